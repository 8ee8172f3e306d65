using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Storage;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Keeps one saved game in the preference store: inventory slots, vital stats and placed constructions.</summary>
/// <remarks>
/// A save removes only the keys of the previous save, so coins, consent answers and the inventory's own texts
/// survive it, and it ends with a flush so a crash mid-save leaves the previous save whole. A load reads and
/// checks every entry before it touches the scene.
/// </remarks>
public sealed class SaveSystem : Script
{
    public const string HealthKey = "PlayerHealth";
    public const string HungerKey = "PlayerHunger";
    public const string ThirstKey = "PlayerThrist";
    public const string LoadGameKey = "LoadGame";

    public SceneObject? inventoryRoot;
    public UI_Inventory? inventory;
    public PlayerStats? playerStats;

    protected override void OnCreate()
    {
        inventoryRoot = SceneObject.Find(UI_Inventory.RootName);
        inventory = inventoryRoot?.GetComponent<UI_Inventory>();
        playerStats = FindFirst<PlayerStats>();
    }

    /// <summary>Writes what the flags ask and "LoadGame" = 1; false when the store could not be written.</summary>
    public bool SaveScene(bool inventory, bool stats, bool constructions)
    {
        DeletePreviousSave();
        if (inventory)
            SaveInventory();
        if (stats)
            SaveStats();
        if (constructions)
            SaveConstructions();
        Prefs.Set(LoadGameKey, 1);
        var saved = Prefs.Save();
        if (!saved)
            Log.Error("The game could not be saved: the preference store was not written.");
        return saved;
    }

    public void Load()
    {
        var slots = ReadSlots();
        var saved = CountKeys(ConstructionKey);
        var constructions = ReadConstructions();
        // Clearing the scene for a save of which nothing reads would leave the player on the open sea.
        if (saved > 0 && constructions.Count == 0)
            Log.Warning($"None of the {saved.ToString(CultureInfo.InvariantCulture)} saved constructions reads; the scene's own raft is kept.");
        else
            ClearSceneItems();
        LoadInventory(slots);
        LoadConstructions(constructions);
    }

    public static string SlotKey(int index) => index.ToString(CultureInfo.InvariantCulture) + "i";

    public static string ConstructionKey(int index) => index.ToString(CultureInfo.InvariantCulture);

    private UI_ItemsList? ItemTable => inventoryRoot?.GetComponent<UI_ItemsList>();

    private void DeletePreviousSave()
    {
        foreach (var (_, key) in SavedSlotKeys())
            Prefs.DeleteKey(key);
        Prefs.DeleteKey(HealthKey);
        Prefs.DeleteKey(HungerKey);
        Prefs.DeleteKey(ThirstKey);
        var constructionCount = CountKeys(ConstructionKey);
        for (var n = 0; n < constructionCount; n++)
            Prefs.DeleteKey(ConstructionKey(n));
    }

    /// <summary>How many consecutive keys of a kind the store holds from index 0.</summary>
    private static int CountKeys(Func<int, string> key)
    {
        var n = 0;
        while (Prefs.HasKey(key(n)))
            n++;
        return n;
    }

    private void SaveInventory()
    {
        if (inventory is null)
            return;
        for (var i = 0; i < inventory.allSlots.Count; i++)
        {
            var record = inventory.allSlots[i]?.GetComponent<UI_Item>();
            if (inventory.allSlotsStack[i] <= 0 || record is null || StartingTools.Contains(record.itemID))
                continue;
            var text = $"{record.itemID.ToString(CultureInfo.InvariantCulture)}-{inventory.allSlotsStack[i].ToString(CultureInfo.InvariantCulture)}";
            Prefs.Set(SlotKey(i), text);
            Log.Info(text + " saved");
        }
    }

    private void SaveStats()
    {
        if (playerStats is null)
            return;
        Prefs.Set(HealthKey, playerStats.CurrentHealth);
        Prefs.Set(HungerKey, playerStats.CurrentHunger);
        Prefs.Set(ThirstKey, playerStats.CurrentThrist);
    }

    private void SaveConstructions()
    {
        // A spawner places its item again after a load; saved, it would come back beside the new one.
        var placedBySpawners = FindAll<UI_ItemSpawner>().Select(s => s.spawnedObj).OfType<SceneObject>().ToHashSet();
        var n = 0;
        foreach (var record in FindAll<UI_Item>())
        {
            // Every start hands out the starting tools again, so a dropped one saved here would multiply.
            if (!IsConstruction(record) || StartingTools.Contains(record.itemID)
                || placedBySpawners.Contains(record.SceneObject))
                continue;
            var station = record.GetComponent<ConsumableStationSctipt>();
            var entry = new ConstructionEntry(record.itemID, record.Transform.Position, record.Transform.EulerAngles, station?.currentLevel);
            if (station is not null)
                Log.Info($"{record.name} level: {station.currentLevel.ToString(CultureInfo.InvariantCulture)} saved");
            Prefs.Set(ConstructionKey(n++), ConstructionText.Format(entry));
            Log.Info(record.name);
        }
    }

