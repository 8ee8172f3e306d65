namespace Driftwood.Sdk.Ads;

/// <summary>Where on the screen a banner sits.</summary>
public enum AdPlace
{
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
    Centre,
    TopCentre,
    BottomCentre,
}
