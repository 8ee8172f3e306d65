/*
 * Checks what a UI_Item holds straight after it is added to an object, with no other setup.
 */
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_ItemTests
{
    [Fact]
    public void NewRecord_HoldsTheDefaults()
    {
        using var world = GameTestWorld.Create();
        var record = world.Spawn("Thing").AddComponent<UI_Item>();

        Assert.Equal((64, 100f, 10f, "Normal", "Head"), (record.maxStack, record.itemDurability, record.craftingTime, record.itemCat, record.equipmentCat));
        Assert.Equal(("Item", "ITEM Dec", true), (record.name, record.desc, record.isMovable));
        Assert.Empty(record.afford);
    }

    /// <summary>
    /// The root is spawned before the record because the lookup by RootName happens when the
    /// component is added; inv must then be that same object.
    /// </summary>
    [Fact]
    public void Creation_WithoutAnInventorySet_FindsStockpileSuite()
    {
        using var world = GameTestWorld.Create();
        var root = world.Spawn(UI_Inventory.RootName);

        var record = world.Spawn("Plank").AddComponent<UI_Item>();

        Assert.Same(root, record.inv);
    }
}
