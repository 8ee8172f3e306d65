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
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Keeps one saved game in the preference store: inventory slots, hotbar, equipment, vital stats and placed constructions with the chests' contents.</summary>
/// <remarks>
/// A save removes only the keys of the previous save, so coins and consent answers survive it, and it ends with a
/// flush so a crash mid-save leaves the previous save whole. The hotbar and equipment go with the inventory, a
/// chest's contents with its construction entry. A load reads and checks every entry before it touches the scene.
/// </remarks>
public sealed class SaveSystem : Script
{
    public const string HealthKey = "PlayerHealth";
    public const string HungerKey = "PlayerHunger";
    public const string ThirstKey = "PlayerThrist";
    public const string LoadGameKey = "LoadGame";

    private const char SlotSuffix = 'i';
    private const char ContainerSuffix = 'c';

    public SceneObject? inventoryRoot;
    public UI_Inventory? inventory;
    public UI_SaveSystem? inventoryTexts;
    public PlayerStats? playerStats;

    protected override void OnCreate()
    {
        inventoryRoot = SceneObject.Find(UI_Inventory.RootName);
        inventory = inventoryRoot?.GetComponent<UI_Inventory>();
        inventoryTexts = inventoryRoot?.GetComponent<UI_SaveSystem>();
        playerStats = FindFirst<PlayerStats>();
    }

    /// <summary>Writes what the flags ask and "LoadGame" = 1; false when the store could not be written.</summary>
    public bool SaveScene(bool inventory, bool stats, bool constructions)
    {
        // A piece still being placed is no construction yet: its ingredients go back and are saved instead.
        FindFirst<BuildManager>()?.CancelButton();
        // The crafting queue is not saved: what it holds goes back first, so nothing spent is lost.
        FindFirst<UI_Crafting>()?.RefundQueue();
        DeletePreviousSave();
        if (inventory)
        {
            SaveInventory();
            inventoryTexts?.SaveHotbar();
            inventoryTexts?.SaveEquipment();
        }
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
        // The tools are not saved: they take the slots the save left free, and before the hotbar, whose links point at them too.
        // With no saved hotbar (a basic revive clears it) they get entries 1-5 again, as on a new game.
        FindFirst<PickUpTools>()?.GiveTools(linkToHotbar: inventoryTexts is null || !Prefs.HasKey(inventoryTexts.HotbarKey));
        // After the slots, so the hotbar's links find the items they point at.
        inventoryTexts?.LoadHotbar();
        inventoryTexts?.LoadEquipment();
        LoadConstructions(constructions);
    }

    public static string SlotKey(int index) => index.ToString(CultureInfo.InvariantCulture) + SlotSuffix;

    public static string ConstructionKey(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The contents of the chest saved as construction <paramref name="index"/>.</summary>
    public static string ContainerKey(int index) => ConstructionKey(index) + ContainerSuffix;

    private UI_ItemsList? ItemTable => inventoryRoot?.GetComponent<UI_ItemsList>();

    private void DeletePreviousSave()
    {
        foreach (var (_, key) in SavedKeys(SlotSuffix).Concat(SavedKeys(ContainerSuffix)))
            Prefs.DeleteKey(key);
        inventoryTexts?.DeleteGameSaveTexts();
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
            Prefs.Set(ConstructionKey(n), ConstructionText.Format(entry));
            if (record.GetComponent<UI_Container>() is { } container)
                inventoryTexts?.SaveContainer(container, ContainerKey(n));
            n++;
            Log.Info(record.name);
        }
    }

    /// <summary>Every saved slot, checked: unknown ids, broken texts and slots past this inventory are skipped, stacks clamped to the item's maximum.</summary>
    private List<(int Slot, SceneObject Template, int Stack)> ReadSlots()
    {
        var slots = new List<(int, SceneObject, int)>();
        var table = ItemTable;
        var slotCount = inventory?.allSlots.Count ?? 0;
        foreach (var (i, key) in SavedKeys(SlotSuffix))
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

    /// <summary>The slot or chest keys the store holds, by index; an index too large for an int reads as <see cref="int.MaxValue"/>.</summary>
    /// <remarks>Only keys that exist are walked: a range up to the highest index would let one odd key freeze the game.</remarks>
    private static List<(int Index, string Key)> SavedKeys(char suffix)
    {
        var keys = new List<(int Index, string Key)>();
        foreach (var key in Prefs.Keys)
        {
            if (IsIndexKey(key, suffix))
                keys.Add((int.TryParse(key.AsSpan(0, key.Length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : int.MaxValue, key));
        }
        keys.Sort((a, b) => a.Index != b.Index ? a.Index.CompareTo(b.Index) : string.CompareOrdinal(a.Key, b.Key));
        return keys;
    }

    /// <summary>The form <see cref="SlotKey"/> and <see cref="ContainerKey"/> write: decimal digits without a leading zero, then the suffix.</summary>
    private static bool IsIndexKey(string key, char suffix)
    {
        if (key.Length < 2 || key[^1] != suffix)
            return false;
        var digits = key.AsSpan(0, key.Length - 1);
        return digits.IndexOfAnyExceptInRange('0', '9') < 0 && (digits.Length == 1 || digits[0] != '0');
    }

    /// <summary>Every saved construction that reads, with the index of its key.</summary>
    private List<(int Key, ConstructionEntry Entry)> ReadConstructions()
    {
        var entries = new List<(int, ConstructionEntry)>();
        var table = ItemTable;
        for (var n = 0; Prefs.HasKey(ConstructionKey(n)); n++)
        {
            var text = Prefs.Get(ConstructionKey(n), "");
            if (ConstructionText.TryParse(text, out var entry) && table?.RecordOf(entry.ItemId) is not null)
                entries.Add((n, entry));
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

    private void LoadConstructions(List<(int Key, ConstructionEntry Entry)> entries)
    {
        var table = ItemTable!;
        foreach (var (key, entry) in entries)
        {
            var template = table.RecordOf(entry.ItemId)!.SceneObject;
            var copy = Instantiate(template, entry.Position, Rotations.Euler(entry.EulerAngles));
            if (copy.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = true;
            if (entry.Level is { } level && copy.GetComponent<ConsumableStationSctipt>() is { } station)
                station.currentLevel = level;
            if (copy.GetComponent<UI_Container>() is { } container)
                inventoryTexts?.LoadContainer(container, ContainerKey(key));
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{entry.ItemId} {entry.Position} {entry.EulerAngles}"));
        }
        // Rebuilt at the root: a station rides its floor piece again, so that floor still refuses a second one.
        BuildManager.AttachAllToFloors();
    }
}
