namespace Driftwood.Engine.UI.Events;

/// <summary>The button that went down over this object came up, wherever the pointer is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent eventData);
}
