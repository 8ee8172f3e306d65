namespace Driftwood.Engine.UI.Events;

/// <summary>The held pointer moved past the drag threshold after a press on this object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent eventData);
}
