using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>One slot object of the inventory row; the inventory numbers it when it is created.</summary>
public sealed class UI_Slot : Script
{
    /// <summary>Index of this slot in the inventory's lists.</summary>
    public int slotID;

    public SceneObject? contextMenu;
}
