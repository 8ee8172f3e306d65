using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>A sprite (or a plain colour, without one) drawn over the rectangle.</summary>
/// <remarks>An image catches the pointer unless told not to, so a clear image still makes a touch area.</remarks>
public sealed class Image : UiVisual
{
    /// <summary>Made by <c>AddComponent</c>: white, simple, catching the pointer, with no sprite.</summary>
    public Image()
        : base(catchesPointer: true)
    {
    }

    [SceneData] private float _fillAmount = 1f;

    /// <summary>The picture drawn, tinted by the drawn colour; null draws a plain rectangle in that colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite covers the rectangle; stretched (<see cref="ImageType.Simple"/>) by default.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Which way a <see cref="ImageType.Filled"/> image shows <see cref="FillAmount"/>; horizontal by default.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where a fill starts: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left. 0 by default.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise from their origin (the default); false sweeps counter-clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0..1, the part drawn when <see cref="Type"/> is <see cref="ImageType.Filled"/>; 1 by default, set values clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw the sprite at its own aspect ratio (<see cref="Sprite.Width"/> to <see cref="Sprite.Height"/>), centred, instead of stretched; false by default.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The part of <paramref name="rect"/> (the element's units, y up) the sprite covers: all of it, or with <see cref="PreserveAspect"/> the largest centred part of the sprite's shape.</summary>
    public Rect DrawRect(Rect rect)
    {
        if (!PreserveAspect || Sprite is not { Width: > 0, Height: > 0 } sprite || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        var aspect = (float)sprite.Width / sprite.Height;
        var width = MathF.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        return new Rect(rect.Center.X - width * 0.5f, rect.Center.Y - height * 0.5f, width, height);
    }

    /// <summary>The visible part of a horizontal or vertical fill (y up); other images are drawn whole.</summary>
    public Rect FilledRect(Rect drawRect)
    {
        if (Type != ImageType.Filled || FillMethod == FillMethod.Radial)
            return drawRect;
        var amount = _fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = drawRect.Width * amount;
            var x = FillOrigin == 1 ? drawRect.XMax - width : drawRect.X;
            return drawRect with { X = x, Width = width };
        }
        var height = drawRect.Height * amount;
        var y = FillOrigin == 1 ? drawRect.YMax - height : drawRect.Y;
        return drawRect with { Y = y, Height = height };
    }

    /// <summary>A radial fill as a pie: start angle in degrees (counter-clockwise from the right, y up) and sweep in degrees, negative when clockwise.</summary>
    public (float StartDegrees, float SweepDegrees) RadialFill()
    {
        float start = (FillOrigin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
        var sweep = 360f * _fillAmount;
        return (start, FillClockwise ? -sweep : sweep);
    }
}
