using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Builders.Content;

/// <summary>Builds the item templates of <see cref="ItemCatalog"/>: the record, the icon, the look and the collider.</summary>
/// <remarks>
/// Templates have an identity rotation (drifting is in the object's own axes) and their collider on the root that
/// carries the record, since the look-at ray reads the hit collider's own object.
/// </remarks>
public static class ItemTable
{
    /// <summary>The table's templates, entry k carrying <c>itemID</c> k; what <see cref="UI_ItemsList.allItems"/> holds.</summary>
    /// <remarks>Stations carry their tools on the root beside the record, so a placed or loaded copy works like the raft's own.</remarks>
    public static SceneObject[] Build()
    {
        SceneObject[] table = [.. ItemCatalog.All.Select(BuildTemplate)];
        foreach (var row in ItemCatalog.All)
            row.Fittings?.Invoke(table[row.Id], table);
        return table;
    }

    /// <summary>A fresh template of one item's record and look, apart from the table's own (e.g. to dress as a drifting object).</summary>
    /// <remarks>It has no fittings: those belong to the table's templates.</remarks>
    public static SceneObject BuildTemplate(int itemID) => BuildTemplate(ItemCatalog.All[itemID]);

    /// <summary>The items that drift past the raft: plank, plastic, palm leaf and scrap.</summary>
    public static IEnumerable<int> DriftingResourceIds => ItemCatalog.All.Where(s => s.Drifts).Select(s => s.Id);

    private static SceneObject BuildTemplate(ItemRow row)
    {
        var root = SceneObject.CreateTemplate(row.Name);
        root.Tag = row.Tag;
        Fill(root.AddComponent<UI_Item>(), row);
        var box = row.Look(root.Transform, row.Color);
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = box.Center;
        collider.Size = box.Size;
        if (row.Construction)
            MakeConstruction(root);
        return root;
    }

    // On the raft layer, so drifting items sink under placed pieces; the game save expects a rigid body to pin.
    private static void MakeConstruction(SceneObject root)
    {
        root.Layer = GameLayers.Raft;
        root.AddComponent<RigidBody>().IsKinematic = true;
    }

    private static void Fill(UI_Item record, ItemRow row)
    {
        record.itemID = row.Id;
        record.itemPreview = Sprites.ForItem(row.Name, row.Color, row.Glyph, row.Tile);
        record.name = row.Name;
        record.desc = row.Desc;
        record.maxStack = row.Durable ? 1 : row.MaxStack;
        record.itemWeight = row.Weight;
        record.hasDurability = row.Durable;
        record.useDurability = row.UseDurability;
        record.itemCat = row.Category;
        record.equipmentCat = row.EquipmentCat;
        record.destroyOnUse = row.DestroyOnUse;
        record.statsToEditOnConsume = row.Stats;
        record.isCraftable = row.Recipe.Length > 0;
        record.craftingTime = row.CraftingTime;
        record.resourcesID = [.. row.Recipe.Select(r => r.Id)];
        record.resourcesAmount = [.. row.Recipe.Select(r => r.Amount)];
        record.isMovable = row.IsMovable;
        record.buildHeight = row.BuildHeight;
    }
}
