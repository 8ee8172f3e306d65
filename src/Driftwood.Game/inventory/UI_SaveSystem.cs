using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using static Driftwood.Game.Inventory.SlotListsText;

namespace Driftwood.Game.Inventory;

/// <summary>The inventory's own save: the slot lists, the hotbar and the worn equipment as tagged, enciphered texts in the preference store.</summary>
/// <remarks>
/// Each text is read and checked whole before any of it is applied: a text that does not read changes nothing and
/// logs one error, and the next text is still tried. A missing key (a new game) changes nothing and logs nothing.
/// The game save writes the hotbar and equipment texts beside its slot keys; the inventory text is for the
/// inventory alone, never read on top of those keys.
/// </remarks>
public sealed class UI_SaveSystem : Script
{
    public const string DefaultSaveName = "UI_Save";
    public const string HotbarSuffix = ".htb";
    public const string EquipmentSuffix = ".eqm";
    public const string IncompatibleMessage = "Save version is incompatible!";
    public const string ForcedMessage = "Save file's version is forced!";

    private const string VersionTag = "ver";
    private const string ForceTag = "force_ver";

    /// <summary>The cipher's pass phrase; a setting (see <see cref="CipherSettings"/>), never logged.</summary>
    public string encryptPassword = CipherSettings.PassPhrase;

    public string saveName = DefaultSaveName;

    /// <summary>Written into the inventory text: a forced text is read whatever its version.</summary>
    public bool forceVer;

    /// <summary>The equipment panel; the inventory's own when unset.</summary>
    public UI_PlayerEquipment? equip;

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public UI_ItemsList? itemsList;
    [NonSerialized] public UI_Hotbar? hotbar;

    public string HotbarKey => saveName + HotbarSuffix;

    public string EquipmentKey => saveName + EquipmentSuffix;

    // The panel is built after the inventory root, so it is looked up when first needed.
    private UI_PlayerEquipment? Equipment => equip ??= inventory?.playerEquipmentGO?.GetComponent<UI_PlayerEquipment>();

    protected override void OnCreate()
    {
        inventory = GetComponent<UI_Inventory>();
        itemsList = GetComponent<UI_ItemsList>();
        hotbar = GetComponent<UI_Hotbar>();
    }

    public void SaveInventory()
    {
        if (inventory is not null)
            Store(saveName, InventoryText(inventory, forceVer));
        SaveHotbar();
        SaveEquipment();
    }

    public void LoadInventory()
    {
        Read(saveName, "inventory", ApplyInventoryText);
        LoadHotbar();
        LoadEquipment();
    }

    public void SaveHotbar()
    {
        if (hotbar is not null)
            Store(HotbarKey, HotbarText(hotbar));
    }

    public void SaveEquipment()
    {
        if (Equipment is { } equipment)
            Store(EquipmentKey, EquipmentText(equipment));
    }

    public void LoadHotbar() => Read(HotbarKey, "hotbar", ApplyHotbarText);

    public void LoadEquipment() => Read(EquipmentKey, "equipment", ApplyEquipmentText);

    /// <summary>A chest's contents under <paramref name="key"/>, enciphered as the other texts are.</summary>
    /// <remarks>A starting tool in a chest is left out: the next start gives it again, into the inventory.</remarks>
    public void SaveContainer(UI_Container container, string key) =>
        Store(key, new StringBuilder()
            .AppendSlots(StartingTools.Unsaved(container.containerSlots, static _ => false), container.stackSlots, container.allDur, container.SlotCount)
            .Append(NewLine).ToString());

    public void LoadContainer(UI_Container container, string key) => Read(key, "chest", text => ApplyContainerText(container, text));

    /// <summary>Removes the texts the game save writes, so an earlier save's hotbar and equipment never come back.</summary>
    public void DeleteGameSaveTexts()
    {
        Prefs.DeleteKey(HotbarKey);
        Prefs.DeleteKey(EquipmentKey);
    }

    public static string InventoryText(UI_Inventory inventory, bool force) => new StringBuilder()
        .Append(Open(VersionTag)).Append(UI_Inventory.currentVersion).Append(Close(VersionTag)).Append(NewLine)
        .Append(Open(ForceTag)).Append(force ? "True" : "False").Append(Close(ForceTag)).Append(NewLine)
        .AppendSlots(inventory.allSlots, inventory.allSlotsStack, inventory.allDur, inventory.allSlots.Count).Append(NewLine)
        .ToString();

    public static string HotbarText(UI_Hotbar hotbar)
    {
        var entries = hotbar.EntryCount;
        return new StringBuilder()
            // A linked entry mirrors its slot, where the next start puts the tool again; an unlinked tool would come back twice.
            .AppendSlots(StartingTools.Unsaved(hotbar.hotbarSlots, i => hotbar.Link(i) >= 0), hotbar.hotbarStack, hotbar.hotDurability, entries).Append(NewLine)
            .AppendSection(Links, Enumerable.Range(0, entries).Select(i => hotbar.Link(i).ToString(CultureInfo.InvariantCulture)))
            .ToString();
    }

    public static string EquipmentText(UI_PlayerEquipment equipment)
    {
        var slots = equipment.SlotCount;
        return new StringBuilder()
            .AppendSection(Items, Enumerable.Range(0, slots).Select(i => IdText(equipment.equipmentSlots[i]))).Append(NewLine)
            .AppendSection(Dur, Enumerable.Range(0, slots).Select(i => DurabilityText(equipment.equipmentSlots[i], equipment.allDur[i])))
            .ToString();
    }

