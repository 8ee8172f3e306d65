namespace Driftwood.Engine.UI.Drawing;

/// <summary>Which way a <see cref="ImageType.Filled"/> image shows its <see cref="Image.FillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>A strip growing from the left or the right edge.</summary>
    Horizontal,

    /// <summary>A strip growing from the bottom or the top edge.</summary>
    Vertical,

    /// <summary>A pie that sweeps up to a full turn from <see cref="Image.FillOrigin"/>.</summary>
    Radial,
}
