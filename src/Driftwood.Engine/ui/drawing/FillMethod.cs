namespace Driftwood.Engine.UI.Drawing;

/// <summary>Which way a <see cref="ImageType.Filled"/> image shows its <see cref="Image.FillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>A strip growing from the left edge (<see cref="Image.FillOrigin"/> 0) or the right edge (1).</summary>
    Horizontal,

    /// <summary>A strip growing from the bottom edge (<see cref="Image.FillOrigin"/> 0) or the top edge (1).</summary>
    Vertical,

    /// <summary>A pie that sweeps up to a full turn from <see cref="Image.FillOrigin"/>.</summary>
    Radial,
}
