using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Devices;

/// <summary>The current world's input, as sampled at the start of the frame.</summary>
/// <remarks>Each member reads <see cref="InputState"/> of the current world; see there for what is sampled and what is read as fed.</remarks>
public static class Input
{
    private static InputState State => World.Current.Input;

    /// <summary>Whether the key is down in this frame's sample.</summary>
    public static bool Held(Key key) => State.Held(key);

    /// <summary>Whether the key went down since the last sample: true for exactly one frame per press.</summary>
    public static bool Pressed(Key key) => State.Pressed(key);

    /// <summary>Whether the key went up since the last sample: true for exactly one frame per release.</summary>
    public static bool Released(Key key) => State.Released(key);

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle; see <see cref="MouseButton"/>) is down in this frame's sample.</summary>
    public static bool Held(int button) => State.Held(button);

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle) went down since the last sample.</summary>
    public static bool Pressed(int button) => State.Pressed(button);

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle) went up since the last sample.</summary>
    public static bool Released(int button) => State.Released(button);

    /// <summary>Whether a named button ("Jump", "Action") is down, from the device or its on-screen touch button; false for a name never fed.</summary>
    public static bool Held(string name) => State.Held(name);

    /// <summary>Whether a named button went down this frame, from either source.</summary>
    public static bool Pressed(string name) => State.Pressed(name);

    /// <summary>Whether a named button went up this frame, from either source.</summary>
    public static bool Released(string name) => State.Released(name);

    /// <summary>A named axis: the device value plus the touch value, "Horizontal" and "Vertical" clamped to -1..1; 0 for a name never fed.</summary>
    public static float Axis(string name) => State.Axis(name);

    /// <summary>A two-component axis such as "Touchpad": the touch value plus the device's "<c>name</c> X" and "<c>name</c> Y" axes.</summary>
    public static Vector2 Axis2(string name) => State.Axis2(name);

    /// <summary>Pixels from the bottom-left corner, y up.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>Pixels from the top-left corner, y down.</summary>
    public static Vector2 PointerTopDown => State.PointerTopDown;

    /// <summary>Window pixels (y down) the mouse moved since the last sample.</summary>
    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Wheel notches turned since the last sample; positive away from the user.</summary>
    public static float MouseWheel => State.MouseWheel;

    /// <summary>Text typed since the last sample, in order; empty for none.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>The look-at tap's buttons, reach and switch (see <see cref="Devices.LookTap"/>).</summary>
    public static LookTap LookTap => State.LookTap;

    /// <summary>The window in pixels; 1280 × 720 until the host says otherwise.</summary>
    public static Vector2 ScreenSize => State.ScreenSize;
}
