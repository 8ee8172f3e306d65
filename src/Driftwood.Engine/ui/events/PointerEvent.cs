using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;

namespace Driftwood.Engine.UI.Events;

/// <summary>The pointer as the event system saw it this frame, for one mouse button.</summary>
/// <remarks>The event system keeps one per button and reuses it; handlers should copy what they keep.</remarks>
public sealed class PointerEvent(MouseButton button = MouseButton.Left)
{
    public MouseButton Button { get; set; } = button;

    /// <summary>Screen pixels from the bottom-left corner, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Screen pixels from the top-left corner, y down.</summary>
    public Vector2 PositionTopDown { get; set; }

    /// <summary>Movement since the last frame, pixels, y up.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the button went down (y up).</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The object of the top-most graphic under the pointer, or null.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object the pointer is over (the hover target).</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>The object that took the press (its down handler, or else its click handler).</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object under the pointer when the button went down, handler or not.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The object that is dragged, or would be once the pointer moves far enough.</summary>
    public SceneObject? PointerDrag { get; set; }

    public bool Dragging { get; set; }

    /// <summary>Whether the pointer must move a few pixels before a drag begins; a potential-drag handler may clear it.</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal bool IsPressed { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal void EndPress()
    {
        IsPressed = false;
        PointerPress = null;
        RawPointerPress = null;
        ClickTarget = null;
        PointerDrag = null;
        Dragging = false;
    }
}
