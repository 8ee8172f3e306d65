using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Devices;

/// <summary>The current world's input, as sampled at the start of the frame.</summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    public static bool Held(Key key) => State.Held(key);

    public static bool Pressed(Key key) => State.Pressed(key);

    public static bool Released(Key key) => State.Released(key);

    public static bool Held(int button) => State.Held(button);

    public static bool Pressed(int button) => State.Pressed(button);

    public static bool Released(int button) => State.Released(button);

    public static bool Held(string name) => State.Held(name);

    public static bool Pressed(string name) => State.Pressed(name);

    public static bool Released(string name) => State.Released(name);

    public static float Axis(string name) => State.Axis(name);

    public static Vector2 Axis2(string name) => State.Axis2(name);

    /// <summary>Pixels from the bottom-left corner, y up.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>Pixels from the top-left corner, y down.</summary>
    public static Vector2 PointerTopDown => State.PointerTopDown;

    public static Vector2 MouseDelta => State.MouseDelta;

    public static float MouseWheel => State.MouseWheel;

    public static string TypedText => State.TypedText;

    public static Vector2 ScreenSize => State.ScreenSize;
}
