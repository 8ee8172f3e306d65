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

    /// <summary>Made by <c>AddComponent</c>: empty, white, top left, letting the pointer through.</summary>
    public Text()
        : base(catchesPointer: false)
    {
    }

    /// <summary>The text drawn; empty by default.</summary>
    public string Content { get; set; } = "";

    /// <summary>The text's height in canvas units; <see cref="DefaultFontSize"/> by default.</summary>
    public int FontSize { get; set; } = DefaultFontSize;

    /// <summary>Where the block of lines sits in the rectangle; top left by default.</summary>
    public Alignment Alignment { get; set; } = Alignment.TopLeft;

    /// <summary>Break lines at the rectangle's width (the default); otherwise a line runs past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Draw with the font's bold face; false by default.</summary>
    public bool Bold { get; set; }

    /// <summary>Drawn with a dark rim, so it reads on any colour under it (a count on an item icon).</summary>
    public bool Outlined { get; set; }
}
