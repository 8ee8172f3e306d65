using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>On the context menu: the inventory slot the menu was last opened for, which its buttons act on.</summary>
public sealed class UI_ContextButton : Script
{
    public int slotID;
}
