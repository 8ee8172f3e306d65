/*
 * Checks that a rewarded video revives a dead player once, and only when it is watched to the end.
 * DeadPlayer prepares the scene, then tests either press the revive button and run the advert in
 * simulated time, or call the reward callback directly to reach cases the button can't easily
 * produce. Results are read from analytics events, the player's stats and the identity of the
 * active scene.
 */
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Services;
using Driftwood.Game.Tests.Builders;
using Driftwood.Sdk.Analytics;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Services;

public sealed class RewardVideoTests
{
    /// <summary>The real sea scene with its services over a scripted supply, the player dead on it.</summary>
    private static SeaTestScene DeadPlayer(World world)
    {
        // Supply, consent and reachability are set before the scene loads, so its services meet
        // them from the start. The frames that follow give scripted answers time to arrive before
        // the player dies.
        AdStage.Current.Supply = new ScriptedAdSupply();
        world.Prefs.Set(GDPR.ConsentKey, 1);
        world.Platform.Reachability = NetworkReachability.ReachableViaLocalArea;
        var sea = SeaTestScene.Load(world);
        world.RunFrames(4);
        sea.Kill();
        return sea;
    }

    /// <summary>
    /// The name is tested first, so Parameters is read on Revive events alone; one without the
    /// Rewarded key is not counted.
    /// </summary>
    private static int Revives() =>
        AnalyticsService.Current.Events.Count(e => e.Name == "Revive" && e.Parameters!.ContainsKey("Rewarded"));

    private static Button ReviveButton => RewardVideo.instance!.rewardButton!;

    [Fact]
    public void ReviveButton_FollowsReachability_WithinOneFrame()
    {
        using var world = GameTestWorld.Create();
        DeadPlayer(world);
        world.Step(SeaTestScene.Frame);
        Assert.True(ReviveButton.Interactable);

        world.Platform.Reachability = NetworkReachability.NotReachable;
        world.Step(SeaTestScene.Frame);
        Assert.False(ReviveButton.Interactable);

        world.Platform.Reachability = NetworkReachability.ReachableViaCarrier;
        world.Step(SeaTestScene.Frame);
        Assert.True(ReviveButton.Interactable);
    }

    [Fact]
    public void WatchedVideo_AfterThePress_RevivesTheDeadPlayerOnce_AndReloadsTheSea()
    {
        using var world = GameTestWorld.Create();
        var sea = DeadPlayer(world);
        var oldScene = world.ActiveScene;

        ReviveButton.OnClick.Invoke();
        world.RunFrames(2);
        Assert.Equal(AdFormat.Rewarded, AdStage.Current.Screen.Showing?.Format);
        // Runs 3 + 0.1 = 3.1 seconds, just past the scripted advert's length, so it plays out in
        // full.
        world.RunSeconds(ScriptedAdSupply.DefaultAdvertSeconds + 0.1f);
        world.RunFrames(3);

        Assert.Equal(1, Revives());
        Assert.NotSame(oldScene, world.ActiveScene);
        Assert.False(sea.Stats.playerDead);
        Assert.Contains(AnalyticsService.Current.Events, e => e.Name == "Rewarded" && e.Parameters is null);
        Assert.Contains(AnalyticsService.Current.Events, e => e.Name == "ShowAds" && e.Parameters!.ContainsKey("Reward"));
    }

    [Fact]
    public void TwoRevivePaymentsInOneFrame_ReviveOnce()
    {
        using var world = GameTestWorld.Create();
        DeadPlayer(world);
        world.Prefs.Set(admanager.RewardKey, admanager.ReviveReward);

        admanager.instance!.rewardOfRewardedVideo(admanager.ReviveReward);
        // No frame runs between the two calls, so the second must be refused on state the first
        // has already changed.
        admanager.instance.rewardOfRewardedVideo(admanager.ReviveReward);

        Assert.Equal(1, Revives());
    }

    [Fact]
    public void RevivePayment_ForALivingPlayer_PaysNothing()
    {
        using var world = GameTestWorld.Create();
        var sea = DeadPlayer(world);
        // This revival bypasses the reward path, so the later count of zero concerns the payment
        // alone.
        sea.Stats.Revive();
        world.Step(SeaTestScene.Frame);
        world.Prefs.Set(admanager.RewardKey, admanager.ReviveReward);
        var scene = world.ActiveScene;

        admanager.instance!.rewardOfRewardedVideo(admanager.ReviveReward);
        world.RunFrames(2);

        Assert.Equal(0, Revives());
        Assert.Same(scene, world.ActiveScene);
    }

    [Fact]
    public void SkippedVideo_LeavesThePlayerDead()
    {
        using var world = GameTestWorld.Create();
        var sea = DeadPlayer(world);

        ReviveButton.OnClick.Invoke();
        world.RunFrames(2);
        // One second of the three has played, so Close cuts the advert short before the reward is
        // earned.
        world.RunSeconds(1f);
        AdStage.Current.Screen.Close();
        world.RunFrames(3);

        Assert.Equal(0, Revives());
        Assert.True(sea.Stats.playerDead);
    }
}
