using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Inventory;

/// <summary>The row of quick slots: each entry mirrors an inventory slot it is linked to, or holds units of its own.</summary>
/// <remarks>
/// A linked entry takes its count (and item) from its inventory slot at every redraw, so its units live in the
/// inventory; an unlinked entry's units (from an equipment or chest slot) live only here.
/// </remarks>
public sealed partial class UI_Hotbar : Script
{
    public const string OutlineName = "Outline";

    private static readonly Key[] _hotKeys =
        [Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8, Key.Alpha9];

    public List<SceneObject?> hotbarSlots = [];
    public List<float> hotDurability = [];
    public List<int> hotbarStack = [];
    public SceneObject? slotsHolder;
    public List<SceneObject> hotSlotsGO = [];
    public bool allowHotKeys = true;
    public bool autoAdjustSlots = true;

    /// <summary>Per entry: the inventory slot it is linked to, -1 for none; an entry without a cell is unlinked.</summary>
    public int[] slotsCompliance = [];

    public Sprite? defaultEmpty;

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public GameCanvas? gameCanvas;

    /// <summary>The entry picked last, outlined; -1 before any.</summary>
    [NonSerialized] public int selectedEntry = -1;

    public int EntryCount => Math.Min(Math.Min(hotbarSlots.Count, hotbarStack.Count), Math.Min(hotDurability.Count, hotSlotsGO.Count));

    protected override void OnCreate()
    {
        gameCanvas = FindFirst<GameCanvas>();
        inventory = GetComponent<UI_Inventory>();
        if (autoAdjustSlots)
            BuildEntries();
    }

    protected override void OnFrame()
    {
        if (allowHotKeys)
            HandleHotKeys();
    }

    /// <summary>A number key is a click on its entry: the tool goes into the hand and the shared buttons switch.</summary>
    public void HandleHotKeys()
    {
        for (var i = 0; i < _hotKeys.Length; i++)
        {
            if (Input.Pressed(_hotKeys[i]))
                selectHotSlot(i);
        }
    }

    /// <summary>Picks an entry: its inventory slot becomes the selection (none for an unlinked entry) and its item goes in hand.</summary>
    public void selectHotSlot(int entry)
    {
        if (!IsEntry(entry))
            return;
        selectedEntry = entry;
        UI_Inventory.selectedSlot = Link(entry);
        if (inventory is null)
            return;
        if (hotbarSlots[entry] is not { } template)
        {
            inventory.DisableAllTools();
            gameCanvas?.SetActionButtonBlocked(true);
            UpdateHotbarUI();
            return;
        }
        inventory.hotBarEquip(template);
        switch (template.GetComponent<UI_Item>()?.itemCat)
        {
            case UI_Item.CategoryConsumable:
                gameCanvas?.SetConsumableButtonActive(true);
                break;
            case UI_Item.CategoryNormal:
                gameCanvas?.SetActionButtonBlocked(true);
                break;
            default:
                gameCanvas?.SetConsumableButtonActive(false);
                break;
        }
    }

    /// <summary>Copies each linked entry's count from its inventory slot, then draws every entry and the outline.</summary>
    public void UpdateHotbarUI()
    {
        for (var i = 0; i < EntryCount; i++)
        {
            FollowLink(i);
            var count = hotbarSlots[i] is null ? 0 : hotbarStack[i];
            SlotView.Draw(hotSlotsGO[i], SlotView.Icon(hotbarSlots[i], defaultEmpty), count);
            hotSlotsGO[i].Transform.Find(OutlineName)?.SceneObject.SetActive(i == selectedEntry);
        }
    }

    /// <summary>The consume button on an unlinked entry: eats or drinks one of the entry's own units.</summary>
    public void ConsumeSelectedEntry()
    {
        var entry = selectedEntry;
        if (!IsEntry(entry) || Link(entry) != -1 || inventory is null
            || Cell(entry).Record is not { itemCat: UI_Item.CategoryConsumable } record || !inventory.HealBy(record))
            return;
        if (record.destroyOnUse)
        {
            inventory.eventManager?.ContextMenuEquipEvent(hotbarSlots[entry]!);
            Cell(entry).LoseOneUnit();
        }
        if (hotbarSlots[entry] is null)
            gameCanvas?.SetActionButtonBlocked(true);
        UpdateHotbarUI();
    }

    public bool IsEntry(int entry) => entry >= 0 && entry < EntryCount;

    public SlotCell Cell(int entry) => new(hotbarSlots, hotbarStack, hotDurability, entry);

    /// <summary>The inventory slot an entry is linked to, -1 for none.</summary>
    public int Link(int entry) => entry >= 0 && entry < slotsCompliance.Length ? slotsCompliance[entry] : -1;

    // A linked entry mirrors its slot; once the slot has run empty the entry stays empty until it is linked anew.
    private void FollowLink(int i)
    {
        var link = Link(i);
        if (link == -1 || inventory is null || !inventory.IsSlot(link))
            return;
        hotbarStack[i] = inventory.allSlotsStack[link];
        if (hotbarStack[i] == 0)
            hotbarSlots[i] = null;
        else if (hotbarSlots[i] is not null)
            hotbarSlots[i] = inventory.allSlots[link];
    }

    private void BuildEntries()
    {
        hotbarSlots.Clear();
        hotbarStack.Clear();
        hotDurability.Clear();
        hotSlotsGO.Clear();
        if (slotsHolder is not null)
        {
            foreach (var child in slotsHolder.Transform.Children)
            {
                if (child.GetComponent<UI_HotbarSlot>() is { } slot)
                {
                    slot.slotID = hotSlotsGO.Count;
                    slot.hotbar = this;
                    slot.inventory = inventory;
                }
                hotSlotsGO.Add(child.SceneObject);
                hotbarSlots.Add(null);
                hotbarStack.Add(0);
                hotDurability.Add(0f);
            }
        }
        slotsCompliance = [.. Enumerable.Repeat(-1, hotSlotsGO.Count)];
    }
}
