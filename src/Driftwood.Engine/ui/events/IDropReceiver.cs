namespace Driftwood.Engine.UI.Events;

/// <summary>Told by the <see cref="PointerRouter"/> when a drag ends over its object.</summary>
/// <remarks>
/// The drop goes to the nearest drop receiver walking up from the visual under the pointer, before the dragged
/// object hears <see cref="IDragReceiver.OnDragEnd"/>; <see cref="PointerEvent.DragTarget"/> is what was dragged.
/// </remarks>
public interface IDropReceiver
{
    /// <summary>A drag ended with the pointer over the object or a child without a drop receiver of its own.</summary>
    void OnDropReceived(PointerEvent drop);
}
