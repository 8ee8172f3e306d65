using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>A tab button of the craft window: shows its own tab content and hides the others.</summary>
public sealed class UI_CraftingTab : Script
{
    public SceneObject? invGO;
    public SceneObject? tab;

    protected override void OnCreate()
    {
        if (invGO is null)
            invGO = SceneObject.Find(UI_Inventory.RootName);
    }

    public void ToggleTab()
    {
        foreach (var content in invGO?.GetComponent<UI_Crafting>()?.allTabs ?? [])
        {
            if (content.IsAlive())
                content.SetActive(false);
        }
        tab?.SetActive(true);
    }
}
