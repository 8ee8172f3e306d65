/*
 * Drags a worn helmet out of the equipment panel and checks whether it lands in an inventory,
 * hotbar or chest cell, stays on the head or falls into the world. The tests build their scene
 * with WearingAHelmet, which opens the panels before the helmet is put on, and DragScript.Run then
 * plays the whole drag. Results are read from the target cell and from the equipment lists. Cell
 * texts are shorthand: a letter for the item, then its count, so "E1" is one helmet and "-" an
 * empty cell.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_EquipSlotTests
{
    /// <summary>
    /// Neither zero nor the 100 that fills a durability bar, so a move that reset the durability
    /// instead of carrying it would show.
    /// </summary>
    private const float Worn = 40f;

    /// <summary>The real scene with the inventory (and, for a chest target, the chest) open and a helmet of durability 40 worn on the head.</summary>
    private static ChestScene WearingAHelmet(World world, bool chest)
    {
        var scene = ChestScene.Load(world);
        if (chest)
            scene.Chest.Activate();
        else
            scene.Sea.Canvas.ButtonInventory();
        scene.Equipment.TryWear(0, scene.Template(ItemIds.Helmet), Worn);
        // The icon test reads the slot's sprite as soon as this helper returns, so the helmet has
        // to be drawn by then.
        scene.Equipment.UpdateEquipmentUI();
        scene.Step();
        return scene;
    }

    [Theory]
    [InlineData("inventory", "-", true)]
    [InlineData("inventory", "P3", false)]
    [InlineData("inventory", "E1", false)]
    [InlineData("hotbar", "-", true)]
    [InlineData("chest", "-", true)]
    [InlineData("chest", "S2", false)]
    [InlineData("equipment", "-", false)]
    public void WornHelmet_DraggedOntoASlot_GoesWhereItFits_WithItsDurability(string kind, string held, bool moves)
    {
        using var world = GameTestWorld.Create();
        var scene = WearingAHelmet(world, kind == "chest");
        // The first value is the cell that is filled and read back, the second the element under
        // the pointer. They differ for "equipment", where the drop lands on equip slot 1 while
        // inventory cell 5 is only watched to stay empty.
        var (target, over) = kind switch
        {
            "inventory" => (scene.Inventory.Cell(5), DragScript.Over(scene.Slot(5))),
            "hotbar" => (scene.Hotbar.Cell(3), DragScript.Over(scene.Entry(3))),
            "chest" => (scene.Chest.Cell(2)!.Value, DragScript.Over(scene.ChestSlot(2))),
            _ => (scene.Inventory.Cell(5), DragScript.Over(scene.EquipSlot(1))),
        };
        scene.Put(target, held);

        DragScript.Run(world, scene.EquipSlot(0).DragItem, false, over);

        // In the row where the target already holds "E1" the text is the same whether or not the
        // helmet moved, so only this check tells the two apart.
        Assert.Equal(moves ? null : scene.Template(ItemIds.Helmet), scene.Equipment.equipmentSlots[0]);
        Assert.Equal(moves ? "E1" : held, scene.Text(target));
        if (moves)
            Assert.Equal(Worn, target.Durability);
        // Link -1 means the entry owns the helmet itself and does not mirror an inventory slot.
        if (kind == "hotbar")
            Assert.Equal(-1, scene.Hotbar.Link(3));
    }

    [Fact]
    public void EmptiedSlot_ShowsItsOwnEmptyIcon()
    {
        using var world = GameTestWorld.Create();
        var scene = WearingAHelmet(world, chest: false);
        var image = scene.EquipSlot(0).SceneObject.Transform.Find(SlotView.ImageName)!.SceneObject.GetComponent<Image>()!;
        // Taken before the drag, because the same Image component is redrawn once the slot
        // empties.
        var wornIcon = image.Sprite;

        DragScript.Run(world, scene.EquipSlot(0).DragItem, false, DragScript.Over(scene.Slot(5)));

        Assert.Equal(scene.Template(ItemIds.Helmet).GetComponent<UI_Item>()!.itemPreview, wornIcon);
        Assert.Same(scene.EquipSlot(0).emptyIcon, image.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WornHelmet_ReleasedOverNothing_DropsIntoTheWorld_KeepingItsDurability_WhenTheInventoryDropsThere(bool dropOut)
    {
        using var world = GameTestWorld.Create();
        var scene = WearingAHelmet(world, chest: false);
        scene.Inventory.dropWhenDragOutOfInv = dropOut;

        // The pointer passes over slot 5 but, with true, lets go over nothing, so slot 5 must stay
        // empty in both rows.
        DragScript.Run(world, scene.EquipSlot(0).DragItem, true, DragScript.Over(scene.Slot(5)));

        var dropped = SceneObject.FindAll<UI_Item>().Where(i => i.itemID == ItemIds.Helmet).ToList();
        Assert.Equal(dropOut ? 1 : 0, dropped.Count);
        Assert.Equal(dropOut ? null : scene.Template(ItemIds.Helmet), scene.Equipment.equipmentSlots[0]);
        Assert.Equal("-", scene.Text(scene.Inventory.Cell(5)));
        if (dropOut)
            Assert.Equal(Worn, dropped[0].itemDurability);
    }
}
