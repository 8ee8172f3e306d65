namespace Driftwood.Engine.UI.Layout;

/// <summary>Where content sits in its rectangle: a text's alignment, and where a layout puts its block of children.</summary>
/// <remarks>Row by row from the top left, so <see cref="AlignmentExtensions.Fraction"/> can read the row and column off the value.</remarks>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
