using Driftwood.Engine.Core;
using Driftwood.Engine.UI;

namespace Driftwood.Game.Builders.Content;

/// <summary>The canvas look: dark translucent panels, white text, one accent colour, 64-unit slots, three font sizes.</summary>
public static class UiStyle
{
    public const int SlotSize = 64;

    public const int FontSmall = 18;

    public const int FontMedium = 24;

    public const int FontLarge = 34;

    public static Color PanelColor { get; } = new(0f, 0f, 0f, 0.55f);

    /// <summary>Dialogs are darker than the HUD's panels: they sit over a busy sea and must be read at once.</summary>
    public static Color DialogColor { get; } = new(0f, 0f, 0f, 0.8f);

    /// <summary>Behind a dialog: dims whatever panel or view is open under it.</summary>
    public static Color BackdropColor { get; } = new(0f, 0f, 0f, 0.5f);

    public static Color TextColor { get; } = Color.White;

    /// <summary>Warm orange: stands out against the blue sea and the dark panels.</summary>
    public static Color AccentColor { get; } = new(0.97f, 0.6f, 0.18f);

    /// <summary>Placeholder text and empty tracks.</summary>
    public static Color MutedColor { get; } = new(1f, 1f, 1f, 0.45f);

    /// <summary>Dresses the current world's canvas controls in this look; every scene does it before building its canvas.</summary>
    public static void Apply()
    {
        var look = World.Current.Service<UiLook>();
        look.PanelColor = PanelColor;
        look.TextColor = TextColor;
        look.AccentColor = AccentColor;
        look.MutedColor = MutedColor;
        look.FontSize = FontMedium;
        look.SmallFontSize = FontSmall;
    }
}
