using System.Numerics;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Devices;

/// <summary>What one poll of the window's devices says: the state now and what happened since the previous poll.</summary>
/// <remarks>Read each member at most once per poll: the queues drain and the edges belong to that poll.</remarks>
internal interface IInputDevice
{
    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key pressed since the previous poll, even if already released; <see cref="KeyboardKey.Null"/> when none is left.</summary>
    KeyboardKey NextPressedKey();

    bool IsButtonDown(RlMouseButton button);

    /// <summary>The button went down since the previous poll.</summary>
    bool WasButtonPressed(RlMouseButton button);

    /// <summary>The next character typed since the previous poll; 0 when none is left.</summary>
    int NextTypedChar();

    /// <summary>A finger is on the screen; it stands for the left button at <see cref="Pointer"/>.</summary>
    bool IsTouching { get; }

    /// <summary>Window pixels from the top-left, y down.</summary>
    Vector2 Pointer { get; }

    /// <summary>Pointer movement since the previous poll, window pixels, y down.</summary>
    Vector2 PointerMoved { get; }

    float WheelMoved { get; }
}