    /// <summary>Every saved slot, checked: unknown ids, broken texts and slots past this inventory are skipped, stacks clamped to the item's maximum.</summary>
    private List<(int Slot, SceneObject Template, int Stack)> ReadSlots()
    {
        var slots = new List<(int, SceneObject, int)>();
        var table = ItemTable;
        var slotCount = inventory?.allSlots.Count ?? 0;
        foreach (var (i, key) in SavedSlotKeys())
        {
            var shownKey = Log.Quote(key);
            if (i >= slotCount)
            {
                Log.Warning($"Saved slot {shownKey} is past the inventory's {slotCount.ToString(CultureInfo.InvariantCulture)} slots; skipped.");
                continue;
            }
            var text = Prefs.Get(key, "");
            var parts = text.Split('-');
            if (parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var stack)
                || table?.RecordOf(id) is not { } record || stack <= 0)
            {
                Log.Warning($"Saved slot {shownKey} = '{Log.Quote(text)}' is not a stack of a known item; skipped.");
                continue;
            }
            if (stack > record.maxStack)
            {
                Log.Warning($"Saved slot {shownKey} holds {stack.ToString(CultureInfo.InvariantCulture)} of '{record.name}', more than a stack; kept {record.maxStack.ToString(CultureInfo.InvariantCulture)}.");
                stack = record.maxStack;
            }
            slots.Add((i, record.SceneObject, stack));
        }
        return slots;
    }

    /// <summary>The slot keys the store holds, by index; an index too large for an int reads as <see cref="int.MaxValue"/>.</summary>
    /// <remarks>Only keys that exist are walked: a range up to the highest index would let one odd key freeze the game.</remarks>
    private static List<(int Index, string Key)> SavedSlotKeys()
    {
        var keys = new List<(int Index, string Key)>();
        foreach (var key in Prefs.Keys)
        {
            if (IsSlotKey(key))
                keys.Add((int.TryParse(key.AsSpan(0, key.Length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : int.MaxValue, key));
        }
        keys.Sort((a, b) => a.Index != b.Index ? a.Index.CompareTo(b.Index) : string.CompareOrdinal(a.Key, b.Key));
        return keys;
    }

    /// <summary>The form <see cref="SlotKey"/> writes: decimal digits without a leading zero, then "i".</summary>
    private static bool IsSlotKey(string key)
    {
        if (key.Length < 2 || key[^1] != 'i')
            return false;
        var digits = key.AsSpan(0, key.Length - 1);
        return digits.IndexOfAnyExceptInRange('0', '9') < 0 && (digits.Length == 1 || digits[0] != '0');
    }

    private List<ConstructionEntry> ReadConstructions()
    {
        var entries = new List<ConstructionEntry>();
        var table = ItemTable;
        for (var n = 0; Prefs.HasKey(ConstructionKey(n)); n++)
        {
            var text = Prefs.Get(ConstructionKey(n), "");
            if (ConstructionText.TryParse(text, out var entry) && table?.RecordOf(entry.ItemId) is not null)
                entries.Add(entry);
            else
                Log.Warning($"Saved construction {ConstructionKey(n)} = '{Log.Quote(text)}' does not read; skipped.");
        }
        return entries;
    }

    private static void ClearSceneItems()
    {
        foreach (var record in FindAll<UI_Item>())
        {
            if (IsConstruction(record))
                Destroy(record.SceneObject);
        }
    }

    /// <summary>Drifting resources and what the scene itself places (palms, growers) come back with the scene, not with the save.</summary>
    private static bool IsConstruction(UI_Item record) =>
        !record.HasTag(UI_Inventory.ResourceTag) && record.GetComponent<ISceneFixture>() is null;

    /// <summary>Units go back into their saved slots; a slot now taken by another item hands them to the pick-up.</summary>
    private void LoadInventory(List<(int Slot, SceneObject Template, int Stack)> slots)
    {
        if (inventory is null)
            return;
        foreach (var (slot, template, stack) in slots)
        {
            var id = template.GetComponent<UI_Item>()!.itemID;
            if (slot < inventory.allSlots.Count && (inventory.allSlots[slot] is null || inventory.allSlotsStack[slot] <= 0))
            {
                inventory.allSlots[slot] = template;
                inventory.allSlotsStack[slot] = stack;
                inventory.allDur[slot] = template.GetComponent<UI_Item>()!.itemDurability;
            }
            else
            {
                for (var unit = 0; unit < stack; unit++)
                    inventory.PickupItem(id);
            }
            Log.Info(id.ToString(CultureInfo.InvariantCulture) + " ");
        }
        inventory.UpdateInventoryUI();
    }

    private void LoadConstructions(List<ConstructionEntry> entries)
    {
        var table = ItemTable!;
        foreach (var entry in entries)
        {
            var template = table.RecordOf(entry.ItemId)!.SceneObject;
            var copy = Instantiate(template, entry.Position, Rotations.Euler(entry.EulerAngles));
            if (copy.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = true;
            if (entry.Level is { } level && copy.GetComponent<ConsumableStationSctipt>() is { } station)
                station.currentLevel = level;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{entry.ItemId} {entry.Position} {entry.EulerAngles}"));
        }
    }
}
