using System.Numerics;
using System.Text;
using Driftwood.Engine.UI.Layout;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Driftwood.Desktop.UI;

/// <summary>Lays text out in a rectangle (alignment, word wrap) and draws it with the font set.</summary>
/// <remarks>Layouts are kept by content, size and width, since most labels stay the same from frame to frame.</remarks>
internal sealed class TextPainter(FontSet fonts)
{
    private const float LineSpacing = 1.15f;
    private const int MaxCachedLayouts = 1024;

    private readonly Dictionary<LayoutKey, Line[]> _layouts = [];
    private readonly StringBuilder _line = new();

    /// <summary>Draws <paramref name="content"/> in <paramref name="rect"/> (local units, y up); returns the end of the last line, for a caret.</summary>
    /// <remarks>An <paramref name="outline"/> colour draws a rim around every glyph first.</remarks>
    public Vector2 Draw(string content, Rect rect, float localSize, Alignment alignment, bool wrap, bool bold, ScreenFrame frame, RlColor color,
        RlColor? outline = null)
    {
        var scale = frame.Scale;
        var pixelSize = MathF.Max(1f, localSize * scale);
        var font = fonts.Pick(pixelSize, bold);
        var spacing = fonts.Spacing(pixelSize);
        var lines = Layout(content, font, pixelSize, spacing, wrap ? rect.Width * scale : float.PositiveInfinity, bold);
        var lineHeight = localSize * LineSpacing;
        var anchor = alignment.Fraction();
        var top = rect.Y + anchor.Y * rect.Height + (1f - anchor.Y) * lineHeight * lines.Length;
        var rotation = frame.RotationDegrees;
        var end = new Vector2(rect.X + anchor.X * rect.Width, top);
        for (var i = 0; i < lines.Length; i++)
        {
            var (text, pixelWidth) = lines[i];
            var width = pixelWidth / scale;
            var left = new Vector2(rect.X + anchor.X * (rect.Width - width), top - i * lineHeight);
            if (color.A > 0 && text.Length > 0)
            {
                var at = frame.Map(left);
                if (outline is { } rim)
                    DrawRim(font, text, at, rotation, pixelSize, spacing, rim);
                Raylib.DrawTextPro(font, text, at, Vector2.Zero, rotation, pixelSize, spacing, color);
            }
            end = left + new Vector2(width, 0f);
        }
        return end;
    }

    /// <summary>The text shifted a little in eight directions, under the text itself.</summary>
    private static void DrawRim(Font font, string text, Vector2 at, float rotation, float pixelSize, float spacing, RlColor rim)
    {
        var width = MathF.Max(1f, pixelSize / 14f);
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f);
            Raylib.DrawTextPro(font, text, at + new Vector2(cos, sin) * width, Vector2.Zero, rotation, pixelSize, spacing, rim);
        }
    }

    private Line[] Layout(string content, Font font, float pixelSize, float spacing, float maxWidth, bool bold)
    {
        var key = new LayoutKey(content, (int)MathF.Round(pixelSize), float.IsInfinity(maxWidth) ? -1 : (int)maxWidth, bold);
        if (_layouts.TryGetValue(key, out var lines))
            return lines;
        if (_layouts.Count >= MaxCachedLayouts)
            _layouts.Clear();
        var result = new List<string>();
        foreach (var paragraph in content.Split('\n'))
            Wrap(paragraph, font, pixelSize, spacing, maxWidth, result);
        lines = result.ConvertAll(line => new Line(line, Raylib.MeasureTextEx(font, line, pixelSize, spacing).X)).ToArray();
        _layouts.Add(key, lines);
        return lines;
    }

    /// <summary>Breaks a paragraph at spaces so each line fits; a word longer than the width gets a line of its own.</summary>
    private void Wrap(string paragraph, Font font, float pixelSize, float spacing, float maxWidth, List<string> into)
    {
        if (float.IsInfinity(maxWidth) || Raylib.MeasureTextEx(font, paragraph, pixelSize, spacing).X <= maxWidth)
        {
            into.Add(paragraph);
            return;
        }
        _line.Clear();
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = _line.Length == 0 ? word : $"{_line} {word}";
            if (_line.Length > 0 && Raylib.MeasureTextEx(font, candidate, pixelSize, spacing).X > maxWidth)
            {
                into.Add(_line.ToString());
                _line.Clear().Append(word);
            }
            else
            {
                _line.Clear().Append(candidate);
            }
        }
        into.Add(_line.ToString());
    }

    private readonly record struct LayoutKey(string Content, int PixelSize, int Width, bool Bold);

    private readonly record struct Line(string Text, float PixelWidth);
}
