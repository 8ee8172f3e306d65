/*
 * Turns the world's UI draw list into shapes and text on the window. Each canvas item gets a
 * ScreenFrame from its own matrix and goes to DrawImage or DrawText; a visual that is neither is
 * passed over. Overlay items follow through a single identity frame and share CornerRadius and
 * DrawGlyph with the images. Draw keeps backface culling off from its first item to its last
 * flush. The painter owns the FontSet that its TextPainter draws with, so nothing may be drawn
 * after Dispose.
 */
using System.Numerics;
using Driftwood.Desktop.Rendering;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;
using Raylib_cs;
using Color = Driftwood.Engine.Core.Color;
using RlColor = Raylib_cs.Color;
using Image = Driftwood.Engine.UI.Drawing.Image;

namespace Driftwood.Desktop.UI;

/// <summary>Paints the world's canvases in draw order, then the frame's overlay calls, over the 3D view.</summary>
/// <remarks>Controls (sliders, toggles, fields) are made of images and texts, so those two are all it draws, plus a text field's caret.</remarks>
internal sealed class CanvasPainter : IDisposable
{
    private const float GlyphShare = 0.55f;
    private const float CaretWidth = 2f;

    private static readonly RlColor OutlineColor = new(15, 15, 20, 255);

    private readonly FontSet _fonts = new();
    private readonly ShapePainter _shapes = new();
    private readonly TextPainter _text;

    public CanvasPainter() => _text = new TextPainter(_fonts);

    public void Draw(World world, float screenHeight)
    {
        // The caret blinks on the remainder of the real clock: at 12.3 the remainder 0.3 shows it,
        // at 12.7 it is hidden. When hidden or without focus this is null, which matches no text
        // below.
        var caretOn = FocusedText() is { } focused && world.Time.RealElapsed % 1f < 0.6f ? focused : null;
        // Raylib queues shapes and draws them under the state in force at the flush, so what was
        // queued earlier must go out before culling is turned off.
        Rlgl.DrawRenderBatchActive();
        // Shapes are laid out in y-up units and mirrored onto the window, so their winding says nothing.
        Rlgl.DisableBackfaceCulling();
        foreach (var item in UiDrawList.Collect(world))
        {
            var frame = new ScreenFrame(item.ToScreen, screenHeight);
            if (item.UiVisual is Image image)
                DrawImage(image, item.LocalRect, item.Color, frame);
            else if (item.UiVisual is Text text)
                DrawText(text, item.LocalRect, item.Color, frame, text == caretOn);
        }
        DrawOverlay(world, screenHeight);
        // Flushed while culling is still off; the other way round, queued shapes with mirrored
        // winding would be dropped.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => _fonts.Dispose();

    private static Text? FocusedText() =>
        PointerRouter.Selected?.GetComponent<InputField>() is { IsFocused: true, TextComponent: { } text } ? text : null;

    private void DrawImage(Image image, Rect rect, Color color, ScreenFrame frame)
    {
        var drawRect = image.DrawRect(rect);
        var sprite = image.Sprite;
        var tint = ColorConvert.ToRl(sprite is null ? color : sprite.Color * color);
        var shape = sprite?.Shape ?? SpriteShape.Rect;
        // A radial fill cuts its pie from the whole rectangle and takes no corner radius; other
        // images fill the rectangle that FilledRect returns.
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial)
        {
            var (start, sweep) = image.RadialFill();
            _shapes.FillPie(shape, drawRect, start, sweep, frame, tint);
        }
        else
        {
            var filled = image.FilledRect(drawRect);
            _shapes.Fill(shape, filled, CornerRadius(sprite, image.Type, filled), frame, tint);
        }
        // The glyph is laid out in drawRect, not in the filled part, so it keeps its size and
        // place while the fill changes.
        if (sprite?.Glyph is { Length: > 0 } glyph)
            DrawGlyph(sprite, glyph, drawRect, color.A, frame);
    }

    /// <summary>Sliced panels keep the corners of the sprite's own pixel size; simple images round by their own size.</summary>
    private static float CornerRadius(Sprite? sprite, ImageType type, Rect rect)
    {
        if (sprite is null)
            return 0f;
        // CornerRadius is a share of the shorter side. With 0.25, a sliced 32 by 48 sprite gets
        // corners of 8 on a panel of whatever size, while a simple image drawn at 100 by 40 gets
        // 10.
        var side = type == ImageType.Sliced ? Math.Min(sprite.Width, sprite.Height) : MathF.Min(rect.Width, rect.Height);
        return sprite.CornerRadius * side;
    }

    private void DrawGlyph(Sprite sprite, string glyph, Rect rect, float alpha, ScreenFrame frame)
    {
        var size = MathF.Min(rect.Width, rect.Height) * GlyphShare;
        var color = ColorConvert.ToRl(sprite.GlyphColor, alpha);
        _text.Draw(glyph, rect, size, Alignment.Center, wrap: false, bold: true, frame, color);
    }

    private void DrawText(Text text, Rect rect, Color color, ScreenFrame frame, bool caret)
    {
        var tint = ColorConvert.ToRl(color);
        // The rim takes the text's alpha, so both fade together.
        RlColor? rim = text.Outlined ? OutlineColor with { A = tint.A } : null;
        var end = _text.Draw(text.Content, rect, text.FontSize, text.Alignment, text.Wrap, text.Bold, frame, tint, rim);
        if (!caret)
            return;
        var height = text.FontSize * 1.1f;
        // Dividing by the scale keeps the caret two window pixels wide: at scale 2 it is 1 unit.
        // It hangs down from end.Y, so font size 20 and end.Y 100 give a caret from 78 to 100.
        var caretRect = new Rect(end.X + 1f, end.Y - height, CaretWidth / frame.Scale, height);
        _shapes.Fill(SpriteShape.Rect, caretRect, 0f, frame, tint);
    }

    /// <summary>Overlay rectangles are window pixels from the top-left; they are turned into y-up rectangles of scale 1.</summary>
    private void DrawOverlay(World world, float screenHeight)
    {
        var frame = new ScreenFrame(Matrix3x2.Identity, screenHeight);
        foreach (var item in Overlay.ItemsThisFrame(world))
        {
            var r = item.ScreenRectTopDown;
            // The y-up rectangle starts at its bottom edge: in a window 720 high, an item at 10
            // from the top and 30 high gets y 680.
            var rect = new Rect(r.X, screenHeight - r.Y - r.Height, r.Width, r.Height);
            if (item.Kind == OverlayItemKind.Text)
            {
                _text.Draw(item.Text, rect, item.FontSize, item.Alignment, wrap: true, bold: false, frame, ColorConvert.ToRl(item.Color));
                continue;
            }
            var sprite = item.Sprite;
            var tint = sprite is null ? item.Color : sprite.Color * item.Color;
            _shapes.Fill(sprite?.Shape ?? SpriteShape.Rect, rect, CornerRadius(sprite, ImageType.Simple, rect), frame, ColorConvert.ToRl(tint));
            if (sprite?.Glyph is { Length: > 0 } glyph)
                DrawGlyph(sprite, glyph, rect, item.Color.A, frame);
        }
    }
}
