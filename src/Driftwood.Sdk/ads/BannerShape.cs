namespace Driftwood.Sdk.Ads;

public enum BannerShape
{
    /// <summary>The network's standard strip.</summary>
    Standard,

    /// <summary>The box banner.</summary>
    MediumRectangle,
}
