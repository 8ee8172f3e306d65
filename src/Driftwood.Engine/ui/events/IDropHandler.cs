namespace Driftwood.Engine.UI.Events;

/// <summary>A drag ended over this object (the nearest handler up from the hit).</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent eventData);
}
