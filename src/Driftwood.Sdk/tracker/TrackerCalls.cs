namespace Driftwood.Sdk.Tracker;

/// <summary>The tracker calls made in one world, in order ("initReferrer", "trackIt").</summary>
public sealed class TrackerCalls
{
    public List<string> Calls { get; } = [];
}
