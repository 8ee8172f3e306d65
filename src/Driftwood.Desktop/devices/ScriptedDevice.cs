using System.Numerics;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Devices;

/// <summary>A keyboard, mouse and finger played by a script (the smoke run, tests) instead of a person.</summary>
/// <remarks>
/// Whatever the script does between two polls is what the next poll reports, as a device with a queue of presses
/// would: a tap or click pressed and released in between reads as pressed and not held. Edges and movement are handed
/// out once, at the read that stands for the poll.
/// </remarks>
internal sealed class ScriptedDevice : IInputDevice
{
    private readonly HashSet<KeyboardKey> _keysDown = [];
    private readonly Queue<KeyboardKey> _keysPressed = new();
    private readonly HashSet<RlMouseButton> _buttonsDown = [];
    private readonly HashSet<RlMouseButton> _buttonsPressed = [];
    private readonly Queue<int> _typed = new();
    private Vector2 _moved;
    private float _wheel;

    /// <summary>A finger on the screen at <see cref="Pointer"/>.</summary>
    public bool IsTouching { get; set; }

    public Vector2 Pointer { get; private set; }

    public Vector2 PointerMoved => Take(ref _moved);

    public float WheelMoved => Take(ref _wheel);

    public void Press(KeyboardKey key)
    {
        if (_keysDown.Add(key))
            _keysPressed.Enqueue(key);
    }

    public void Release(KeyboardKey key) => _keysDown.Remove(key);

    /// <summary>Pressed and released before the next poll.</summary>
    public void Tap(KeyboardKey key)
    {
        Press(key);
        Release(key);
    }

    public void Press(RlMouseButton button)
    {
        if (_buttonsDown.Add(button))
            _buttonsPressed.Add(button);
    }

    public void Release(RlMouseButton button) => _buttonsDown.Remove(button);

    /// <summary>A zero-length click: pressed and released before the next poll.</summary>
    public void Click(RlMouseButton button)
    {
        Press(button);
        Release(button);
    }

    public void MoveTo(Vector2 pointer) => Pointer = pointer;

    /// <summary>Relative movement (what a locked cursor reports); the pointer itself stays.</summary>
    public void MoveBy(Vector2 delta) => _moved += delta;

    public void Scroll(float amount) => _wheel += amount;

    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            _typed.Enqueue(rune.Value);
    }

    public bool IsKeyDown(KeyboardKey key) => _keysDown.Contains(key);

    public KeyboardKey NextPressedKey() => _keysPressed.TryDequeue(out var key) ? key : KeyboardKey.Null;

    public bool IsButtonDown(RlMouseButton button) => _buttonsDown.Contains(button);

    public bool WasButtonPressed(RlMouseButton button) => _buttonsPressed.Remove(button);

    public int NextTypedChar() => _typed.TryDequeue(out var c) ? c : 0;

    private static T Take<T>(ref T value)
        where T : struct
    {
        var taken = value;
        value = default;
        return taken;
    }
}
