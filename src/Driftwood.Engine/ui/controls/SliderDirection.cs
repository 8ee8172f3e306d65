namespace Driftwood.Engine.UI.Controls;

/// <summary>Which way the value grows along the slider.</summary>
public enum SliderDirection
{
    /// <summary>The minimum at the left end, the maximum at the right (the default).</summary>
    LeftToRight,

    /// <summary>The minimum at the right end, the maximum at the left.</summary>
    RightToLeft,

    /// <summary>The minimum at the bottom, the maximum at the top.</summary>
    BottomToTop,

    /// <summary>The minimum at the top, the maximum at the bottom.</summary>
    TopToBottom,
}
