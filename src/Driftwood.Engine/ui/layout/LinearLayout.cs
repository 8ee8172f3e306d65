using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

/// <summary>Children in one row or column, with spacing; the shared part of <see cref="RowLayout"/> and <see cref="ColumnLayout"/>.</summary>
/// <remarks>
/// The run of children, spacing included, sits along the axis by <see cref="UiLayout.ChildAlignment"/>, and each child
/// across it the same way; a run longer than the padded rectangle runs past it.
/// </remarks>
public abstract class LinearLayout : UiLayout
{
    private readonly bool _vertical;

    private protected LinearLayout(bool vertical) => _vertical = vertical;

    /// <summary>Canvas units between two neighbouring children; none by default.</summary>
    public float Spacing
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>The layout sets each child's width: the padded width across a column, an equal share along a row. False (children keep their own) by default.</summary>
    public bool SetsChildWidth
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>The layout sets each child's height: an equal share down a column, the padded height across a row. False by default.</summary>
    public bool SetsChildHeight
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    private protected override void ArrangeChildren(Rect rect, Rect content, IReadOnlyList<UiRect> children, List<Placement> into)
    {
        var count = children.Count;
        var length = Spacing * (count - 1);
        for (var i = 0; i < count; i++)
            length += Along(SizeOf(children[i], rect, content, count));

        var align = ChildAlignment.Fraction();
        // A column runs from the top down, a row from the left.
        var cursor = (Along(content.Size) - length) * (_vertical ? 1f - align.Y : align.X);
        for (var i = 0; i < count; i++)
        {
            var size = SizeOf(children[i], rect, content, count);
            Vector2 min;
            if (_vertical)
                min = new Vector2(content.X + (content.Width - size.X) * align.X, content.YMax - cursor - size.Y);
            else
                min = new Vector2(content.X + cursor, content.Y + (content.Height - size.Y) * align.Y);
            into.Add(InCell(children[i], min, size));
            cursor += Along(size) + Spacing;
        }
    }

    private float Along(Vector2 v) => _vertical ? v.Y : v.X;

    private Vector2 SizeOf(UiRect child, Rect rect, Rect content, int count)
    {
        var size = child.PlaceByAnchors(rect).Size;
        if (SetsChildWidth)
            size.X = _vertical ? content.Width : Share(content.Width, count);
        if (SetsChildHeight)
            size.Y = _vertical ? Share(content.Height, count) : content.Height;
        return size;
    }

    private float Share(float length, int count) => (length - Spacing * (count - 1)) / count;
}
