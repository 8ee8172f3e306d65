/*
 * Chosen through AnalyticsBuilder, which starts at Warning, and kept by AnalyticsService.
 */
namespace Driftwood.Sdk.Analytics;

public enum AnalyticsLogLevel
{
    Verbose,
    Debug,
    Info,
    Warning,
    Error,
}
