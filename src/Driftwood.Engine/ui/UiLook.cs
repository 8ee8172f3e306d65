using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.UI;

/// <summary>The colours and text sizes <see cref="UiFactory"/> dresses controls in; reach it with <c>world.Service&lt;UiLook&gt;()</c>.</summary>
/// <remarks>Defaults are plain (grey panels, white text, a blue accent); a game sets its own look before it builds its canvases.</remarks>
public sealed class UiLook
{
    /// <summary>Panels, input fields and toggle boxes.</summary>
    public Color PanelColor { get; set; } = new(0.2f, 0.2f, 0.2f, 0.8f);

    public Color TextColor { get; set; } = Color.White;

    /// <summary>Buttons, slider fills and check marks.</summary>
    public Color AccentColor { get; set; } = new(0.3f, 0.5f, 0.85f);

    /// <summary>Placeholder text and empty tracks.</summary>
    public Color MutedColor { get; set; } = new(1f, 1f, 1f, 0.45f);

    /// <summary>Labels, buttons, toggles and input fields, in canvas units.</summary>
    public int FontSize { get; set; } = Text.DefaultFontSize;

    /// <summary>The labels of touch buttons.</summary>
    public int SmallFontSize { get; set; } = 18;
}
