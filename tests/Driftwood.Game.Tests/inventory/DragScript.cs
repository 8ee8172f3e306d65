using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>A scripted drag: the left button held, a drag begun, the pointer passing over slots, the button released.</summary>
/// <remarks>Each step of the path is the pointer entering a slot and, when the next step comes, leaving it.</remarks>
internal sealed record DragScript(Action Enter, Action Leave)
{
    public const float Frame = 1f / 60f;

    public static DragScript Over(UI_Slot slot) => new(slot.SetDropID, slot.ResetDropID);

    public static DragScript Over(UI_HotbarSlot entry) => new(entry.SetDropID, entry.ResetDropID);

    public static DragScript Over(UI_ContainerSlot slot) => new(slot.SetDropID, slot.ResetDropID);

    public static DragScript Over(UI_EquipSlot slot) => new(slot.SetDropID, slot.ResetDropID);

    /// <summary>An equipment slot, whose own pointer wiring comes with the equipment panel: its drop id as the engine would set it.</summary>
    public static DragScript OverEquipment(int slot) => new(
        () =>
        {
            UI_Inventory.ClearDropTargets();
            UI_Inventory.dropEquipID = slot;
        },
        () => UI_Inventory.dropEquipID = -1);

    /// <summary>Runs the drag; with <paramref name="leaveLast"/> the pointer leaves the last slot before the release.</summary>
    public static void Run(World world, Action begin, bool leaveLast, params DragScript[] path)
    {
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        world.Step(Frame);
        begin();
        DragScript? previous = null;
        foreach (var step in path)
        {
            previous?.Leave();
            step.Enter();
            previous = step;
            world.Step(Frame);
        }
        if (leaveLast)
            previous?.Leave();
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        world.Step(Frame);
        Assert.False(UI_Inventory.IsDragging);
    }
}
