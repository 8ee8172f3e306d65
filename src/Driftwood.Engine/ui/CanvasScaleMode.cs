namespace Driftwood.Engine.UI;

/// <summary>How a <see cref="Canvas"/> turns its units into screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>Canvas units follow the screen: the reference resolution always spans the same part of it.</summary>
    WithScreen,

    /// <summary>A fixed number of pixels per canvas unit, <see cref="Canvas.FixedScale"/>.</summary>
    Fixed,
}
