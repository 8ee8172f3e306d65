/*
 * Pins down how NotificationManager reuses its notifications: at most eleven exist, a hidden one
 * is reused before a new one is made, and when all are visible the oldest is taken over. Whichever
 * is shown last moves to the end of notificationList and to the first place in the panel, so the
 * two orders run opposite ways. Warnings are special, because a repeated warning refreshes the one
 * on screen. The tests show items or warnings, let time pass against the two-second life, and read
 * texts and colours through NotificationTestScene.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using static Driftwood.Game.Tests.Sea.Flow.NotificationTestScene;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class NotificationManagerTests
{
    [Fact]
    public void Eleven_AreCreated_TheTwelfthRecyclesTheOldestAndMovesItFirst()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        var plank = Item(ItemIds.Plank);
        // Fills the pool within one frame, so all eleven share the same remaining time.
        for (var amount = 1; amount <= 11; amount++)
            manager.DecreaseItem(plank, amount);
        var oldest = manager.notificationList[0];
        // Half of the two-second life is over, so none is hidden yet and the next show has to
        // recycle.
        world.RunSeconds(1f);

        manager.AboutNewItem(Item(ItemIds.Rope));

        Assert.Equal(11, manager.notificationCount);
        Assert.Equal(11, manager.notificationList.Count);
        Assert.Same(oldest, manager.notificationList[^1]);
        Assert.Same(oldest, FirstInPanel(manager));
        Assert.Equal("+1 Rope", Texts(oldest));
        // It keeps the timer of its first showing.
        world.RunSeconds(1.05f);
        Assert.False(oldest.ActiveFlag);
    }

    [Fact]
    public void AfterTheyHide_TheNextShowReusesTheFirstHiddenInPoolOrder()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        var plank = Item(ItemIds.Plank);
        for (var i = 0; i < 3; i++)
            manager.AboutNewItem(plank);
        var first = manager.notificationList[0];
        // Just over two seconds, so all three are hidden and free for reuse.
        world.RunSeconds(2.05f);

        manager.AboutNewItem(plank);

        Assert.Equal(3, manager.notificationCount);
        Assert.True(first.ActiveFlag);
        Assert.Same(first, manager.notificationList[^1]);
        Assert.Same(first, FirstInPanel(manager));
    }

    [Fact]
    public void ItemShownOnAFormerWarning_ShowsTheCountGroupAGreenPlusOneAndAWhiteIcon()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        manager.Warning("Inventory is full");
        var reused = manager.notificationList[0];
        // A warning has no amount, so it hides the count group; the later item must switch it on
        // again.
        Assert.False(CountGroup(reused).ActiveFlag);
        world.RunSeconds(2.05f);

        manager.AboutNewItem(Item(ItemIds.Plank));

        Assert.Equal(1, manager.notificationCount);
        Assert.True(CountGroup(reused).ActiveFlag);
        Assert.Equal("+1", Count(reused).Content);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), Count(reused).Color);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), Icon(reused).Color);
    }

    [Fact]
    public void TwoWarningsOneSecondApart_ShowOneNotificationForThreeSeconds()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        manager.Warning("Inventory is full");
        world.RunSeconds(1f);

        // The first warning is still visible, so it is refreshed instead of a second one being
        // added. Its life restarts at one second and ends at three.
        manager.Warning("Inventory is full");

        var warning = Assert.Single(manager.notificationList);
        Assert.Equal(1f, Alpha(warning));
        Assert.Equal("Inventory is full", Texts(warning));
        world.RunSeconds(1.9f);
        Assert.True(warning.ActiveFlag);
        world.RunSeconds(0.15f);
        Assert.False(warning.ActiveFlag);
    }

    [Fact]
    public void DecreaseItem_ShowsAMinusAndTheAmountInRed()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);

        manager.DecreaseItem(Item(ItemIds.Nail), 12);

        var shown = Assert.Single(manager.notificationList);
        Assert.Equal("-12 Nail", Texts(shown));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Count(shown).Color);
    }

    [Fact]
    public void RecycledWarning_IsForgotten_SoTheNextWarningBringsItsOwnText()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        var plank = Item(ItemIds.Plank);
        manager.Warning("Inventory is full");
        var warning = manager.notificationList[0];
        // Ten items fill the pool up to eleven beside the warning, and the eleventh takes over the
        // warning as the oldest.
        for (var i = 0; i < 11; i++)
            manager.AboutNewItem(plank);
        Assert.Equal("+1 Plank", Texts(warning));
        // If the reference were kept, the next warning would merely refresh a notification that
        // now reads "+1 Plank".
        Assert.Null(manager.warningNotification);

        manager.Warning("Inventory is full");

        Assert.NotSame(warning, manager.warningNotification);
        Assert.Equal("Inventory is full", Texts(FirstInPanel(manager)));
    }

    [Fact]
    public void Pool_ExistsFromCreation_SoAShowBeforeTheFirstFrameWorks()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);

        // No frame has been stepped since Create, so the pool can't depend on first-frame
        // start-up.
        manager.AboutNewItem(Item(ItemIds.Plank));

        Assert.Equal("+1 Plank", Texts(Assert.Single(manager.notificationList)));
    }
}
