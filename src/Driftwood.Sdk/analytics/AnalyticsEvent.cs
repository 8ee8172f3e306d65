namespace Driftwood.Sdk.Analytics;

/// <summary>One event as the service received it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string>? Parameters);
