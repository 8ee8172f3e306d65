using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Touch;

/// <summary>An on-screen stick that appears where its area is pressed; dragging away from that point steers.</summary>
/// <remarks>
/// Its object's rectangle is the touch area (it needs a visual that catches the pointer, clear is fine). The
/// <see cref="Background"/> moves to the press and shows until release; the <see cref="Handle"/> follows the pointer
/// within the background's radius. The input is also written to the touch axes "Horizontal" and "Vertical", so
/// <c>Input.Axis</c> sees it together with the keyboard.
/// </remarks>
public sealed class Joystick : Script, IPressReceiver, IDragReceiver
{
    /// <summary>The touch axis the stick's x is written to, read with the keyboard's through <c>Input.Axis</c>.</summary>
    public const string HorizontalAxis = "Horizontal";

    /// <summary>The touch axis the stick's y is written to, read with the keyboard's through <c>Input.Axis</c>.</summary>
    public const string VerticalAxis = "Vertical";

    [NonSerialized] private Vector2 _input;
    [NonSerialized] private bool _held;

    /// <summary>The stick's base, hidden until pressed and then moved to the press. Its half width is the stick's reach.</summary>
    public UiRect? Background { get; set; }

    /// <summary>The knob, a child of the background anchored at its centre.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>How far the knob travels at full input, as a fraction of the background's radius; 1 by default.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>Input no longer than this (0..1 of the reach) reads as none; 0 by default. Longer input is not rescaled.</summary>
    public float DeadZone { get; set; }

    /// <summary>The stick's x, -1..1, right positive; 0 when released.</summary>
    public float Horizontal => _input.X;

    /// <summary>The stick's y, -1..1, up positive; 0 when released.</summary>
    public float Vertical => _input.Y;

    /// <summary>The stick's input as a vector at most 1 long, y up; zero when released or inside the dead zone.</summary>
    public Vector2 Direction => _input;

    /// <summary>The stick answers from the first pixel of movement, without the drag threshold.</summary>
    public bool DragsAtOnce => true;

    /// <summary>Called by the <see cref="PointerRouter"/> when a mouse button goes down on the area; the left one shows the background at the pointer and steers from there.</summary>
    public void OnPressBegin(PointerEvent press)
    {
        if (press.Button != MouseButton.Left)
            return;
        _held = true;
        if (Background is not null)
        {
            Background.SceneObject.SetActive(true);
            Background.Position = press.Position;
        }
        OnDragMove(press);
    }

    /// <summary>Called by the <see cref="PointerRouter"/> each frame the drag moves; steers toward the pointer, clamped to the background's radius, while held.</summary>
    public void OnDragMove(PointerEvent drag)
    {
        if (!_held || Background is null)
            return;
        var radius = Background.Rect.Width * 0.5f;
        var radiusPixels = radius * Background.PixelsPerUnit;
        if (radiusPixels <= 0f)
            return;
        var input = (drag.Position - Background.Position) / radiusPixels;
        var length = input.Length();
        input = length <= DeadZone ? Vector2.Zero : length > 1f ? input / length : input;
        Apply(input, radius);
    }

    /// <summary>Called by the <see cref="PointerRouter"/> when the press ends; the left button's end recentres the stick, zeroes its axes and hides the background.</summary>
    public void OnPressEnd(PointerEvent press)
    {
        if (press.Button == MouseButton.Left)
            Release();
    }

    /// <summary>Gives the object a <see cref="UiRect"/> and hides the background until a press.</summary>
    protected internal override void OnCreate()
    {
        _ = UiRect.Of(SceneObject);
        Background?.SceneObject.SetActive(false);
    }

    /// <summary>Lets go, as a release does: the stick recentres, its axes read zero and the background hides.</summary>
    protected internal override void OnDeactivate() => Release();

    private void Release()
    {
        _held = false;
        Apply(Vector2.Zero, 0f);
        Background?.SceneObject.SetActive(false);
    }

    private void Apply(Vector2 input, float radius)
    {
        _input = input;
        if (Handle is not null)
            Handle.AnchoredPosition = input * radius * HandleRange;
        if (SceneObject.World is not { } world)
            return;
        world.Input.SetTouchAxis(HorizontalAxis, input.X);
        world.Input.SetTouchAxis(VerticalAxis, input.Y);
    }
}
