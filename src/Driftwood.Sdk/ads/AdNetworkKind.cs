namespace Driftwood.Sdk.Ads;

/// <summary>The two networks of the ad SDK.</summary>
public enum AdNetworkKind
{
    /// <summary>Banners, interstitials and rewarded adverts by ad unit identifier.</summary>
    Display,

    /// <summary>Video adverts by named placement.</summary>
    Video,
}
