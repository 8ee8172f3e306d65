using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Sdk.Analytics;

namespace Driftwood.Game.Services;

/// <summary>The game's one channel to the analytics service; made in the menu and kept across loads.</summary>
public sealed class Analytics : Script
{
    private const string NotIdentified = "NOT_IDENTIFY";
    private const string LogPrefix = "Analytics screen: ";

    public static Analytics? instance;

    public string propertyID = "";

    [NonSerialized] private AnalyticsService? _service;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            // A second copy (the sea scene's own, when coming from the menu) must vanish within its creation step.
            Destroy(SceneObject);
            return;
        }
        SceneObject.KeepAcrossLoads();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (instance != this)
            return;
        _service = new AnalyticsBuilder()
            .WithCrashReporting(true)
            .WithLogEnabled(true)
            .WithLogLevel(AnalyticsLogLevel.Verbose)
            .Build(propertyID);
        LogEvent("StartAnalytics");
    }

    // Each form logs its debug line only for an event that actually went out.
    public void LogEvent(string eventName)
    {
        if (Send(eventName, null))
            Log.Info(LogPrefix + eventName);
    }

    public void LogEvent(string eventName, string parameterName)
    {
        if (Send(eventName, new Dictionary<string, string> { [parameterName] = NotIdentified }))
            Log.Info(LogPrefix + eventName);
    }

    public void LogEvent(string eventName, string parameterName, string value)
    {
        if (Send(eventName, new Dictionary<string, string> { [parameterName] = value }))
            Log.Info($"{LogPrefix}{eventName} {{{Log.Quote(parameterName)}: {Log.Quote(value)}}}");
    }

    private bool Send(string eventName, Dictionary<string, string>? parameters)
    {
        // Nothing leaves the game before the player agreed to data collection.
        if (!GDPR.HasConsent)
            return false;
        var service = _service ?? AnalyticsService.Current;
        return parameters is null ? service.LogEvent(eventName) : service.LogEvent(eventName, parameters);
    }
}
