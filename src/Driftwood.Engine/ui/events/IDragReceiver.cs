namespace Driftwood.Engine.UI.Events;

/// <summary>Makes its object draggable with the left button: the <see cref="PointerRouter"/> tells it how the drag goes.</summary>
/// <remarks>
/// A press on the object, or on a child without a drag receiver of its own, starts a possible drag; it begins once
/// the held pointer has moved <see cref="PointerRouter.DragThreshold"/> pixels from the press, or at its first
/// move when a receiver on the object <see cref="DragsAtOnce"/>. A press that became a drag gives no click.
/// </remarks>
public interface IDragReceiver
{
    /// <summary>
    /// Whether the drag begins at the first pixel of movement instead of after the drag threshold, for controls that
    /// follow the finger (slider handles, sticks, look pads). Read when the press lands; false by default.
    /// </summary>
    bool DragsAtOnce => false;

    /// <summary>The drag began: the frame the held pointer passed the threshold, before its first move.</summary>
    void OnDragBegin(PointerEvent drag)
    {
    }

    /// <summary>The dragged pointer moved this frame (<see cref="PointerEvent.Delta"/> is not zero).</summary>
    void OnDragMove(PointerEvent drag);

    /// <summary>The button of the drag came up (after the drop), or the cursor was locked.</summary>
    void OnDragEnd(PointerEvent drag)
    {
    }
}
