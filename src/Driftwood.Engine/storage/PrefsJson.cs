/*
 * Converts preference entries to UTF-8 JSON bytes and back; opening and saving the file is left to
 * the caller. Write emits a version number and one single-property object per key, whose property
 * name records the kind. Read checks the outer shape and version, then passes each entry through
 * TryReadValue and TryReadTyped. One bad entry rejects the whole file, and the caller's dictionary
 * is touched only after everything has been accepted.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Driftwood.Engine.App;

namespace Driftwood.Engine.Storage;

/// <summary>The preference file: <c>{"version":1,"entries":{"Coins":{"int":5},"Volume":{"float":0.8},"Name":{"string":"Ana"}}}</c>.</summary>
/// <remarks>
/// Floats are written in their shortest round-trip form, so the same bits come back (including -0).
/// NaN and the infinities, which JSON numbers cannot hold, are written as the strings "NaN", "Infinity" and "-Infinity".
/// </remarks>
internal static class PrefsJson
{
    /// <summary>
    /// Written to each file and compared on reading: a higher number gives NewerVersion, a lower
    /// one Corrupt. Raising it therefore makes existing files unreadable unless Read learns to
    /// accept them.
    /// </summary>
    public const int CurrentVersion = 1;

    /// <summary>
    /// These names are the file format. Changing one makes files already saved read as Corrupt.
    /// </summary>
    private const string VersionName = "version";
    private const string EntriesName = "entries";
    private const string IntName = "int";
    private const string FloatName = "float";
    private const string StringName = "string";
    private const string NaNName = "NaN";
    private const string InfinityName = "Infinity";
    private const string NegativeInfinityName = "-Infinity";

    // A duplicate key was not written by this engine; which copy wins would be a guess.
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };

    // The file is never embedded in HTML; relaxed escaping keeps saved texts (often JSON themselves) readable.
    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, PrefValue> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds output back until flushed, so it must be disposed before the buffer is
        // read below.
        using (var writer = new Utf8JsonWriter(buffer, WriteOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber(VersionName, CurrentVersion);
            writer.WriteStartObject(EntriesName);
            // Sorted so that the same preferences always make the same file.
            foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
            {
                var value = entries[key];
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case PrefKind.Int:
                        writer.WriteNumber(IntName, value.Int);
                        break;
                    // Must come before the plain Float case: WriteNumber throws on NaN and the
                    // infinities, which fall through to the string form.
                    case PrefKind.Float when float.IsFinite(value.Float):
                        writer.WriteNumber(FloatName, value.Float);
                        break;
                    case PrefKind.Float:
                        writer.WriteString(FloatName, NonFiniteName(value.Float));
                        break;
                    default:
                        writer.WriteString(StringName, value.Text);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads a whole file; <paramref name="entries"/> is filled only when it returns <see cref="PrefsFileOutcome.Loaded"/>.</summary>
    public static PrefsFileOutcome Read(byte[] bytes, Dictionary<string, PrefValue> entries, out string problem)
    {
        // Entries gather here first, so a failure halfway leaves the caller's dictionary as it
        // was.
        var loaded = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes), ReadOptions);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return Fail("the document is not a JSON object", out problem);
            // A version such as 1.5 or "1" fails here, since it must be a JSON number that fits an
            // int.
            if (!root.TryGetProperty(VersionName, out var versionElement)
                || versionElement.ValueKind != JsonValueKind.Number
                || !versionElement.TryGetInt32(out var version))
                return Fail("it has no whole version number", out problem);
            // Tested before the entries are looked at, because a newer format may shape them
            // differently and should not be reported as Corrupt.
            if (version > CurrentVersion)
            {
                problem = "it was written by a newer version of the game";
                return PrefsFileOutcome.NewerVersion;
            }
            // Only versions of 0 or below get this far and fail.
            if (version != CurrentVersion)
                return Fail("its version is unknown", out problem);
            if (!root.TryGetProperty(EntriesName, out var list) || list.ValueKind != JsonValueKind.Object)
                return Fail("it has no entries object", out problem);
            foreach (var entry in list.EnumerateObject())
            {
                if (!TryReadValue(entry.Value, out var value))
                    return Fail($"the entry '{Log.Quote(entry.Name)}' is not one int, float or string", out problem);
                loaded[entry.Name] = value;
            }
        }
        catch (JsonException e)
        {
            // Covers malformed JSON and duplicate property names, which ReadOptions makes the
            // parser refuse.
            return Fail(e.Message, out problem);
        }
        catch (InvalidOperationException e)
        {
            // Text that is not valid UTF-8 surfaces only when a string is read.
            return Fail(e.Message, out problem);
        }

        // Loaded keys replace those already present; other keys in the caller's dictionary stay,
        // as it is not cleared.
        foreach (var (key, value) in loaded)
            entries[key] = value;
        problem = "";
        return PrefsFileOutcome.Loaded;
    }

    /// <summary>
    /// Accepts an object with exactly one property of a known kind. An empty object, or
    /// {"int":5,"float":1}, is refused.
    /// </summary>
    private static bool TryReadValue(JsonElement element, out PrefValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
            return false;
        var count = 0;
        var found = false;
        foreach (var property in element.EnumerateObject())
        {
            count++;
            // Each pass overwrites the last result, which does no harm because any count other
            // than 1 is rejected below.
            found = TryReadTyped(property, out value);
        }
        return count == 1 && found;
    }

    /// <summary>
    /// The property name and the JSON type must agree: {"int":"5"} and {"int":5.5} are refused, as
    /// is an int beyond 32 bits. Names are case-sensitive.
    /// </summary>
    private static bool TryReadTyped(JsonProperty property, out PrefValue value)
    {
        value = default;
        var element = property.Value;
        switch (property.Name)
        {
            case IntName when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var i):
                value = PrefValue.OfInt(i);
                return true;
            // Out-of-range numbers parse as infinity; that is not what was written.
            case FloatName when element.ValueKind == JsonValueKind.Number
                && element.TryGetSingle(out var f) && float.IsFinite(f):
                value = PrefValue.OfFloat(f);
                return true;
            // A string under "float" is valid only as one of the three non-finite names;
            // {"float":"0.8"} is refused.
            case FloatName when element.ValueKind == JsonValueKind.String && TryParseNonFinite(element.GetString(), out var nf):
                value = PrefValue.OfFloat(nf);
                return true;
            case StringName when element.ValueKind == JsonValueKind.String:
                value = PrefValue.OfString(element.GetString() ?? "");
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Expects a non-finite value; a finite one would be misnamed as an infinity.
    /// </summary>
    private static string NonFiniteName(float value) =>
        float.IsNaN(value) ? NaNName : value > 0f ? InfinityName : NegativeInfinityName;

    /// <summary>
    /// The exact inverse of NonFiniteName. The 0 given for other text means nothing by itself, so
    /// callers must check the result.
    /// </summary>
    private static bool TryParseNonFinite(string? text, out float value)
    {
        value = text switch
        {
            NaNName => float.NaN,
            InfinityName => float.PositiveInfinity,
            NegativeInfinityName => float.NegativeInfinity,
            _ => 0f,
        };
        return text is NaNName or InfinityName or NegativeInfinityName;
    }

    // Text editors on some systems add one; the JSON reader does not skip it.
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;

    /// <summary>
    /// Sets the reason and returns Corrupt together, so a failing check in Read is a single return.
    /// </summary>
    private static PrefsFileOutcome Fail(string reason, out string problem)
    {
        problem = reason;
        return PrefsFileOutcome.Corrupt;
    }
}
