namespace Driftwood.Sdk.Analytics;

/// <summary>Configures and starts the analytics service, as the mobile SDK's builder does.</summary>
public sealed class AnalyticsBuilder
{
    private bool _crashReporting;
    private bool _logEnabled;
    private AnalyticsLogLevel _logLevel = AnalyticsLogLevel.Warning;

    public AnalyticsBuilder WithCrashReporting(bool enabled)
    {
        _crashReporting = enabled;
        return this;
    }

    public AnalyticsBuilder WithLogEnabled(bool enabled)
    {
        _logEnabled = enabled;
        return this;
    }

    public AnalyticsBuilder WithLogLevel(AnalyticsLogLevel level)
    {
        _logLevel = level;
        return this;
    }

    /// <summary>Starts the service for this world with the application key.</summary>
    public AnalyticsService Build(string applicationKey) =>
        AnalyticsService.Start(applicationKey, _crashReporting, _logEnabled, _logLevel);
}
