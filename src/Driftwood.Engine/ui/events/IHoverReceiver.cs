namespace Driftwood.Engine.UI.Events;

/// <summary>Told by the <see cref="PointerRouter"/> when the pointer comes over its object and when it leaves.</summary>
/// <remarks>
/// The object counts as hovered while the pointer is over it or any of its children. Both calls come during drags
/// too, so a drop spot sees the dragged pointer arrive; they run in the router's pass after OnAfterFrame.
/// </remarks>
public interface IHoverReceiver
{
    /// <summary>The pointer came over the object or one of its children; leaf objects hear it first.</summary>
    void OnHoverBegin(PointerEvent pointer);

    /// <summary>The pointer left the object and all its children, or went off the canvas (cursor locked).</summary>
    void OnHoverEnd(PointerEvent pointer);
}
