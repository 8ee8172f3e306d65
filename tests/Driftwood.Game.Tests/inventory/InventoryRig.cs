using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>A canvas with the notification panel, the real item table and "Stockpile Suite" with a few slots and a hotbar.</summary>
/// <remarks>
/// Slot layouts are written as texts: "P3,-,S64" is 3 planks, an empty slot and 64 scrap. Letters: P plank,
/// A plastic, L palm leaf, S scrap, R rope, N nail, W fresh water, F raw sardine, H hook, E helmet. Hotbar entries add "@k" when
/// linked to inventory slot k: "P3@1,S5,-" is an entry mirroring slot 1, one with 5 scrap of its own, an empty one.
/// </remarks>
internal sealed record InventoryRig(World World, UI_Inventory Inventory, NotificationManager Notifications, SceneObject[] Items)
{
    private static readonly Dictionary<char, int> Ids = new()
    {
        ['P'] = ItemIds.Plank,
        ['A'] = ItemIds.Plastic,
        ['L'] = ItemIds.PalmLeaf,
        ['S'] = ItemIds.Scrap,
        ['R'] = ItemIds.Rope,
        ['N'] = ItemIds.Nail,
        ['W'] = ItemIds.FreshWater,
        ['F'] = ItemIds.RawSardine,
        ['H'] = ItemIds.Hook,
        ['E'] = ItemIds.Helmet,
    };

    public static InventoryRig Create(World world, string layout, SceneObject? player = null)
    {
        var canvas = world.Spawn("Canvas");
        canvas.AddComponent<Canvas>();
        var notifications = NotificationPrefab.Build(canvas.Transform);
        var items = ItemTable.Build();
        var slots = layout.Split(',').Length;
        var hotBar = UiRect.Create("HotBar", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(640f, 40f), new Vector2(640f, 80f));
        var window = InventoryWindowPrefab.Build(canvas.Transform, slots);
        var inventory = InventoryPrefab.Build(window, items, player, hotbarRow: HotbarPrefab.Build(hotBar.Transform));
        var rig = new InventoryRig(world, inventory, notifications, items);
        rig.Fill(layout);
        return rig;
    }

    public static int IdOf(char letter) => Ids[letter];

    public UI_Hotbar Hotbar => Inventory.hotbar!;

    /// <summary>Sets the first hotbar entries to <paramref name="layout"/>, the rest empty and unlinked, then redraws.</summary>
    public void FillHotbar(string layout)
    {
        var cells = layout.Split(',');
        for (var i = 0; i < Hotbar.hotbarSlots.Count; i++)
        {
            var cell = i < cells.Length && cells[i].Length > 0 ? cells[i] : "-";
            var parts = cell.Split('@');
            var empty = parts[0] == "-";
            Hotbar.hotbarSlots[i] = empty ? null : Items[IdOf(parts[0][0])];
            Hotbar.hotbarStack[i] = empty ? 0 : int.Parse(parts[0][1..], CultureInfo.InvariantCulture);
            Hotbar.slotsCompliance[i] = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : -1;
        }
        Inventory.UpdateInventoryUI();
    }

    /// <summary>The first <paramref name="entries"/> hotbar entries in the layout text.</summary>
    public string HotbarLayout(int entries) => string.Join(",", Enumerable.Range(0, entries).Select(i =>
    {
        var template = Hotbar.hotbarSlots[i];
        var stack = template is null
            ? "-"
            : Ids.Single(p => p.Value == template.GetComponent<UI_Item>()!.itemID).Key + Hotbar.hotbarStack[i].ToString(CultureInfo.InvariantCulture);
        var link = Hotbar.slotsCompliance[i];
        return link == -1 ? stack : stack + "@" + link.ToString(CultureInfo.InvariantCulture);
    }));

    /// <summary>Every unit the inventory and the hotbar's unlinked entries hold, by item letter: what no move may change.</summary>
    public string Units()
    {
        var units = new SortedDictionary<char, int>();
        void Add(SceneObject? template, int count)
        {
            if (template is null)
                return;
            var letter = Ids.Single(p => p.Value == template.GetComponent<UI_Item>()!.itemID).Key;
            units[letter] = units.GetValueOrDefault(letter) + count;
        }
        for (var i = 0; i < Inventory.allSlots.Count; i++)
            Add(Inventory.allSlots[i], Inventory.allSlotsStack[i]);
        for (var i = 0; i < Hotbar.hotbarSlots.Count; i++)
        {
            if (Hotbar.slotsCompliance[i] == -1)
                Add(Hotbar.hotbarSlots[i], Hotbar.hotbarStack[i]);
        }
        return string.Join(",", units.Select(u => u.Key + u.Value.ToString(CultureInfo.InvariantCulture)));
    }

    public UI_Slot Slot(int index) => Inventory.slotGOs[index].GetComponent<UI_Slot>()!;

    public UI_HotbarSlot Entry(int index) => Hotbar.hotSlotsGO[index].GetComponent<UI_HotbarSlot>()!;

    /// <summary>Opens the inventory panel, so its slots run.</summary>
    public void Open()
    {
        if (!Inventory.inventory!.ActiveFlag)
            Inventory.ToggleInventoryPanel();
    }

    /// <summary>Sets the slot lists to <paramref name="layout"/> without events, then redraws.</summary>
    public void Fill(string layout)
    {
        var cells = layout.Split(',');
        for (var i = 0; i < cells.Length; i++)
        {
            var empty = cells[i] == "-";
            Inventory.allSlots[i] = empty ? null : Items[IdOf(cells[i][0])];
            Inventory.allSlotsStack[i] = empty ? 0 : int.Parse(cells[i][1..], CultureInfo.InvariantCulture);
        }
        Inventory.UpdateInventoryUI();
    }

    /// <summary>The slot lists in the layout text.</summary>
    public string Layout() => string.Join(",", Inventory.allSlots.Select((template, i) => template is null
        ? "-"
        : Ids.Single(p => p.Value == template.GetComponent<UI_Item>()!.itemID).Key
          + Inventory.allSlotsStack[i].ToString(CultureInfo.InvariantCulture)));

    /// <summary>A scene object made from the table's template of that letter (what drifts, drops or is crafted).</summary>
    public SceneObject SceneCopy(char letter, string? tag = null)
    {
        World.MakeCurrent();
        var copy = SceneObject.Instantiate(Items[IdOf(letter)]);
        if (tag is not null)
            copy.Tag = tag;
        return copy;
    }

    /// <summary>The count and name texts of the showing notifications, top of the panel first.</summary>
    public IReadOnlyList<string> Shown() => [.. Notifications.notificationPanel!.Transform.Children
        .Where(n => n.SceneObject.ActiveFlag)
        .Select(n => Texts(n.SceneObject))];

    public IEnumerable<string> PlayedClips() => World.Service<AudioLog>().Plays.Select(p => p.ClipName);

    private static string Texts(SceneObject notification)
    {
        var texts = notification.GetComponentsInChildren<Text>(includeInactive: true).Select(t => t.Content).Where(c => c.Length > 0);
        return string.Join(" ", texts);
    }
}
