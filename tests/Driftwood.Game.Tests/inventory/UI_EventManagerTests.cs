/*
 * Checks the notifications that item events put on screen, through a full InventoryRig or through
 * a bare UI_EventManager. An inventory call reaches the event manager, which asks the notification
 * manager for a line that rig.Shown() reads back as text.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_EventManagerTests
{
    /// <summary>
    /// "-" makes the pickup open a new slot and "P3" makes it join a stack; both must report the
    /// one unit gained, not the new total of 4.
    /// </summary>
    [Theory]
    [InlineData("-")]
    [InlineData("P3")]
    public void PickUp_NewSlotOrStacked_ShowsOneGreenPlusOneWithIconAndName(string layout)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, layout);

        rig.Inventory.PickupItem(ItemIds.Plank);

        // Comparing the whole list also catches a second notification for the same pickup.
        Assert.Equal(["+1 Plank"], rig.Shown());
        var shown = rig.Notifications.notificationList.Single();
        var count = shown.Transform.GetChild(0).SceneObject.GetComponentInChildren<Text>(true)!;
        var icon = shown.Transform.GetChild(0).SceneObject.GetComponentInChildren<Image>(true)!;
        Assert.Equal(new Color(0f, 1f, 0f, 1f), count.Color);
        Assert.Same(rig.Items[ItemIds.Plank].GetComponent<UI_Item>()!.itemPreview, icon.Sprite);
    }

    [Fact]
    public void ContextMenuEquipEvent_ShowsMinusOne()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "W2");

        // Only the event is raised, so the text comes from the template passed in and no unit
        // leaves the "W2" stack.
        rig.Inventory.eventManager!.ContextMenuEquipEvent(rig.Items[ItemIds.FreshWater]);

        Assert.Equal(["-1 Fresh Water"], rig.Shown());
    }

    [Fact]
    public void Events_WithoutANotificationManager_ShowNothingAndDoNotFail()
    {
        using var world = GameTestWorld.Create();
        // The hub is spawned alone, so it has no notification manager to find, and the three
        // events below must tolerate the null.
        var hub = world.Spawn("Hub").AddComponent<UI_EventManager>();
        var plank = ItemTable.BuildTemplate(ItemIds.Plank);

        hub.PickupItemEvent(plank, 0, false);
        hub.RemoveItemEvent(plank, 2);
        hub.InventoryFullEvent();

        Assert.Null(hub.notificationManager);
        Assert.Empty(world.Errors());
    }
}
