namespace Driftwood.Engine.UI;

/// <summary>The dragged pointer moved this frame.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent eventData);
}
