namespace Driftwood.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>Canvas units follow the screen: the reference resolution always spans the same part of it.</summary>
    ScaleWithScreenSize,

    /// <summary>A fixed number of pixels per canvas unit.</summary>
    ConstantPixelSize,
}
