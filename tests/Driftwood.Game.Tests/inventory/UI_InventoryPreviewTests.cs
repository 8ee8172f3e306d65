/*
 * Checks what the preview panel shows for the slot in the static UI_Inventory.selectedSlot, which
 * each test sets before calling ActivateItemPreview. The item's category decides which buttons
 * appear and how the use button is labelled, its stats decide the rows, and the slot's durability
 * decides the length and colour of the bar. A selection without an item hides the panel and resets
 * the selection to -1.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_InventoryPreviewTests
{
    /// <summary>
    /// The text sits on the row's first child; null means that this child has no Text.
    /// </summary>
    private static string? RowText(SceneObject row) => row.Transform.GetChild(0).GetComponent<Text>()?.Content;

    /// <summary>
    /// Words instead of booleans make a failed comparison of several parts readable.
    /// </summary>
    private static string Shown(SceneObject? part) => part!.ActiveFlag ? "shown" : "hidden";

    [Fact]
    public void Preview_ConsumableTwentyNoneTen_ShowsHealthAndThirstRows_AndTheConsumeButton()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,W3");
        var water = rig.Items[ItemIds.FreshWater].GetComponent<UI_Item>()!;
        water.statsToEditOnConsume = "20.0.10";
        UI_Inventory.selectedSlot = 1;

        rig.Inventory.ActivateItemPreview();

        var inventory = rig.Inventory;
        // The rows are taken in child order, which runs opposite to the stats text: thirst,
        // hunger, then health.
        var rows = inventory.statsPanel!.Transform.Children.Select(t => t.SceneObject).ToArray();
        Assert.Equal(("shown", "shown", "shown"), (Shown(inventory.previewPanel), Shown(inventory.statsPanel), Shown(inventory.drButton)));
        // "20.0.10" therefore reads as 10, 0, 20, and the row with 0 is filled in but hidden.
        Assert.Equal([("10", true), ("0", false), ("20", true)], rows.Select(r => (RowText(r), r.ActiveFlag)));
        Assert.Equal(UI_Inventory.ConsumeLabel, inventory.ecButton!.Transform.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal((water.name, water.desc, water.itemPreview), (inventory.itemName!.Content, inventory.itemPreview!.Content, inventory.itemIcon!.Sprite));
        // Water does not wear, so no bar is shown for it.
        Assert.Equal("hidden", Shown(inventory.durBar));
    }

    /// <summary>
    /// A plank can only be dropped, a helmet can be equipped but not dropped from here, and water
    /// offers both buttons. The null label means there is no visible use button whose text could
    /// matter.
    /// </summary>
    [Theory]
    [InlineData('P', "hidden", null, "shown")]
    [InlineData('E', "shown", UI_Inventory.EquipLabel, "hidden")]
    [InlineData('W', "shown", UI_Inventory.ConsumeLabel, "shown")]
    public void Preview_ByCategory_ShowsItsButtons(char item, string useButton, string? label, string dropButton)
    {
        using var world = GameTestWorld.Create();
        // A char plus a string joins as text, so 'P' gives the layout "P1".
        var rig = InventoryRig.Create(world, item + "1");
        UI_Inventory.selectedSlot = 0;

        rig.Inventory.ActivateItemPreview();

        Assert.Equal((useButton, dropButton), (Shown(rig.Inventory.ecButton), Shown(rig.Inventory.drButton)));
        if (label is not null)
            Assert.Equal(label, rig.Inventory.ecButton!.Transform.GetChild(0).GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The rows sit on both sides of the limits: above 50 is full, above 20 up to 50 is half, and
    /// 20 or less is low.
    /// </summary>
    [Theory]
    [InlineData(100f, "full")]
    [InlineData(51f, "full")]
    [InlineData(50f, "half")]
    [InlineData(21f, "half")]
    [InlineData(20f, "low")]
    [InlineData(0f, "low")]
    public void Preview_Durability_ScalesTheBarAndColoursItByThreshold(float durability, string colour)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "H1");
        rig.Inventory.allDur[0] = durability;
        UI_Inventory.selectedSlot = 0;

        rig.Inventory.ActivateItemPreview();

        var inventory = rig.Inventory;
        var expected = colour switch { "full" => inventory.fullDur, "half" => inventory.halfDur, _ => inventory.lowDur };
        Assert.True(inventory.durBar!.ActiveFlag);
        // The bar scales along Y as a share of 100, so 51 gives 0.51; five decimals absorb float
        // rounding.
        Assert.Equal(durability / 100f, inventory.durBar.Transform.LocalScale.Y, 5);
        Assert.Equal(expected, inventory.durBar.GetComponent<Image>()!.Color);
    }

    /// <summary>
    /// Three ways to have no item: nothing selected, an empty slot, and index 5 in an inventory of
    /// two slots, which must not throw.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(5)]
    public void Preview_NoItemSelected_HidesThePanelAndClearsTheSelection(int selected)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,P2");
        // Shown first, so the check below proves that the call hides it.
        rig.Inventory.previewPanel!.SetActive(true);
        UI_Inventory.selectedSlot = selected;

        rig.Inventory.ActivateItemPreview();

        Assert.False(rig.Inventory.previewPanel.ActiveFlag);
        Assert.Equal(-1, UI_Inventory.selectedSlot);
    }
}
