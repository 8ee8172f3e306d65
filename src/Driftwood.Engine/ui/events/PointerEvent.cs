using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;

namespace Driftwood.Engine.UI.Events;

/// <summary>The pointer as the <see cref="PointerRouter"/> saw it this frame, for one mouse button: what every receiver is called with.</summary>
/// <remarks>
/// The router keeps one per button (left, right, middle) and fills it in again every frame, so receivers should copy
/// what they keep. Screen points are pixels; "y up" counts from the bottom-left corner, as <c>UiRect</c> does.
/// </remarks>
public sealed class PointerEvent
{
    internal PointerEvent(MouseButton button) => Button = button;

    /// <summary>The mouse button this record follows; touches are the left button.</summary>
    public MouseButton Button { get; }

    /// <summary>The pointer this frame: screen pixels from the bottom-left corner, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The pointer this frame: screen pixels from the top-left corner, y down, as overlay drawing wants.</summary>
    public Vector2 PositionTopDown { get; internal set; }

    /// <summary>How far the pointer moved since the last frame, pixels, y up; zero on the first frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button last went down: pixels, y up.</summary>
    public Vector2 PressedAt { get; internal set; }

    /// <summary>The object of the top-most visual under the pointer that catches it, or null (also while the cursor is locked).</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object the held button pressed: its press receiver, or else its click receiver; null when released.</summary>
    /// <remarks>A drag of another object takes the pointer over and clears it, after telling it the press ended.</remarks>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object being dragged, or that will be once the pointer moves far enough; left button only.</summary>
    public SceneObject? DragTarget { get; internal set; }

    /// <summary>Whether the press turned into a drag of <see cref="DragTarget"/>.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Whether the drag waits for <see cref="PointerRouter.DragThreshold"/>; false when the drag receiver drags at once.</summary>
    public bool UsesDragThreshold { get; internal set; } = true;

    internal bool IsPressed { get; set; }

    /// <summary>The nearest click receiver up from the hit when the button went down; the release must find the same one.</summary>
    internal SceneObject? ClickTarget { get; set; }

    internal void EndPress()
    {
        IsPressed = false;
        PressTarget = null;
        ClickTarget = null;
        DragTarget = null;
        IsDragging = false;
    }
}
