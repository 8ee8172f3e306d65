using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>A line or paragraph of text drawn in the rectangle with the host's TrueType font.</summary>
/// <remarks>
/// <see cref="FontSize"/> is in canvas units; the host multiplies it by the element's pixels per unit. Text does not
/// catch the pointer by default, so a label never hides the button under it.
/// </remarks>
public sealed class Text : UiVisual
{
    /// <summary>The size of a text nobody sized, in canvas units.</summary>
    public const int DefaultFontSize = 24;

    public Text()
        : base(catchesPointer: false)
    {
    }

    public string Content { get; set; } = "";

    public int FontSize { get; set; } = DefaultFontSize;

    public Alignment Alignment { get; set; } = Alignment.TopLeft;

    /// <summary>Break lines at the rectangle's width; otherwise a line runs past it.</summary>
    public bool Wrap { get; set; } = true;

    public bool Bold { get; set; }
}
