/*
 * Checks what a mouse gesture does to the inventory and hotbar by moving a simulated pointer over
 * the built canvas, so hit testing and event dispatch are exercised along with the slot logic.
 * Each test writes its starting stacks as layout text, lets the pointer act one frame at a time,
 * then reads the stacks back as text and compares. Some results live in static members of
 * UI_Inventory, such as the selected slot and the dragging flag, and not in the rig.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>The slots and entries driven through the canvas's pointer, as a player with a mouse drives them.</summary>
public sealed class SlotPointerTests
{
    /// <summary>
    /// The hotbar is filled even for the default empty text, which FillHotbar reads as empty,
    /// unlinked entries. The panel must be open before the pointer arrives, because slots run only
    /// then, and the extra frame lets them run once.
    /// </summary>
    private static (InventoryRig Rig, PointerScript Pointer) OpenRig(World world, string inventory, string hotbar = "")
    {
        var rig = InventoryRig.Create(world, inventory);
        rig.FillHotbar(hotbar);
        rig.Open();
        world.Step(PointerScript.Frame);
        return (rig, new PointerScript(world));
    }

    [Fact]
    public void Drag_OntoAnotherSlot_MergesUpToTheStackLimit()
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "P40,P30");

        pointer.Drag(rig.Inventory.slotGOs[0], rig.Inventory.slotGOs[1]);

        // 40 + 30 = 70 planks: the target fills to 64 and the remaining 6 stay in the source slot.
        Assert.Equal("P6,P64", rig.Layout());
    }

    [Fact]
    public void Drag_PassingASlot_ReleasedOverAHotbarEntry_LinksTheEntry_AndMovesNothing()
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "P5,-,S2");

        pointer.Drag(rig.Inventory.slotGOs[0], rig.Inventory.slotGOs[1], rig.Inventory.slotGOs[2], rig.Hotbar.hotSlotsGO[3]);

        // Only the object under the release counts. Slots 1 and 2 were crossed on the way, yet
        // entry 3 mirrors slot 0 and the scrap is untouched.
        Assert.Equal(("P5,-,S2", "-,-,-,P5@0"), (rig.Layout(), rig.HotbarLayout(4)));
    }

    [Fact]
    public void Drag_PassingASlot_ReleasedOverNothing_MovesNothing()
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "P5,-");

        pointer.MoveTo(rig.Inventory.slotGOs[0]);
        pointer.Press();
        pointer.MoveTo(rig.Inventory.slotGOs[1]);
        // Leaving slot 1 before the release must clear it as a drop target; otherwise the planks
        // would land there.
        pointer.MoveOffEverything();
        pointer.Release();

        Assert.Equal("P5,-", rig.Layout());
        Assert.False(UI_Inventory.IsDragging);
    }

    [Fact]
    public void Drag_AnEntryOntoAnother_SwapsThem()
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "P5", "P5@0,S3");

        pointer.Drag(rig.Hotbar.hotSlotsGO[0], rig.Hotbar.hotSlotsGO[1]);

        // The link travels with its entry: entry 1 now mirrors slot 0, while the scrap in entry 0
        // stays unlinked.
        Assert.Equal("S3,P5@0", rig.HotbarLayout(2));
    }

    [Fact]
    public void Click_OnASlot_OpensItsPreviewAfterTheWindow()
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "-,S2");

        pointer.Click(rig.Inventory.slotGOs[1]);
        // Twenty frames are a third of a second, enough for the delayed preview to open.
        for (var i = 0; i < 20; i++)
            world.Step(PointerScript.Frame);

        Assert.Equal((1, true), (UI_Inventory.selectedSlot, rig.Inventory.previewPanel!.ActiveFlag));
    }

    [Fact]
    public void Click_OnAnEntry_SelectsAndOutlinesIt()
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "S2", "-,S2@0");

        pointer.Click(rig.Hotbar.hotSlotsGO[1]);

        // Entry 1 mirrors slot 0, so the two selections hold different indices.
        Assert.Equal((1, 0), (rig.Hotbar.selectedEntry, UI_Inventory.selectedSlot));
        Assert.True(rig.Hotbar.hotSlotsGO[1].Transform.Find(UI_Hotbar.OutlineName)!.SceneObject.ActiveFlag);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void RightPress_OnAFilledSlot_OpensTheMenuBesideThePointer_ForThatSlot(int slot, bool opens)
    {
        using var world = GameTestWorld.Create();
        var (rig, pointer) = OpenRig(world, "S2,-");

        pointer.MoveTo(rig.Inventory.slotGOs[slot]);
        pointer.Press(MouseButton.Right);

        var menu = rig.Inventory.contextMenu!;
        Assert.Equal(opens, menu.ActiveFlag);
        if (!opens)
            return;
        Assert.Equal(slot, menu.GetComponent<UI_ContextButton>()!.slotID);
        var corner = UiRect.Of(menu).ScreenRect;
        var at = UiRect.Of(rig.Inventory.slotGOs[slot]).ScreenRect.Center;
        // The menu's left and YMax edges meet at the slot's centre, which is where MoveTo put the
        // pointer.
        Assert.Equal((at.X, at.Y), (corner.X, corner.YMax));
    }
}
