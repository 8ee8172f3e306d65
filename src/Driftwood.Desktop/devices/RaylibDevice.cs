using System.Numerics;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Devices;

/// <summary>The window's keyboard, mouse and touch as the drawing library saw them at its last poll.</summary>
/// <remarks>
/// Keys keep a queue of presses, so a key pressed and released between two polls is still seen. Mouse buttons keep
/// only the state now and at the poll before: a click released before the next poll leaves no trace, so the host
/// polls again while it waits for the next frame.
/// </remarks>
internal sealed class RaylibDevice : IInputDevice
{
    public bool IsTouching => Raylib.GetTouchPointCount() > 0;

    public Vector2 Pointer => IsTouching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();

    public Vector2 PointerMoved => Raylib.GetMouseDelta();

    public float WheelMoved => Raylib.GetMouseWheelMove();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public KeyboardKey NextPressedKey() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsButtonDown(RlMouseButton button) => Raylib.IsMouseButtonDown(button);

    public bool WasButtonPressed(RlMouseButton button) => Raylib.IsMouseButtonPressed(button);

    public int NextTypedChar() => Raylib.GetCharPressed();
}
