/*
 * Checks how inventory, hotbar and equipment are written to encrypted preference texts and read
 * back. The tests either save through the rig's save system and load again, or store a handmade
 * text under the same key and load that, then compare slots, entries and log lines. The three
 * texts have separate keys, built from the default save name and a suffix, and are judged
 * independently: a refused inventory text does not stop the other two. Within a text, tagged
 * sections run in parallel, one line per slot, with -1 marking an empty one.
 */
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_SaveSystemTests
{
    /// <summary>
    /// Must be the phrase the save system itself uses, or the texts stored here could not be read
    /// by it and saved ones could not be read here.
    /// </summary>
    private const string Phrase = CipherSettings.DefaultPassPhrase;
    /// <summary>
    /// What ThreeSlotText looks like through the Inventory helper below: id, count and durability
    /// per slot, in slot order.
    /// </summary>
    private const string ThreeSlotsRead = "2x5@0,-1x-1@-1,7x1@80";
    /// <summary>
    /// Serves as the exact expected output of a save and as the base for altered texts. Those are
    /// made by string replacement, which silently changes nothing if its search text is absent, so
    /// a change of layout here must be carried into the InlineData fragments.
    /// </summary>
    private const string ThreeSlotText =
        "[ver]5.2[/ver]\n[force_ver]False[/force_ver]\n[items]\n2\n-1\n7\n[/items]\n[stack]\n5\n-1\n1\n[/stack]\n[dur]\n0\n-1\n80\n[/dur]\n";

    /// <summary>
    /// The save system sits on the same object as the inventory.
    /// </summary>
    private static UI_SaveSystem Texts(InventoryRig rig) => rig.Inventory.GetComponent<UI_SaveSystem>()!;

    private static string Stored(World world, string key) => CryptoHelper.DecryptString(world.Prefs.Get(key, ""), Phrase);

    private static void Store(World world, string key, string text) => world.Prefs.Set(key, CryptoHelper.EncryptString(text, Phrase));

    private static string[] Errors(World world) => [.. world.Errors()];

    /// <summary>Five palm leaves, an empty slot and one salt water at durability 80, as items 2, none and 7.</summary>
    private static InventoryRig ThreeSlots(World world)
    {
        var rig = InventoryRig.Create(world, "L5,-,-");
        // A layout text carries no durability, so the third slot is filled directly to get a value
        // of 80 that differs from the others.
        rig.Inventory.Cell(2).Place(rig.Items[ItemIds.SaltWater], 1, 80f);
        return rig;
    }

    /// <summary>
    /// Unlike the rig's layout text this includes durability, so a load that restores items and
    /// counts but loses wear is noticed. An empty slot reads "-1x-1@-1".
    /// </summary>
    private static string Inventory(InventoryRig rig) => string.Join(",", Enumerable.Range(0, rig.Inventory.allSlots.Count).Select(i =>
        SlotListsText.IdText(rig.Inventory.allSlots[i]) + "x" + SlotListsText.CountText(rig.Inventory.allSlots[i], rig.Inventory.allSlotsStack[i])
        + "@" + SlotListsText.DurabilityText(rig.Inventory.allSlots[i], rig.Inventory.allDur[i])));

    [Fact]
    public void SaveInventory_OfThreeSlots_WritesTheTaggedLines()
    {
        using var world = GameTestWorld.Create();
        var rig = ThreeSlots(world);

        Texts(rig).SaveInventory();

        Assert.Equal(ThreeSlotText, Stored(world, UI_SaveSystem.DefaultSaveName));
    }

    /// <summary>
    /// The inventory is overwritten between save and load with other contents in the first two
    /// slots and nothing in the third. The load must therefore replace items, clear the middle slot
    /// and refill the last one.
    /// </summary>
    [Fact]
    public void LoadInventory_OfASavedInventory_GivesBackItemsCountsAndDurabilities()
    {
        using var world = GameTestWorld.Create();
        var rig = ThreeSlots(world);
        var saved = Inventory(rig);
        Texts(rig).SaveInventory();
        rig.Fill("S9,P1,-");

        Texts(rig).LoadInventory();

        Assert.Equal(saved, Inventory(rig));
        Assert.Empty(Errors(world));
    }

    /// <summary>
    /// An equal version loads without a message, a different one loads only if the text forces it,
    /// and otherwise the slots stay empty and an error is logged. The lower-case "false" shows that
    /// the flag is read without regard to case. Hotbar and equipment must arrive in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData("5.2", "False", true, null)]
    [InlineData("5.1", "True", true, UI_SaveSystem.ForcedMessage)]
    [InlineData("5.1", "false", false, UI_SaveSystem.IncompatibleMessage)]
    public void LoadInventory_ByVersion_AppliesEqualOrForcedTexts_AndAlwaysReadsTheHotbarAndEquipment(
        string version, string force, bool applied, string? line)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-");
        var equipment = EquipmentRig.Panel(world, rig, "Head");
        Store(world, UI_SaveSystem.DefaultSaveName, ThreeSlotText.Replace("5.2", version, StringComparison.Ordinal).Replace("False", force, StringComparison.Ordinal));
        // Item 4 with 3 units and link -1 is an unlinked rope entry. It needs no matching
        // inventory slot, so it loads even when the inventory text is refused.
        Store(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.HotbarSuffix, HotbarText("4", "3", "-1"));
        Store(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.EquipmentSuffix, "[items]\n28\n[/items]\n[dur]\n40\n[/dur]");

        Texts(rig).LoadInventory();
        if (!applied)
            world.Log.ExpectErrors();

        Assert.Equal(applied ? ThreeSlotsRead : "-1x-1@-1,-1x-1@-1,-1x-1@-1", Inventory(rig));
        Assert.Equal("R3", rig.HotbarLayout(1));
        Assert.Equal((rig.Items[ItemIds.Helmet], 40f), (equipment.equipmentSlots[0], equipment.allDur[0]));
        if (line is not null)
            Assert.Contains(world.Log.Lines, l => l.Text == line);
    }

    /// <summary>
    /// Each case breaks one rule: known id, one entry per slot, whole numbers, 1 to 64 units for an
    /// item, no units in an empty slot, a finite durability within bounds, closed sections, a
    /// readable flag. Several faults sit in later sections, after valid items were read, so the
    /// text must be checked completely before any slot changes. The single error names both the
    /// reason and the key.
    /// </summary>
    [Theory]
    [InlineData("[items]\n2\n-1\n7\n", "[items]\n99\n-1\n7\n", "item id 99")]
    [InlineData("[items]\n2\n-1\n7\n", "[items]\n2\n-1\n", "2 entries for 3 slots")]
    [InlineData("[items]\n2\n-1\n7\n", "[items]\ntwo\n-1\n7\n", "not a whole number")]
    [InlineData("[stack]\n5\n", "[stack]\n65\n", "65 units")]
    [InlineData("[stack]\n5\n", "[stack]\n0\n", "0 units")]
    [InlineData("[stack]\n5\n-1\n", "[stack]\n5\n3\n", "empty slot")]
    [InlineData("[dur]\n0\n", "[dur]\n150\n", "durability")]
    [InlineData("[dur]\n0\n", "[dur]\nNaN\n", "durability")]
    [InlineData("[/dur]", "", "[dur]")]
    [InlineData("[force_ver]False", "[force_ver]Maybe", "True or False")]
    public void LoadInventory_OfACorruptText_ChangesNothing_AndLogsOneError(string part, string corrupt, string reason)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "S9,P1,-");
        var before = Inventory(rig);
        Store(world, UI_SaveSystem.DefaultSaveName, ThreeSlotText.Replace(part, corrupt, StringComparison.Ordinal));

        Texts(rig).LoadInventory();
        world.Log.ExpectErrors();

        Assert.Equal(before, Inventory(rig));
        var error = Assert.Single(Errors(world));
        Assert.Contains(reason, error, StringComparison.Ordinal);
        Assert.Contains(UI_SaveSystem.DefaultSaveName, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both texts fail before any section can be parsed. The tampered one keeps its length and
    /// loses only its last eight characters to other ones. The failure has to be caught and logged
    /// once, since the hotbar is read after it and must still load.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LoadInventory_OfATextUnderAnotherPassPhraseOrTampered_ChangesNothing_AndStillReadsTheHotbar(bool otherPhrase)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "S9,P1,-");
        var encoded = CryptoHelper.EncryptString(ThreeSlotText, otherPhrase ? "another pass phrase" : Phrase);
        world.Prefs.Set(UI_SaveSystem.DefaultSaveName, otherPhrase ? encoded : encoded[..^8] + "AAAAAAA=");
        Store(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.HotbarSuffix, HotbarText("4", "3", "-1"));

        Texts(rig).LoadInventory();
        world.Log.ExpectErrors();

        Assert.Equal("S9,P1,-", rig.Layout());
        Assert.Single(Errors(world));
        Assert.Equal("R3", rig.HotbarLayout(1));
    }

    /// <summary>
    /// A player without a save is a normal case, not an error. The line count is taken after the
    /// rig and the equipment panel are built, so only lines logged by the load would change it.
    /// </summary>
    [Fact]
    public void LoadInventory_WithNoSavedTexts_ChangesNothing_AndLogsNothing()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "S9,P1,-");
        EquipmentRig.Panel(world, rig, "Head");
        var lines = world.Log.Lines.Count;

        Texts(rig).LoadInventory();

        Assert.Equal("S9,P1,-", rig.Layout());
        Assert.Equal(lines, world.Log.Lines.Count);
    }

    /// <summary>
    /// The sections are compared after decryption, so line endings inside the text matter: a
    /// carriage return left on a line would spoil numbers and tags.
    /// </summary>
    [Fact]
    public void LoadInventory_OfATextWithWindowsLineBreaks_Reads()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-");
        Store(world, UI_SaveSystem.DefaultSaveName, ThreeSlotText.Replace("\n", "\r\n", StringComparison.Ordinal));

        Texts(rig).LoadInventory();

        Assert.Equal(ThreeSlotsRead, Inventory(rig));
        Assert.Empty(Errors(world));
    }

    /// <summary>
    /// "P5@0" is an entry linked to inventory slot 0 and owns no units, while "S2" has its own. The
    /// total is therefore 5 planks and 3 + 2 = 5 scrap. If the load lost the link, the entry would
    /// own 5 more planks, and dragging it to the free slot would make them real. With the link
    /// kept, the drag only clears the entry.
    /// </summary>
    [Fact]
    public void Hotbar_SavedAndLoaded_KeepsItsLinks_SoDraggingALinkedEntryOutMakesNoUnits()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P5,S3,-");
        rig.FillHotbar("P5@0,S2,-,S3@1");
        Texts(rig).SaveHotbar();
        rig.FillHotbar("");
        rig.Open();

        Texts(rig).LoadHotbar();
        var units = rig.Units();
        DragScript.Run(world, rig.Entry(0).DragItem, false, DragScript.Over(rig.Slot(2)));

        Assert.Equal("P5,S5", units);
        Assert.Equal(units, rig.Units());
        Assert.Equal("-,S2,-,S3@1", rig.HotbarLayout(4));
    }

    /// <summary>
    /// After the save, slot 0 changes from planks to rope. Keeping the link would show one item
    /// while pointing at another, so the entry is emptied; the scrap link still matches and stays.
    /// </summary>
    [Fact]
    public void LoadHotbar_ALinkWhoseSlotNoLongerHoldsItsItem_IsDropped_WithItsEntry()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P5,S3,-");
        rig.FillHotbar("P5@0,S3@1");
        Texts(rig).SaveHotbar();
        rig.Fill("R2,S3,-");

        Texts(rig).LoadHotbar();

        Assert.Equal("-,S3@1", rig.HotbarLayout(2));
    }

    /// <summary>
    /// The text is cut just before its links section. Without links nothing ties the 5 planks to
    /// slot 0, so they load as the entry's own units, and the warning tells that this happened.
    /// </summary>
    [Fact]
    public void LoadHotbar_OfATextWithoutLinks_GivesEntriesTheirOwnUnits_WithAWarning()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P5,S3,-");
        var text = HotbarText("0", "5", "-1");
        Store(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.HotbarSuffix, text[..text.IndexOf("\n[links]", StringComparison.Ordinal)]);

        Texts(rig).LoadHotbar();

        Assert.Equal("P5", rig.HotbarLayout(1));
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("[links]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The slot is emptied after saving, so the helmet can only come back from the text. The stored
    /// form is id 28 with durability 40, in two sections and without a version.
    /// </summary>
    [Fact]
    public void Equipment_SavedAndLoaded_KeepsTheWornItemsDurability()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var equipment = EquipmentRig.Panel(world, rig, "Head");
        equipment.TryWear(0, rig.Items[ItemIds.Helmet], 40f);
        Texts(rig).SaveEquipment();
        equipment.equipmentSlots[0] = null;

        Texts(rig).LoadEquipment();

        Assert.Equal("[items]\n28\n[/items]\n[dur]\n40\n[/dur]", Stored(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.EquipmentSuffix));
        Assert.Equal((rig.Items[ItemIds.Helmet], 40f), (equipment.equipmentSlots[0], equipment.allDur[0]));
    }

    /// <summary>
    /// With no durability section the worn item gets its template's value, here 100, rather than 0
    /// or a refusal.
    /// </summary>
    [Fact]
    public void LoadEquipment_OfATextWithoutDurabilities_GivesEachWornItemItsTemplatesValue()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var equipment = EquipmentRig.Panel(world, rig, "Head");
        Store(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.EquipmentSuffix, "[items]\n28\n[/items]");

        Texts(rig).LoadEquipment();

        Assert.Equal((rig.Items[ItemIds.Helmet], 100f), (equipment.equipmentSlots[0], equipment.allDur[0]));
    }

    /// <summary>
    /// Item 0 exists in the table but does not belong in a head slot. The id alone is therefore not
    /// enough: the load also checks the item against the slot's type.
    /// </summary>
    [Fact]
    public void LoadEquipment_OfAnItemNotWornInItsSlot_ChangesNothing_AndLogsOneError()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var equipment = EquipmentRig.Panel(world, rig, "Head");
        Store(world, UI_SaveSystem.DefaultSaveName + UI_SaveSystem.EquipmentSuffix, "[items]\n0\n[/items]\n[dur]\n0\n[/dur]");

        Texts(rig).LoadEquipment();
        world.Log.ExpectErrors();

        Assert.Null(equipment.equipmentSlots[0]);
        Assert.Contains("not worn", Assert.Single(Errors(world)), StringComparison.Ordinal);
    }

    /// <summary>A hotbar text of nine entries, the first one given, the rest empty and unlinked.</summary>
    private static string HotbarText(string item, string stack, string link)
    {
        // Eight empty lines plus the given one make the nine entries that each section needs.
        var empty = string.Concat(Enumerable.Repeat("-1\n", 8));
        // An empty entry must have durability -1, in step with its item and count, while a filled
        // one gets 100.
        var durability = item == "-1" ? "-1" : "100";
        return $"[items]\n{item}\n{empty}[/items]\n[stack]\n{stack}\n{empty}[/stack]\n[dur]\n{durability}\n{empty}[/dur]\n[links]\n{link}\n{empty}[/links]";
    }
}
