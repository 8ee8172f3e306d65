using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.UI;

/// <summary>The colours and text sizes <see cref="UiFactory"/> dresses controls in; reach it with <c>world.Service&lt;UiLook&gt;()</c>.</summary>
/// <remarks>Defaults are plain (grey panels, white text, a blue accent); a game sets its own look before it builds its canvases.</remarks>
public sealed class UiLook
{
    /// <summary>Panels, input fields and toggle boxes; a translucent dark grey by default.</summary>
    public Color PanelColor { get; set; } = new(0.2f, 0.2f, 0.2f, 0.8f);

    /// <summary>Labels, button captions and typed text; white by default.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Buttons, slider fills and check marks; a mid blue by default.</summary>
    public Color AccentColor { get; set; } = new(0.3f, 0.5f, 0.85f);

    /// <summary>Placeholder text and empty slider tracks; white at 45% alpha by default.</summary>
    public Color MutedColor { get; set; } = new(1f, 1f, 1f, 0.45f);

    /// <summary>Labels, buttons, toggles and input fields, in canvas units; <see cref="Text.DefaultFontSize"/> by default.</summary>
    public int FontSize { get; set; } = Text.DefaultFontSize;

    /// <summary>The labels of touch buttons, in canvas units; 18 by default.</summary>
    public int SmallFontSize { get; set; } = 18;
}
