namespace Driftwood.Sdk.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,

    /// <summary>A video network placement; the network does not tell whether it rewards.</summary>
    VideoPlacement,
}
