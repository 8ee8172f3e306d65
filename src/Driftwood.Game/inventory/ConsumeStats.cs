using System.Globalization;

namespace Driftwood.Game.Inventory;

/// <summary>What consuming an item restores, read from its "h.f.w" text: health, hunger and thirst.</summary>
public readonly record struct ConsumeStats(float Health, float Hunger, float Thirst)
{
    /// <summary>The three parts as written, health first; null unless the text has exactly three.</summary>
    public static string[]? Parts(string text)
    {
        var parts = text.Split('.');
        return parts.Length == 3 ? parts : null;
    }

    /// <summary>Reads the text; false unless it holds exactly three numbers.</summary>
    public static bool TryParse(string text, out ConsumeStats stats)
    {
        stats = default;
        if (Parts(text) is not { } parts
            || !TryNumber(parts[0], out var health)
            || !TryNumber(parts[1], out var hunger)
            || !TryNumber(parts[2], out var thirst))
            return false;
        stats = new ConsumeStats(health, hunger, thirst);
        return true;
    }

    private static bool TryNumber(string part, out float value) =>
        float.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
