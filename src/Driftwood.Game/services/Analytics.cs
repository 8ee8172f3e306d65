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

    public void LogEvent(string eventName)
    {
        Log.Info(LogPrefix + eventName);
        Send(eventName, null);
    }

    public void LogEvent(string eventName, string parameterName)
    {
        Log.Info(LogPrefix + eventName);
        Send(eventName, new Dictionary<string, string> { [parameterName] = NotIdentified });
    }

    public void LogEvent(string eventName, string parameterName, string value)
    {
        var parameters = new Dictionary<string, string> { [parameterName] = value };
        Log.Info($"{LogPrefix}{eventName} {{{parameterName}: {value}}}");
        Send(eventName, parameters);
    }

    private void Send(string eventName, Dictionary<string, string>? parameters)
    {
        // Nothing leaves the game before the player agreed to data collection.
        if (!GDPR.HasConsent)
            return;
        var service = _service ?? AnalyticsService.Current;
        if (parameters is null)
            service.LogEvent(eventName);
        else
            service.LogEvent(eventName, parameters);
    }
}
