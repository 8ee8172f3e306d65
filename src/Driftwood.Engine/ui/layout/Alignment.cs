namespace Driftwood.Engine.UI.Layout;

/// <summary>Where content sits in its rectangle: a text's alignment, and where a layout puts its block of children.</summary>
/// <remarks>Row by row from the top left, so <see cref="AlignmentExtensions.Fraction"/> can read the row and column off the value.</remarks>
public enum Alignment
{
    /// <summary>Against the top and left edges.</summary>
    TopLeft,

    /// <summary>Against the top edge, centred across.</summary>
    Top,

    /// <summary>Against the top and right edges.</summary>
    TopRight,

    /// <summary>Against the left edge, centred up and down.</summary>
    Left,

    /// <summary>Centred both ways.</summary>
    Center,

    /// <summary>Against the right edge, centred up and down.</summary>
    Right,

    /// <summary>Against the bottom and left edges.</summary>
    BottomLeft,

    /// <summary>Against the bottom edge, centred across.</summary>
    Bottom,

    /// <summary>Against the bottom and right edges.</summary>
    BottomRight,
}
