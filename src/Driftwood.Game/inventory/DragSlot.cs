using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;
using static Driftwood.Game.Inventory.UI_Inventory;

namespace Driftwood.Game.Inventory;

/// <summary>What every slot kind does with a drag: begin it on the pointer's drag, track the slot under the pointer, and finish it when the left button is up.</summary>
/// <remarks>
/// The slot a drag began at completes it, in the first frame in which the left button is up, against the one drop
/// target under the pointer then (the shared drag state on <see cref="UI_Inventory"/>).
/// </remarks>
public abstract class DragSlot : Script, IDragReceiver, IHoverReceiver
{
    /// <summary>Whether the drag under way began at this slot.</summary>
    protected abstract bool DragStartedHere { get; }

    /// <summary>Starts a drag of this slot's item.</summary>
    public abstract void DragItem();

    /// <summary>Makes this slot the drop target while a drag passes over it.</summary>
    public abstract void SetDropID();

    /// <summary>Stops being the drop target when the pointer leaves.</summary>
    public abstract void ResetDropID();

    /// <summary>Moves the dragged item to the drop target; runs once, on the release.</summary>
    protected abstract void CompleteDrag();

    protected override void OnFrame()
    {
        if (DragStartedHere && IsDragging && !Input.Held((int)MouseButton.Left))
        {
            CompleteDrag();
            ResetStuff();
        }
    }

    // A slot hidden mid-drag (its panel closed, the hotbar hidden while building) cannot finish it: the drag ends with nothing moved.
    protected override void OnDeactivate()
    {
        if (DragStartedHere && IsDragging)
            ResetStuff();
    }

    public void OnDragBegin(PointerEvent drag) => DragItem();

    public void OnDragMove(PointerEvent drag)
    {
    }

    public void OnHoverBegin(PointerEvent pointer) => SetDropID();

    public void OnHoverEnd(PointerEvent pointer) => ResetDropID();
}
