using System.Globalization;
using System.Text;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>The tagged list sections of the save texts: one line per slot, "-1" for an empty one.</summary>
/// <remarks>
/// Numbers are invariant: ids and counts as integers, durabilities as the short "G7" text. Lines are written with
/// "\n"; "\r\n" reads too, and empty lines are skipped. Every reader checks each line against the item table and
/// throws <see cref="SaveTextException"/> at the first that does not fit, so a caller parses a whole text before it
/// applies any of it.
/// </remarks>
public static class SlotListsText
{
    public const string Items = "items";
    public const string Stack = "stack";
    public const string Dur = "dur";
    public const string Links = "links";
    public const string Empty = "-1";
    public const char NewLine = '\n';
    public const float MaxDurability = 100f;

    public static string Open(string tag) => "[" + tag + "]";

    public static string Close(string tag) => "[/" + tag + "]";

    /// <summary>"[tag]", a line break, one line per entry, then "[/tag]" with no line break after it.</summary>
    public static StringBuilder AppendSection(this StringBuilder text, string tag, IEnumerable<string> lines)
    {
        text.Append(Open(tag)).Append(NewLine);
        foreach (var line in lines)
            text.Append(line).Append(NewLine);
        return text.Append(Close(tag));
    }

    /// <summary>The "[items]", "[stack]" and "[dur]" sections of a slot kind with counts, each but the last followed by a line break.</summary>
    public static StringBuilder AppendSlots(this StringBuilder text, IReadOnlyList<SceneObject?> items, IReadOnlyList<int> stacks, IReadOnlyList<float> durabilities, int count) =>
        text.AppendSection(Items, Enumerable.Range(0, count).Select(i => IdText(items[i]))).Append(NewLine)
            .AppendSection(Stack, Enumerable.Range(0, count).Select(i => CountText(items[i], stacks[i]))).Append(NewLine)
            .AppendSection(Dur, Enumerable.Range(0, count).Select(i => DurabilityText(items[i], durabilities[i])));

    public static string IdText(SceneObject? template) =>
        template?.GetComponent<UI_Item>() is { } record ? record.itemID.ToString(CultureInfo.InvariantCulture) : Empty;

    public static string CountText(SceneObject? template, int count) =>
        template is null ? Empty : count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Kept within 0..100 as written, so no text the game writes is one it would refuse.</summary>
    public static string DurabilityText(SceneObject? template, float durability) =>
        template is null ? Empty : Math.Clamp(durability, 0f, MaxDurability).ToString("G7", CultureInfo.InvariantCulture);

    public static bool HasSection(string text, string tag) => CryptoHelper.TextBetween(text, Open(tag), Close(tag), false) is not null;

    /// <summary>The templates of the "[items]" section, which must hold <paramref name="expected"/> entries.</summary>
    public static SceneObject?[] ReadItems(string text, UI_ItemsList table, int expected)
    {
        var lines = Lines(text, Items, expected);
        var items = new SceneObject?[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] == Empty)
                continue;
            var id = Integer(lines[i], Items, i);
            items[i] = table.RecordOf(id)?.SceneObject
                ?? throw new SaveTextException(Where(Items, i) + $"item id {Shown(lines[i])} is not in the item table");
        }
        return items;
    }

    /// <summary>The "[stack]" section: from 1 to the item's stack limit for a filled entry, "-1" for an empty one.</summary>
    public static int[] ReadStacks(string text, SceneObject?[] items)
    {
        var lines = Lines(text, Stack, items.Length);
        var stacks = new int[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            if (Record(items, i) is not { } record)
            {
                RequireEmpty(lines[i], Stack, i);
                continue;
            }
            stacks[i] = Integer(lines[i], Stack, i);
            if (stacks[i] < 1 || stacks[i] > record.maxStack)
                throw new SaveTextException(Where(Stack, i) + $"{Shown(lines[i])} units of '{record.name}' is not 1 to {record.maxStack.ToString(CultureInfo.InvariantCulture)}");
        }
        return stacks;
    }

    /// <summary>The "[dur]" section: from 0 to 100 for a filled entry, "-1" for an empty one.</summary>
    public static float[] ReadDurabilities(string text, SceneObject?[] items)
    {
        var lines = Lines(text, Dur, items.Length);
        var durabilities = new float[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            if (items[i] is null)
            {
                RequireEmpty(lines[i], Dur, i);
                continue;
            }
            if (!float.TryParse(lines[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var durability)
                || !(durability >= 0f && durability <= MaxDurability))
                throw new SaveTextException(Where(Dur, i) + $"'{Shown(lines[i])}' is not a durability from 0 to 100");
            durabilities[i] = durability;
        }
        return durabilities;
    }

    /// <summary>The "[links]" section: an inventory slot below <paramref name="slotCount"/>, or "-1" for none.</summary>
    public static int[] ReadLinks(string text, int entries, int slotCount)
    {
        var lines = Lines(text, Links, entries);
        var links = new int[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            links[i] = lines[i] == Empty ? -1 : Integer(lines[i], Links, i);
            if (links[i] < -1 || links[i] >= slotCount)
                throw new SaveTextException(Where(Links, i) + $"{Shown(lines[i])} is not one of the {slotCount.ToString(CultureInfo.InvariantCulture)} inventory slots");
        }
        return links;
    }

    /// <summary>The non-empty lines of a section, which must be <paramref name="expected"/>: one per slot of the scene.</summary>
    private static string[] Lines(string text, string tag, int expected)
    {
        var section = CryptoHelper.TextBetween(text, Open(tag), Close(tag), false)
            ?? throw new SaveTextException($"it has no {Open(tag)} section");
        var lines = section.Split(NewLine).Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToArray();
        if (lines.Length != expected)
            throw new SaveTextException(string.Create(CultureInfo.InvariantCulture,
                $"its {Open(tag)} section has {lines.Length} entries for {expected} slots"));
        return lines;
    }

    private static int Integer(string line, string tag, int i) =>
        int.TryParse(line, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new SaveTextException(Where(tag, i) + $"'{Shown(line)}' is not a whole number");

    private static void RequireEmpty(string line, string tag, int i)
    {
        if (line != Empty)
            throw new SaveTextException(Where(tag, i) + $"'{Shown(line)}' stands for an empty slot, which is written {Empty}");
    }

    private static UI_Item? Record(SceneObject?[] items, int i) => items[i]?.GetComponent<UI_Item>();

    private static string Where(string tag, int i) => string.Create(CultureInfo.InvariantCulture, $"entry {i} of {Open(tag)}: ");

    // A line can be any length in a changed text; the log line quotes only its start.
    private static string Shown(string line) => line.Length <= 20 ? line : line[..20] + "...";
}
