namespace Driftwood.Engine.UI.Controls;

/// <summary>Which way the value grows along the slider.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
