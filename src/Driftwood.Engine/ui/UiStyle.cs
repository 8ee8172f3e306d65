using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI;

/// <summary>The canvas look: dark translucent panels, white text, one accent colour, 64-unit slots, three font sizes.</summary>
public static class UiStyle
{
    public const int SlotSize = 64;

    public const int FontSmall = 18;

    public const int FontMedium = 24;

    public const int FontLarge = 34;

    public static Color PanelColor { get; } = new(0f, 0f, 0f, 0.55f);

    public static Color TextColor { get; } = Color.White;

    /// <summary>Warm orange: stands out against the blue sea and the dark panels.</summary>
    public static Color AccentColor { get; } = new(0.97f, 0.6f, 0.18f);

    /// <summary>Placeholder text and empty tracks.</summary>
    public static Color MutedColor { get; } = new(1f, 1f, 1f, 0.45f);

    /// <summary>The see-through fill of touch areas that must still catch the pointer.</summary>
    public static Color TouchAreaColor { get; } = Color.Clear;
}
