using System.Globalization;
using System.Text;

namespace Driftwood.Game.Sea.Flow;

/// <summary>The saved text of a construction: "id-px-py-pz-ex-ey-ez", and "-level" for a station.</summary>
/// <remarks>
/// Numbers are the invariant short text of a float ("G7"), so a "-" is a separator unless it begins a field
/// (a negative number) or follows the exponent mark ("1E-05").
/// </remarks>
public static class ConstructionText
{
    public static string Format(ConstructionEntry entry)
    {
        var text = new StringBuilder();
        text.Append(entry.ItemId.ToString(CultureInfo.InvariantCulture));
        foreach (var number in (float[])[entry.Position.X, entry.Position.Y, entry.Position.Z,
                     entry.EulerAngles.X, entry.EulerAngles.Y, entry.EulerAngles.Z])
            text.Append('-').Append(number.ToString("G7", CultureInfo.InvariantCulture));
        if (entry.Level is { } level)
            text.Append('-').Append(level.ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    /// <summary>Reads a saved text; false for a wrong field count or a number that does not parse.</summary>
    public static bool TryParse(string text, out ConstructionEntry entry)
    {
        entry = default;
        var fields = Split(text);
        if (fields.Count is not (7 or 8) || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            return false;
        var numbers = new float[6];
        for (var i = 0; i < 6; i++)
        {
            if (!float.TryParse(fields[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i]))
                return false;
        }
        int? level = null;
        if (fields.Count == 8)
        {
            if (!int.TryParse(fields[7], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed))
                return false;
            level = parsed;
        }
        entry = new ConstructionEntry(id, new(numbers[0], numbers[1], numbers[2]), new(numbers[3], numbers[4], numbers[5]), level);
        return true;
    }

    private static List<string> Split(string text)
    {
        var fields = new List<string>();
        var current = new StringBuilder();
        foreach (var c in text)
        {
            var partOfNumber = current.Length == 0 || current[^1] is 'E' or 'e';
            if (c == '-' && !partOfNumber)
            {
                fields.Add(current.ToString());
                current.Clear();
            }
            else
            {
                current.Append(c);
            }
        }
        fields.Add(current.ToString());
        return fields;
    }
}
