using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

public static class TextAnchorExtensions
{
    /// <summary>The anchor as fractions of a rectangle, y up: UpperLeft is (0, 1), MiddleCenter (0.5, 0.5), LowerRight (1, 0).</summary>
    public static Vector2 Fraction(this TextAnchor anchor)
    {
        var index = (int)anchor;
        return new Vector2(index % 3 * 0.5f, 1f - index / 3 * 0.5f);
    }
}
