using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Touch;

/// <summary>A look area: dragging over it gives this frame's movement, times <see cref="Sensitivity"/>, as a two-component axis.</summary>
/// <remarks>
/// The movement is in canvas units (reference pixels), so the same swipe turns as far on any screen size. It is
/// written to the touch axis <see cref="AxisName"/> when the drag moves and set back to zero in the next
/// <c>OnAfterFrame</c>: each frame's OnFrame reads the movement of the previous frame's events, once.
/// </remarks>
public sealed class Touchpad : Script, IDragReceiver
{
    [NonSerialized] private Vector2 _frameDelta;

    /// <summary>Multiplies the movement in canvas units before it is written; 0.1 by default.</summary>
    public float Sensitivity { get; set; } = 0.1f;

    /// <summary>The two-component touch axis the movement is written to (<c>Input.Axis2</c>); "Touchpad" by default.</summary>
    public string AxisName { get; set; } = "Touchpad";

    /// <summary>The movement written to <see cref="AxisName"/> and not yet cleared, canvas units times <see cref="Sensitivity"/>, y up.</summary>
    public Vector2 FrameDelta => _frameDelta;

    /// <summary>A look drag turns from the first pixel, without the drag threshold.</summary>
    public bool DragsAtOnce => true;

    /// <summary>Called by the <see cref="PointerRouter"/> each frame the drag moves; adds a left-button move, in canvas units times <see cref="Sensitivity"/>, to the frame's movement.</summary>
    public void OnDragMove(PointerEvent drag)
    {
        if (drag.Button != MouseButton.Left)
            return;
        var pixelsPerUnit = UiRect.Of(SceneObject).PixelsPerUnit;
        if (pixelsPerUnit > 0f)
            Write(_frameDelta + drag.Delta / pixelsPerUnit * Sensitivity);
    }

    /// <summary>Called by the <see cref="PointerRouter"/> when the drag ends; stops the look at once.</summary>
    public void OnDragEnd(PointerEvent drag) => Write(Vector2.Zero);

    /// <summary>Gives the object a <see cref="UiRect"/> if it has none.</summary>
    protected internal override void OnCreate() => _ = UiRect.Of(SceneObject);

    /// <summary>Zeroes the axis once this frame's <c>OnFrame</c> calls have read the movement of the last pointer pass.</summary>
    protected internal override void OnAfterFrame()
    {
        if (_frameDelta != Vector2.Zero)
            Write(Vector2.Zero);
    }

    /// <summary>Zeroes the axis, so a hidden look area never keeps turning.</summary>
    protected internal override void OnDeactivate() => Write(Vector2.Zero);

    private void Write(Vector2 delta)
    {
        _frameDelta = delta;
        SceneObject.World?.Input.SetTouchAxis(AxisName, delta);
    }
}
