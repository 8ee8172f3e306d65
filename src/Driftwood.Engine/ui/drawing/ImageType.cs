namespace Driftwood.Engine.UI.Drawing;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners keep their size and the middle stretches (panels of any size keep round corners).</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the sprite is drawn (bars, timers).</summary>
    Filled,
}
