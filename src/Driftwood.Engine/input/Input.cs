/*
 * Gives static access to the input of whichever world is current, by passing each call on to that
 * world's state object. Nothing is stored here, so edge queries such as key down and key up depend
 * wholly on when that state was last sampled.
 */
using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Input;

/// <summary>The current world's input, as sampled at the start of the frame.</summary>
public static class Input
{
    /// <summary>
    /// Looked up again on each access, so after the current world changes the next query reads the
    /// new world's input.
    /// </summary>
    private static InputState State => World.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>
    /// The index goes to the state as given, with no range check here.
    /// </summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool GetButton(string name) => State.GetButton(name);

    public static bool GetButtonDown(string name) => State.GetButtonDown(name);

    public static bool GetButtonUp(string name) => State.GetButtonUp(name);

    public static float GetAxis(string name) => State.GetAxis(name);

    public static Vector2 GetAxis2(string name) => State.GetAxis2(name);

    /// <summary>Pixels from the bottom-left corner, y up.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Pixels from the top-left corner, y down.</summary>
    public static Vector2 PointerTopDown => State.PointerTopDown;

    public static Vector2 MouseDelta => State.MouseDelta;

    public static float MouseWheel => State.MouseWheel;

    public static string TypedText => State.TypedText;

    public static Vector2 ScreenSize => State.ScreenSize;
}
