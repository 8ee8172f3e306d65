namespace Driftwood.Engine.UI.Events;

/// <summary>Down and up over the same handler, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}
