namespace Driftwood.Engine.UI.Events;

/// <summary>A mouse button went down over this object (the nearest handler up from the hit).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent eventData);
}
