namespace Driftwood.Engine.UI.Events;

/// <summary>The dragged pointer moved this frame.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent eventData);
}
