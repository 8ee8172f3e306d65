using System.Globalization;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>A canvas with the notification panel, the real item table and "Stockpile Suite" with a few slots.</summary>
/// <remarks>
/// Slot layouts are written as texts: "P3,-,S64" is 3 planks, an empty slot and 64 scrap. Letters: P plank,
/// L palm leaf, S scrap, R rope, W fresh water, F raw sardine, H hook, E helmet.
/// </remarks>
internal sealed record InventoryRig(World World, UI_Inventory Inventory, NotificationManager Notifications, SceneObject[] Items)
{
    private static readonly Dictionary<char, int> Ids = new()
    {
        ['P'] = ItemIds.Plank,
        ['L'] = ItemIds.PalmLeaf,
        ['S'] = ItemIds.Scrap,
        ['R'] = ItemIds.Rope,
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
        var inventory = InventoryPrefab.Build(InventoryWindowPrefab.Build(canvas.Transform, slots), items, player);
        var rig = new InventoryRig(world, inventory, notifications, items);
        rig.Fill(layout);
        return rig;
    }

    public static int IdOf(char letter) => Ids[letter];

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
