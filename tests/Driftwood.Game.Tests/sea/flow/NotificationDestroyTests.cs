/*
 * Follows a single notification through its life: full alpha when shown, a loss of 0.25 per
 * second, and switched off after two seconds at about half alpha. The tests obtain it from a
 * manager built by NotificationTestScene and step the world just short of the two-second mark and
 * then just past it.
 */
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Game.Tests.Sea.Flow.NotificationTestScene;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class NotificationDestroyTests
{
    [Fact]
    public void Fade_LosesAQuarterPerSecond_AndRestoresTheRecordedAlphaWhenHidden()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        manager.AboutNewItem(Item(ItemIds.Plank));
        var shown = manager.notificationList[0];

        world.RunFrames(60);
        Assert.Equal(0.75f, Alpha(shown), 3);
        world.RunFrames(59);
        Assert.True(shown.ActiveFlag);
        // After 119 frames the alpha is 1 - 0.25 * 119 / 60, about 0.504.
        Assert.Equal(1f - 0.25f * 119f / 60f, Alpha(shown), 3);

        // Two more frames make 121, past the 120 of two seconds.
        world.RunFrames(2);
        Assert.False(shown.ActiveFlag);
        Assert.Equal(shown.GetComponent<NotificationDestroy>()!.initialAlpha, Alpha(shown));
    }

    [Fact]
    public void Refresh_RestartsTheLifeAtFullAlpha()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        manager.AboutNewItem(Item(ItemIds.Plank));
        var shown = manager.notificationList[0];
        world.RunSeconds(1.5f);

        shown.GetComponent<NotificationDestroy>()!.Refresh();

        Assert.Equal(1f, Alpha(shown));
        // 3.4 seconds since the first showing, so the old timer must be gone.
        world.RunSeconds(1.9f);
        Assert.True(shown.ActiveFlag);
        world.RunSeconds(0.15f);
        Assert.False(shown.ActiveFlag);
    }

    [Fact]
    public void ShownAgainSoonAfterBeingSwitchedOff_LivesItsWholeLife()
    {
        using var world = GameTestWorld.Create();
        var manager = Create(world);
        manager.AboutNewItem(Item(ItemIds.Plank));
        var shown = manager.notificationList[0];
        world.RunSeconds(1.5f);

        // Switching off at 1.5 seconds must drop the running timer, or the second showing would
        // end after half a second.
        shown.SetActive(false);
        shown.SetActive(true);
        world.RunSeconds(1.9f);
        Assert.True(shown.ActiveFlag);
        world.RunSeconds(0.15f);

        Assert.False(shown.ActiveFlag);
    }
}
