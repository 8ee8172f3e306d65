using Driftwood.Engine.Core;
using Driftwood.Game.Services;
using Driftwood.Sdk.Analytics;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Tests.Services;

public sealed class AnalyticsTests
{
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

        var events = AnalyticsService.Current.Events.Skip(1).ToArray();
        Assert.Null(events[0].Parameters);
        Assert.Equal(new Dictionary<string, string> { ["BackMenu"] = "NOT_IDENTIFY" }, events[1].Parameters);
        Assert.Equal(new Dictionary<string, string> { ["name"] = "Ann" }, events[2].Parameters);
        Assert.Equal("Rewarded", events[3].Name);
    }

    [Fact]
    public void SecondAnalytics_IsGoneWithinItsCreation_AndTheFirstStaysInstance()
    {
        var (world, first) = StartedAnalytics();
        using var _ = world;

        var duplicate = world.Spawn("Analytics");
        duplicate.AddComponent<Analytics>();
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
        if (answer is { } a)
            world.Prefs.Set(GDPR.ConsentKey, a);

        analytics.LogEvent("ShowAds", "BackMenu");

        Assert.Empty(AnalyticsService.Current.Events);
    }

    [Fact]
    public void NewWorld_StartsWithNoAnalyticsInstance()
    {
        var (world, _) = StartedAnalytics();
        world.Dispose();

        using var next = new World();
        Assert.Null(Analytics.instance);
    }

    [Fact]
    public void Test_CallsInitReferrerOnceWhenCreated()
    {
        using var world = GameTestWorld.Create();
        world.Spawn("Test").AddComponent<Test>();
        world.RunFrames(3);

        Assert.Equal(["initReferrer"], world.Service<TrackerCalls>().Calls);
    }
}
