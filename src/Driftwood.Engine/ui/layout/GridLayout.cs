using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

/// <summary>Children in equal cells, row by row from the upper left; every child takes the cell size.</summary>
/// <remarks>
/// The block of cells sits in the padded rectangle by <see cref="UiLayout.ChildAlignment"/> and may run past it when
/// there are more children than fit; never more columns than children.
/// </remarks>
public sealed class GridLayout : UiLayout
{
    /// <summary>The size every child takes, canvas units; 64 × 64 by default.</summary>
    public Vector2 CellSize
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = new(64f, 64f);

    /// <summary>Canvas units between columns (x) and rows (y); none by default.</summary>
    public Vector2 Spacing
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>What fixes the number of columns; by default as many as fit the width.</summary>
    public GridConstraint Constraint
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = GridConstraint.Flexible;

    /// <summary>The number of columns or rows for the fixed constraints; 2 by default, unused by <see cref="GridConstraint.Flexible"/>.</summary>
    public int ConstraintCount
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = 2;

    private protected override void ArrangeChildren(Rect rect, Rect content, IReadOnlyList<UiRect> children, List<Placement> into)
    {
        var count = children.Count;
        var columns = Math.Clamp(Columns(content.Width, count), 1, count);
        var rows = (count + columns - 1) / columns;
        var step = CellSize + Spacing;
        var block = new Vector2(columns * step.X - Spacing.X, rows * step.Y - Spacing.Y);

        var align = ChildAlignment.Fraction();
        var left = content.X + (content.Width - block.X) * align.X;
        var top = content.YMax - (content.Height - block.Y) * (1f - align.Y);
        for (var i = 0; i < count; i++)
        {
            var min = new Vector2(left + i % columns * step.X, top - i / columns * step.Y - CellSize.Y);
            into.Add(InCell(children[i], min, CellSize));
        }
    }

    private int Columns(float width, int count) => Constraint switch
    {
        GridConstraint.FixedColumnCount => ConstraintCount,
        GridConstraint.FixedRowCount => (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
        // A hair of slack so a width of exactly n cells fits n, despite float rounding.
        _ => (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)),
    };
}
