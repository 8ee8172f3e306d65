namespace Driftwood.Engine.UI.Events;

/// <summary>The button of a drag came up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}
