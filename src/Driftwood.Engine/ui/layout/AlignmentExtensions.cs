using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

/// <summary>Reads an <see cref="Alignment"/> as a point of a rectangle.</summary>
public static class AlignmentExtensions
{
    /// <summary>The alignment as fractions of a rectangle, y up: TopLeft is (0, 1), Center (0.5, 0.5), BottomRight (1, 0).</summary>
    public static Vector2 Fraction(this Alignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, 1f - index / 3 * 0.5f);
    }
}
