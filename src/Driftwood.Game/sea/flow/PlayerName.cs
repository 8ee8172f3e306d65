using System.Globalization;
using System.Text;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Makes a typed player name safe to log and send: no control characters, a bounded length.</summary>
public static class PlayerName
{
    /// <summary>The trimmed name without control characters, cut to <paramref name="maxLength"/> text elements.</summary>
    /// <remarks>Counted in what the player sees as characters, so an emoji or an accented letter is never split.</remarks>
    public static string Clean(string typed, int maxLength)
    {
        var clean = new StringBuilder();
        var kept = 0;
        var elements = StringInfo.GetTextElementEnumerator(typed.Trim());
        while (kept < maxLength && elements.MoveNext())
        {
            // Control characters always stand alone as text elements.
            var element = elements.GetTextElement();
            if (char.IsControl(element[0]))
                continue;
            clean.Append(element);
            kept++;
        }
        return clean.ToString().Trim();
    }
}
