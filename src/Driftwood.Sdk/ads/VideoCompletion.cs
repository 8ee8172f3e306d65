namespace Driftwood.Sdk.Ads;

/// <summary>How a shown video ended.</summary>
public enum VideoCompletion
{
    /// <summary>Closed before its end.</summary>
    Skipped,

    /// <summary>Watched to its end.</summary>
    Completed,

    /// <summary>The network cannot tell.</summary>
    Unknown,
}
