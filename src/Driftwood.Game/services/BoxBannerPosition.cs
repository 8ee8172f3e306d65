namespace Driftwood.Game.Services;

/// <summary>Where the box banner goes.</summary>
public enum BoxBannerPosition
{
    bottomleft,
    bottomRight,
    TopLeft,
    TopRight,
    Center,
    Top,
    Bottom,
    CenterLeft,
    CenterRight,
}
