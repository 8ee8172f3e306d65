namespace Driftwood.Engine.UI.Drawing;

/// <summary>How an <see cref="Image"/> covers its rectangle with its sprite.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners keep their size and the middle stretches (panels of any size keep round corners).</summary>
    /// <remarks>The corner radius is <see cref="Sprite.CornerRadius"/> times the sprite's own shorter side, in canvas units, whatever the rectangle's size.</remarks>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the sprite is drawn (bars, timers).</summary>
    Filled,
}