    private void Store(string key, string text) => Prefs.Set(key, CryptoHelper.EncryptString(text, encryptPassword));

    private void Read(string key, string what, Action<string> apply)
    {
        if (!Prefs.HasKey(key))
            return;
        string problem;
        try
        {
            apply(CryptoHelper.DecryptString(Prefs.Get(key, ""), encryptPassword));
            return;
        }
        catch (FormatException)
        {
            problem = "it is not Base64";
        }
        catch (CryptographicException)
        {
            problem = "it does not decipher with the save pass phrase";
        }
        catch (SaveTextException e)
        {
            problem = e.Message;
        }
        Log.Error($"The {what} save text '{Log.Quote(key)}' does not read ({problem}); the {what} is left as it was.");
    }

    private void ApplyInventoryText(string text)
    {
        if (inventory is null || itemsList is null)
            return;
        var forceText = CryptoHelper.TextBetween(text, Open(ForceTag), Close(ForceTag), false);
        if (!bool.TryParse(forceText, out var forced))
            throw new SaveTextException($"its {Open(ForceTag)} section is not True or False");
        if (forced)
        {
            Log.Info(ForcedMessage);
        }
        else if (CryptoHelper.TextBetween(text, Open(VersionTag), Close(VersionTag), false) != UI_Inventory.currentVersion)
        {
            Log.Error(IncompatibleMessage);
            return;
        }
        var count = inventory.allSlots.Count;
        var items = ReadItems(text, itemsList, count);
        var stacks = ReadStacks(text, items);
        var durabilities = ReadDurabilities(text, items);
        for (var i = 0; i < count; i++)
            Fill(inventory.Cell(i), items[i], stacks[i], durabilities[i]);
        inventory.UpdateInventoryUI();
    }

    private void ApplyHotbarText(string text)
    {
        if (hotbar is null || inventory is null || itemsList is null)
            return;
        var entries = hotbar.EntryCount;
        var items = ReadItems(text, itemsList, entries);
        var stacks = ReadStacks(text, items);
        var durabilities = ReadDurabilities(text, items);
        var links = HasSection(text, Links) ? ReadLinks(text, entries, inventory.allSlots.Count) : null;
        if (links is null)
            Log.Warning($"The hotbar save text '{Log.Quote(HotbarKey)}' has no {Open(Links)}: its entries come back holding their own units.");
        for (var i = 0; i < entries; i++)
        {
            Fill(hotbar.Cell(i), items[i], stacks[i], durabilities[i]);
            if (i < hotbar.slotsCompliance.Length)
                hotbar.slotsCompliance[i] = links?[i] ?? -1;
        }
        DropStaleLinks(hotbar, inventory);
        hotbar.UpdateHotbarUI();
    }

    // A linked entry's units are its inventory slot's: where the slot no longer holds the item, the entry has nothing.
    private static void DropStaleLinks(UI_Hotbar hotbar, UI_Inventory inventory)
    {
        var linked = new HashSet<int>();
        var dropped = 0;
        for (var i = 0; i < hotbar.EntryCount; i++)
        {
            var link = hotbar.Link(i);
            if (link == -1)
                continue;
            if (inventory.RecordIn(link) is { } record && hotbar.Cell(i).Holds(record.itemID) && linked.Add(link))
                continue;
            hotbar.Cell(i).Clear();
            hotbar.slotsCompliance[i] = -1;
            dropped++;
        }
        if (dropped > 0)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{dropped} saved hotbar links no longer match their inventory slots; those entries are empty."));
    }

    private void ApplyEquipmentText(string text)
    {
        if (Equipment is not { } equipment || itemsList is null)
            return;
        var slots = equipment.SlotCount;
        var items = ReadItems(text, itemsList, slots);
        for (var i = 0; i < slots; i++)
        {
            if (items[i]?.GetComponent<UI_Item>() is { } record && !equipment.Fits(i, record))
                throw new SaveTextException(string.Create(CultureInfo.InvariantCulture, $"'{record.name}' is not worn in equipment slot {i}"));
        }
        // Texts from before worn items kept their durability give each its template's.
        var durabilities = HasSection(text, Dur)
            ? ReadDurabilities(text, items)
            : [.. items.Select(t => t?.GetComponent<UI_Item>()?.itemDurability ?? 0f)];
        for (var i = 0; i < slots; i++)
        {
            equipment.equipmentSlots[i] = items[i];
            equipment.allDur[i] = durabilities[i];
        }
        equipment.UpdateEquipmentUI();
    }

    private void ApplyContainerText(UI_Container container, string text)
    {
        if (itemsList is null)
            return;
        var count = container.SlotCount;
        var items = ReadItems(text, itemsList, count);
        var stacks = ReadStacks(text, items);
        var durabilities = ReadDurabilities(text, items);
        for (var i = 0; i < count; i++)
            Fill(container.Cell(i)!.Value, items[i], stacks[i], durabilities[i]);
        if (container.isOpen)
            container.UpdateContainerUI();
    }

    private static void Fill(SlotCell cell, SceneObject? template, int count, float durability)
    {
        if (template is null)
            cell.Clear();
        else
            cell.Place(template, count, durability);
    }
}
