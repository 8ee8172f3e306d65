using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>Unlocks what a blueprint item stands for when the item is used.</summary>
public sealed class UI_ItemActivate : Script
{
    /// <summary>Switches on the blueprint's unlock object; any other item changes nothing.</summary>
    public void ActivateItem(int itemID)
    {
        if (GetComponent<UI_ItemsList>()?.RecordOf(itemID) is { isBlueprint: true, blueprintUnlock: { } unlock })
            unlock.SetActive(true);
    }
}
