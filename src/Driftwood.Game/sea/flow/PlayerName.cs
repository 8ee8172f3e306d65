using System.Text;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Makes a typed player name safe to log and send: no control characters, a bounded length.</summary>
public static class PlayerName
{
    public static string Clean(string typed, int maxLength)
    {
        var clean = new StringBuilder(Math.Min(typed.Length, maxLength));
        foreach (var c in typed.Trim())
        {
            if (clean.Length == maxLength)
                break;
            if (!char.IsControl(c))
                clean.Append(c);
        }
        return clean.ToString().Trim();
    }
}
