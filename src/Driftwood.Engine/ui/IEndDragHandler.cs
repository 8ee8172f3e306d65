namespace Driftwood.Engine.UI;

/// <summary>The button of a drag came up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}
