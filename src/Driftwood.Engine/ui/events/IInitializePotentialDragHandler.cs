namespace Driftwood.Engine.UI.Events;

/// <summary>A press may turn into a drag of this object; clear UseDragThreshold to drag at once.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent eventData);
}
