using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Game.Inventory;

/// <summary>A list of the queued items, one entry each with icon and name; the panel grows 34 units an entry from 330.</summary>
public sealed class UI_CraftingQueueSystem : Script
{
    public const float BaseHeight = 330f;
    public const float EntryHeight = 34f;

    public SceneObject? parent;
    public SceneObject? inv;
    public SceneObject? itemGO;
    public SceneObject? contextMenu;

    [NonSerialized] public List<SceneObject> elements = [];
    [NonSerialized] public UI_Crafting? craftingSystem;
    [NonSerialized] public UI_ItemsList? itemsList;

    protected override void OnCreate() => FindParts();

    /// <summary>Rebuilds the entries in queue order; an empty queue leaves the panel's height as it was.</summary>
    public void DisplayUI()
    {
        foreach (var element in elements)
            Destroy(element);
        elements.Clear();
        FindParts();
        if (craftingSystem is null || itemGO is null || parent?.GetComponent<UiRect>() is not { } panel)
            return;
        for (var j = 0; j < craftingSystem.queue.Count; j++)
        {
            if (craftingSystem.queue[j].GetComponent<UI_Item>() is not { } record)
                continue;
            var entry = Instantiate(itemGO, parent.Transform);
            entry.SetActive(true);
            if (entry.GetComponent<UI_CraftingQueue>() is { } view)
                view.Show(record, j);
            elements.Add(entry);
            panel.SetSize(new Vector2(panel.Rect.Width, BaseHeight + EntryHeight * j));
        }
    }

    /// <summary>"first", "last", or any other text for all; the recipes go back, and nothing happens on an empty queue.</summary>
    public void RemoveItem(string which)
    {
        FindParts();
        if (craftingSystem is not { queue.Count: > 0 } crafting)
            return;
        switch (which)
        {
            case "first":
                crafting.RemoveAt(0);
                break;
            case "last":
                crafting.RemoveAt(crafting.queue.Count - 1);
                break;
            default:
                crafting.RefundQueue();
                break;
        }
    }

    public void DisableContex() => contextMenu?.SetActive(false);

    // Also when asked before the first frame: a panel built during play is wired after it is created.
    private void FindParts()
    {
        craftingSystem ??= inv?.GetComponent<UI_Crafting>();
        itemsList ??= inv?.GetComponent<UI_ItemsList>();
    }
}
