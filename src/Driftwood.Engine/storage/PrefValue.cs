/*
 * Holds an int, a float or a string with a tag saying which, built only through the three
 * factories. They set the unused fields to 0 or "", so equality and hashing can cover all the
 * fields without looking at the kind first.
 */
namespace Driftwood.Engine.Storage;

/// <summary>One preference: a value of exactly one kind.</summary>
internal readonly record struct PrefValue
{
    private PrefValue(PrefKind kind, int intValue, float floatValue, string text)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        Text = text;
    }

    public PrefKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string Text { get; }

    public static PrefValue OfInt(int value) => new(PrefKind.Int, value, 0f, "");

    public static PrefValue OfFloat(float value) => new(PrefKind.Float, 0, value, "");

    public static PrefValue OfString(string value) => new(PrefKind.String, 0, 0f, value);

    // By bits, so that 0 -> -0 is a change worth saving and NaN equals itself.
    public bool Equals(PrefValue other) =>
        Kind == other.Kind
        && Int == other.Int
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float)
        && string.Equals(Text, other.Text, StringComparison.Ordinal);

    /// <summary>
    /// Must hash the same fields in the same way as Equals, floats by bits, or equal values could
    /// land in different buckets.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(Kind, Int, BitConverter.SingleToInt32Bits(Float), StringComparer.Ordinal.GetHashCode(Text));
}
