using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Inventory;

/// <summary>The inventory's event hub: turns what happened to the inventory into on-screen notifications.</summary>
/// <remarks>The refresh and drag announcements are extension points with no effect of their own.</remarks>
public sealed class UI_EventManager : Script
{
    public const string InventoryFullMessage = "Inventory is full";

    public NotificationManager? notificationManager;

    protected override void OnCreate() => notificationManager = FindFirst<NotificationManager>();

    /// <summary>A unit of <paramref name="item"/> (a template) was stored in <paramref name="slot"/>.</summary>
    public void PickupItemEvent(SceneObject item, int slot, bool stacked) => notificationManager?.AboutNewItem(item);

    /// <summary>The whole <paramref name="amount"/> of <paramref name="item"/> was removed.</summary>
    public void RemoveItemEvent(SceneObject item, int amount) => notificationManager?.DecreaseItem(item, amount);

    /// <summary>A use took one unit because the item is used up on use.</summary>
    public void ContextMenuEquipEvent(SceneObject item) => notificationManager?.DecreaseItem(item, 1);

    public void InventoryFullEvent() => notificationManager?.Warning(InventoryFullMessage);

    public void InventoryRefreshBegin() { }

    public void InventoryRefreshEnd() { }

    public void OnDragBegin(int slot) { }
}
