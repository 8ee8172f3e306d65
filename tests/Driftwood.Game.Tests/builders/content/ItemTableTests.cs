/*
 * Checks the table that ItemTable.Build returns, together with the ids, tabs of data and templates
 * that depend on it. Each test creates its own world first and then builds a fresh table in it.
 * The table is an array of template scene objects whose index is the item id, and Records turns it
 * into item records in the same order, so tests can look items up by index or compare whole
 * columns. The rules held here cover ids, icons, stacking, consumable stats, drifting resources,
 * placed pieces and recipes.
 */
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Builders.Content;

public sealed class ItemTableTests
{
    /// <summary>
    /// Keeps the order of the table, so position k of the result is still table entry k.
    /// </summary>
    private static UI_Item[] Records(SceneObject[] table) => [.. table.Select(t => t.GetComponent<UI_Item>()!)];

    [Fact]
    public void Table_EntryKHoldsItemIdK_AndPassesTheStartCheck()
    {
        using var world = GameTestWorld.Create();
        var table = ItemTable.Build();
        var root = world.Spawn(UI_Inventory.RootName);
        // The root stays inactive until allItems is set, so the list's start check runs on the
        // filled table when the root is activated below.
        root.SetActive(false);
        root.AddComponent<UI_ItemsList>().allItems = table;

        root.SetActive(true);

        Assert.Equal(ItemIds.Count, table.Length);
        // Compares against 0, 1, 2 and so on, so a gap, a duplicate or two swapped entries fails
        // here; code that indexes the table by item id relies on this.
        Assert.Equal(Enumerable.Range(0, table.Length), Records(table).Select(r => r.itemID));
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void Templates_CarryTheirColliderOnTheRoot_WithAnIdentityRotationAndAnIcon()
    {
        using var world = GameTestWorld.Create();
        foreach (var template in ItemTable.Build())
        {
            Assert.True(template.IsTemplate);
            Assert.NotNull(template.GetComponent<BoxCollider>());
            Assert.Equal(Quaternion.Identity, template.Transform.Rotation);
            Assert.NotNull(template.GetComponent<UI_Item>()!.itemPreview);
        }
    }

    [Fact]
    public void Icons_NoTwoItems_ShareGlyphAndColour_OrShapeAndGlyphAndColour()
    {
        using var world = GameTestWorld.Create();
        var icons = Records(ItemTable.Build()).Select(r => (r.name, Icon: r.itemPreview!)).ToList();

        Assert.All(icons, i => Assert.False(string.IsNullOrWhiteSpace(i.Icon.Glyph), $"{i.name} has no symbol"));
        // Groups with more than one member become strings such as "A and B", so a failure prints
        // the names that clash. Two items alike in shape, glyph and colour are also alike in glyph
        // and colour, so this one grouping covers both halves of the test's name.
        Assert.Empty(icons.GroupBy(i => (i.Icon.Glyph, i.Icon.Color)).Where(g => g.Count() > 1).Select(g => string.Join(" and ", g.Select(i => i.name))));
    }

    [Fact]
    public void Icons_OfOneKind_DifferInShapeOrGlyph_RawAndCookedByTheirTile()
    {
        using var world = GameTestWorld.Create();
        // ToDictionary throws on a repeated key, so this also requires item names to be unique.
        var icons = Records(ItemTable.Build()).ToDictionary(r => r.name, r => r.itemPreview!);

        // Colour is left out here: items must be told apart by shape or glyph alone. Raw and
        // cooked salmon share a glyph, which leaves the shape to separate them.
        Assert.Empty(icons.GroupBy(i => (i.Value.Shape, i.Value.Glyph)).Where(g => g.Count() > 1).Select(g => string.Join(" and ", g.Select(i => i.Key))));
        Assert.Equal(icons["Raw Salmon"].Glyph, icons["Cooked Salmon"].Glyph);
        Assert.NotEqual(icons["Raw Salmon"].Shape, icons["Cooked Salmon"].Shape);
    }

    [Fact]
    public void DurableItems_StackToOne_AndEveryOtherItemStacks()
    {
        using var world = GameTestWorld.Create();
        // Comparing the two booleans checks both directions: a durable item must have a maxStack
        // of 1, and an item without durability must not.
        foreach (var record in Records(ItemTable.Build()))
            Assert.Equal(record.hasDurability, record.maxStack == 1);
    }

    [Fact]
    public void Consumables_HaveThreeWholeNumbersAsTheirStats()
    {
        using var world = GameTestWorld.Create();
        var consumables = Records(ItemTable.Build()).Where(r => r.itemCat == "Consumable").ToArray();

        // Guards the loop below, which would pass without checking anything if the category filter
        // matched no record.
        Assert.True(consumables.Length >= 12);
        foreach (var record in consumables)
        {
            var parts = record.statsToEditOnConsume.Split('.');
            Assert.Equal(3, parts.Length);
            Assert.All(parts, p => Assert.True(int.TryParse(p, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _), record.name));
            Assert.Equal("Consumable", record.Tag);
        }
    }

    [Fact]
    public void DriftingResources_AreThePlankPlasticPalmLeafAndScrap_OnlyTheirDriftingTemplatesTaggedResource()
    {
        using var world = GameTestWorld.Create();
        var table = ItemTable.Build();

        // The order of the ids is compared too, not just their presence.
        Assert.Equal([ItemIds.Plank, ItemIds.Plastic, ItemIds.PalmLeaf, ItemIds.Scrap], ItemTable.DriftingResourceIds);
        // The table's own template and the drifting template of the same item are separate
        // objects, and only the drifting one may carry the tag.
        Assert.DoesNotContain(table, t => t.HasTag("Resource"));
        Assert.All(ItemTable.DriftingResourceIds, id => Assert.Equal("Resource", DriftingPrefabs.ResourceTemplate(id).Tag));
    }

    [Theory]
    [InlineData(ItemIds.Hook, "Hook")]
    [InlineData(ItemIds.FishingRod, "Fishing Rod")]
    [InlineData(ItemIds.Spear, "Spear")]
    [InlineData(ItemIds.Axe, "Axe")]
    [InlineData(ItemIds.Hammer, "Hammer")]
    public void StartingTools_HaveIds29To33(int itemID, string name)
    {
        using var world = GameTestWorld.Create();
        Assert.Equal(name, ItemTable.Build()[itemID].GetComponent<UI_Item>()!.name);
        Assert.True(StartingTools.Contains(itemID));
    }

    [Fact]
    public void PlacedPieces_AreNotMovable_AndTheFoundationIsTheBasement()
    {
        using var world = GameTestWorld.Create();
        var table = ItemTable.Build();

        Assert.Equal("Basement", table[ItemIds.Foundation].Tag);
        // This is the scene object's Name, not the name field of its item record.
        Assert.Equal("Net", table[ItemIds.Net].Name);
        foreach (var id in new[] { ItemIds.Foundation, ItemIds.CookingStation, ItemIds.WaterFilter, ItemIds.Bed, ItemIds.Chest })
        {
            Assert.False(table[id].GetComponent<UI_Item>()!.isMovable);
            Assert.True(table[id].GetComponent<RigidBody>()!.IsKinematic);
        }
    }

    [Fact]
    public void Recipes_NameIngredientsOfTheTable_WithAnAmountEach()
    {
        using var world = GameTestWorld.Create();
        foreach (var record in Records(ItemTable.Build()))
        {
            // The two arrays are parallel: resourcesAmount[i] is the amount of the item
            // resourcesID[i], so their lengths must match.
            Assert.Equal(record.resourcesID.Length, record.resourcesAmount.Length);
            // An item is craftable exactly when it lists at least one ingredient.
            Assert.Equal(record.resourcesID.Length > 0, record.isCraftable);
            Assert.All(record.resourcesID, id => Assert.InRange(id, 0, ItemIds.Count - 1));
            Assert.All(record.resourcesAmount, a => Assert.True(a > 0));
        }
    }
}
