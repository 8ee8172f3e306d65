using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>One typed slot of the equipment panel.</summary>
public sealed class UI_EquipSlot : Script
{
    /// <summary>An item fits when its <c>equipmentCat</c> is equal, case-sensitive.</summary>
    public string equipmentType = "Head";

    /// <summary>Shown while the slot is empty; the panel's own empty icon when unset.</summary>
    public Sprite? emptyIcon;
}
