using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Templates of what drifts past the raft: the resources, the barrel and the box.</summary>
/// <remarks>
/// Each has its collider on the root that carries the drift (the look-at ray reads the hit collider's own object),
/// an identity root rotation (the drift is in the object's own axes) and a float probe child that looks for the
/// raft alone.
/// </remarks>
public static class DriftingPrefabs
{
    public const string FloatProbeName = "FloatProbe";
    public const string BarrelName = "Barrel";
    public const string BoxName = "Box";

    /// <summary>A fresh drifting template of a resource, apart from the item table's own so dropped items stay put.</summary>
    /// <remarks>Only these copies are tagged "Resource": taken, they go back upstream, and the game save leaves them out.</remarks>
    public static SceneObject ResourceTemplate(int itemID)
    {
        var root = ItemTable.BuildTemplate(itemID);
        root.Tag = UI_Inventory.ResourceTag;
        Dress<ItemMove>(root);
        return root;
    }

    /// <summary>The barrel: no item record, since it is opened rather than picked up; its contents are table templates.</summary>
    public static SceneObject BarrelTemplate(IReadOnlyList<SceneObject> allItems)
    {
        var root = WithLook(BarrelName, DriftLooks.Barrel, DriftLooks.BarrelColor);
        var barrel = Dress<Barrel>(root);
        barrel.possibleItems = [.. DriftContent.BarrelLoot.Select(row => ToItems(row, allItems))];
        return root;
    }

    /// <summary>A plain box: taken, it gives one unit of its item and drifts again from upstream.</summary>
    public static SceneObject BoxTemplate()
    {
        var root = WithLook(BoxName, DriftLooks.Box, DriftLooks.BoxColor);
        // A drifting resource like any other: taken, it goes back upstream, and the game save leaves it out.
        root.Tag = UI_Inventory.ResourceTag;
        var record = root.AddComponent<UI_Item>();
        record.itemID = DriftContent.BoxItem;
        record.name = BoxName;
        Dress<ItemMove>(root);
        return root;
    }

    private static T Dress<T>(SceneObject root) where T : ItemMove, new()
    {
        root.Layer = GameLayers.Item;
        root.Transform.LocalRotation = Quaternion.Identity;
        var drift = root.AddComponent<T>();
        AddFloatProbe(root.Transform);
        return drift;
    }

    private static void AddFloatProbe(Transform parent)
    {
        var probe = SceneObject.CreateTemplate(FloatProbeName);
        probe.Layer = GameLayers.Item;
        probe.Transform.SetParent(parent, false);
        var check = probe.AddComponent<OverlapCheck>();
        check.radius = DriftContent.FloatProbeRadius;
        check.timer = DriftContent.FloatProbeTimer;
        check.layer = GameLayers.FloatProbeMask;
    }

    private static SceneObject WithLook(string name, Func<Transform, Color, Bounds> look, Color color)
    {
        var root = SceneObject.CreateTemplate(name);
        var box = look(root.Transform, color);
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = box.Center;
        collider.Size = box.Size;
        return root;
    }

    private static Barrel.Items ToItems(BarrelRow row, IReadOnlyList<SceneObject> allItems) => new()
    {
        items = [.. row.Items.Select(id => allItems[id])],
        quantity = row.Quantity,
        chance = row.Chance,
        otherItems = [.. row.OtherItems.Select(id => allItems[id])],
    };
}
