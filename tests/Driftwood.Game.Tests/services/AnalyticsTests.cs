/*
 * Checks which analytics events are sent, under what names and parameters, and that none goes out
 * without consent. Tests of the component itself get a world from StartedAnalytics, which has
 * already run the first frame; the button tests load the real menu or sea scene and call a
 * button's method by name. Sent events are read from AnalyticsService.Current and the world's log.
 * With consent stored, StartAnalytics comes first, so tests skip it before looking at their own
 * events. The last tests cover the tracker, which is told once per run.
 */
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;
using Driftwood.Sdk.Analytics;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// These two only select the scene in Button_SendsItsOneEvent_ByExactNameAndParameter, where
    /// any value other than Menu loads the sea.
    /// </summary>
    private const string Menu = "menu";
    private const string Sea = "sea";

    /// <summary>Stands for the link the button opened, which it picks at random.</summary>
    private const string OpenedLink = "<opened link>";

    /// <summary>Scene, button (none: the scene's start), its argument, and the one event it sends with its parameter name.</summary>
    public static TheoryData<string, string?, string?, string, string> SentEvents => new()
    {
        { Menu, null, null, "StarApp", "App is started" },
        { Menu, nameof(GameManager.ButtonRate), null, "Rate", "FromMenu" },
        { Menu, nameof(GameManager.ButtonGameOnPlay), "com.other.game", "MoreGames", "com.other.game" },
        { Menu, nameof(GameManager.ButtonYoutube), "", "YouTube", OpenedLink },
        { Menu, nameof(GameManager.ButtonVK), null, "Social", "VK" },
        { Menu, nameof(GameManager.ButtonPrivacy), "https://example.org/privacy", "Privacy", "https://example.org/privacy" },
        { Menu, nameof(GameManager.ButtonInputOK), null, "PlayerName", "Ann" },
        { Sea, null, null, "SaveLoadSystem", "GameLoaded" },
        { Sea, nameof(GameCanvas.ButtonEndGameRevive), null, "Revive", "Basic" },
        { Sea, nameof(GameCanvas.ButtonEndGameReviveRewarded), null, "Revive", "Rewarded" },
        { Sea, nameof(GameCanvas.ButtonConfirmBack), null, "ShowAds", "BackMenu" },
        { Sea, nameof(GameCanvas.ButtonRate), null, "Rate", "DeathScreen" },
    };
    /// <summary>
    /// Hands back a world one frame into its run, which the caller has to dispose. The consent
    /// answer is stored before the component exists and propertyID is set before the step, so both
    /// are there when the first frame starts the service.
    /// </summary>
    private static (World World, Analytics Analytics) StartedAnalytics(bool consent = true)
    {
        var world = GameTestWorld.Create();
        if (consent)
            world.Prefs.Set(GDPR.ConsentKey, 1);
        var analytics = world.Spawn("Analytics").AddComponent<Analytics>();
        analytics.propertyID = "key";
        world.Step(1f / 60f);
        return (world, analytics);
    }

    [Fact]
    public void FirstFrame_StartsTheServiceOnce_WithStartAnalytics()
    {
        var (world, _) = StartedAnalytics();
        // Unlike the discard in the line above, this underscore is a real local variable; it
        // exists so that the world is disposed when the test ends.
        using var _ = world;
        var service = AnalyticsService.Current;

        Assert.Equal(1, service.StartCount);
        Assert.True(service.CrashReporting);
        Assert.Equal(AnalyticsLogLevel.Verbose, service.LogLevel);
        Assert.Equal("StartAnalytics", Assert.Single(service.Events).Name);
    }

    [Fact]
    public void LogEvent_Forms_SendAtMostOneParameter()
    {
        var (world, analytics) = StartedAnalytics();
        using var _ = world;

        analytics.LogEvent("Rewarded");
        analytics.LogEvent("ShowAds", "BackMenu");
        analytics.LogEvent("PlayerName", "name", "Ann");
        analytics.LogEvent("Rewarded");

        // Skips StartAnalytics, sent on the first frame.
        var events = AnalyticsService.Current.Events.Skip(1).ToArray();
        Assert.Null(events[0].Parameters);
        // With two arguments the second becomes the parameter's name and its value is fixed to
        // NOT_IDENTIFY; only the form with three arguments sends a value of the caller's.
        Assert.Equal(new Dictionary<string, string> { ["BackMenu"] = "NOT_IDENTIFY" }, events[1].Parameters);
        Assert.Equal(new Dictionary<string, string> { ["name"] = "Ann" }, events[2].Parameters);
        // The same name was sent earlier in this test, so repeated events are passed on and not
        // merged.
        Assert.Equal("Rewarded", events[3].Name);
    }

    [Fact]
    public void SecondAnalytics_IsGoneWithinItsCreation_AndTheFirstStaysInstance()
    {
        var (world, first) = StartedAnalytics();
        using var _ = world;

        var duplicate = world.Spawn("Analytics");
        duplicate.AddComponent<Analytics>();
        // Checked before any frame runs: the second copy removes its whole object while the
        // component is being added, so it never gets a frame in which to start the service again.
        Assert.False(duplicate.IsAlive());
        world.RunFrames(2);

        Assert.Same(first, Analytics.instance);
        Assert.Equal(1, AnalyticsService.Current.StartCount);
        Assert.True(first.SceneObject.Scene == world.PersistentScene);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    public void WithoutAYes_NothingIsSent(int? answer)
    {
        var (world, analytics) = StartedAnalytics(consent: false);
        using var _ = world;
        // The answer is stored after the first frame, so a refusal is read by the LogEvent calls,
        // while the start has run with no answer at all.
        if (answer is { } a)
            world.Prefs.Set(GDPR.ConsentKey, a);

        analytics.LogEvent("ShowAds", "BackMenu");
        analytics.LogEvent("Rewarded");
        analytics.LogEvent("PlayerName", "name", "Ann");

        // The list holds no StartAnalytics either, so consent also governs the event of the first
        // frame.
        Assert.Empty(AnalyticsService.Current.Events);
        Assert.DoesNotContain(world.Log.Lines, l => l.Text.StartsWith("Analytics", StringComparison.Ordinal));
    }

    [Fact]
    public void Service_LogsExactlyWhatItSent()
    {
        var (world, analytics) = StartedAnalytics();
        using var _ = world;

        analytics.LogEvent("ShowAds", "BackMenu");
        analytics.LogEvent("Rewarded");
        // A value of 5000 characters shows that the log shortens what it quotes: the line must
        // stay within twice Log.QuoteLimit.
        analytics.LogEvent("PlayerName", "name", new string('x', 5000));

        var sent = world.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Analytics: sent ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["Analytics: sent 'StartAnalytics'", "Analytics: sent 'ShowAds' {BackMenu: NOT_IDENTIFY}", "Analytics: sent 'Rewarded'"], sent[..3]);
        Assert.StartsWith("Analytics: sent 'PlayerName' {name: xxx", sent[3], StringComparison.Ordinal);
        Assert.InRange(sent[3].Length, 1, 2 * Log.QuoteLimit);
    }

    [Theory]
    [MemberData(nameof(SentEvents))]
    public void Button_SendsItsOneEvent_ByExactNameAndParameter(string scene, string? method, string? argument, string name, string parameter)
    {
        using var world = GameTestWorld.Create();
        world.Prefs.Set(GDPR.ConsentKey, 1);
        // Has to be set before the scene loads, since the sea's start is expected to send
        // SaveLoadSystem with GameLoaded.
        world.Prefs.Set(SaveSystem.LoadGameKey, 1);
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(scene == Menu ? GameScene.Menu : GameScene.Sea);
        world.Step(1f / 60f);
        var service = AnalyticsService.Current;
        Assert.Equal("StartAnalytics", service.Events[0].Name);
        // With no button, only StartAnalytics is skipped, so the event of the scene's own start is
        // the one examined. With a button, everything sent so far is skipped, and what remains
        // must come from the press.
        var before = method is null ? 1 : service.Events.Count;

        if (method is not null)
        {
            Script target = scene == Menu ? GameManager.instance! : SceneObject.FindFirst<GameCanvas>()!;
            // The name has to be typed in before the press, because ButtonInputOK sends it as its
            // parameter; the other menu buttons are given it too.
            if (target is GameManager manager)
                manager.inputName!.Content = "Ann";
            // A null argument means a method without parameters, so no argument array is passed.
            // The name must match one public method, or the lookup yields nothing or throws.
            target.GetType().GetMethod(method)!.Invoke(target, argument is null ? null : [argument]);
        }

        var sent = Assert.Single(service.Events.Skip(before));
        // The link is picked at random, so the expected name is taken from the last link the
        // platform opened during the press.
        var expected = parameter == OpenedLink ? world.Platform.OpenedLinks[^1] : parameter;
        Assert.Equal(name, sent.Name);
        Assert.Equal(new Dictionary<string, string> { [expected] = "NOT_IDENTIFY" }, sent.Parameters);
        Assert.DoesNotContain(world.Log.Lines, l => l.Text.Contains("dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void NewWorld_StartsWithNoAnalyticsInstance()
    {
        var (world, _) = StartedAnalytics();
        // The first world is disposed before the next is made. The instance is static, so without
        // a reset it would still point to a component of the finished world.
        world.Dispose();

        using var next = new World();
        Assert.Null(Analytics.instance);
    }

    [Fact]
    public void Tracker_IsToldOncePerRun_HoweverOftenTheScenesLoad()
    {
        using var world = GameTestWorld.Create();
        GameScenes.Register(world.Scenes);

        // The cast gives the list a type, which foreach needs. Each scene is loaded twice, so a
        // tracker call made on every load would show up as four entries.
        foreach (var scene in (int[])[GameScene.Menu, GameScene.Sea, GameScene.Menu, GameScene.Sea])
        {
            world.Scenes.LoadNow(scene);
            world.Step(1f / 60f);
        }

        Assert.Equal(["initReferrer"], world.Service<TrackerCalls>().Calls);
        // One Test object is left after four loads, so copies neither pile up nor vanish with
        // their scene.
        Assert.Single(SceneObject.FindAll<Test>());
    }

    [Fact]
    public void Test_CallsInitReferrerOnceWhenCreated()
    {
        using var world = GameTestWorld.Create();
        world.Spawn("Test").AddComponent<Test>();
        // Several frames run so that a call repeated on each frame, rather than made once at
        // creation, would be caught.
        world.RunFrames(3);

        Assert.Equal(["initReferrer"], world.Service<TrackerCalls>().Calls);
    }
}
