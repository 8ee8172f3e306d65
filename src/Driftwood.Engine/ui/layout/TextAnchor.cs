namespace Driftwood.Engine.UI.Layout;

/// <summary>Where content sits in its rectangle: text alignment, and where layout groups put their children.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
