using System.Numerics;

namespace Driftwood.Engine.Devices;

/// <summary>A world's input: what the host (or a test) feeds in, sampled once at the start of each frame.</summary>
/// <remarks>
/// Feeding may happen at any time; key, button, mouse-movement, wheel and text queries read the frame's sample, so
/// "down this frame" is true for exactly one frame. Axes and the pointer position are read as fed. Named buttons
/// and axes have two sources, the device (keys mapped by the host) and the on-screen touch widgets; a query is true
/// when either source is in that state.
/// </remarks>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _keysFed = new bool[KeyCount];
    private readonly bool[] _keysNow = new bool[KeyCount];
    private readonly bool[] _keysBefore = new bool[KeyCount];
    private readonly bool[] _mouseFed = new bool[3];
    private readonly bool[] _mouseNow = new bool[3];
    private readonly bool[] _mouseBefore = new bool[3];
    private readonly Dictionary<string, NamedButton> _buttons = [];
    private readonly Dictionary<string, float> _deviceAxes = [];
    private readonly Dictionary<string, Vector2> _touchAxes = [];
    private readonly Dictionary<string, (string X, string Y)> _componentNames = [];
    private readonly List<Key> _keysToRelease = [];
    private Vector2 _mouseDeltaFed;
    private float _wheelFed;
    private string _typedFed = "";

    /// <summary>Size of the screen in pixels, 1280 × 720 until the host sets it; pointer positions are read against it.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Pointer position in pixels from the top-left corner, y down.</summary>
    public Vector2 PointerTopDown { get; private set; }

    /// <summary>Pointer position in pixels from the bottom-left corner, y up, as the game's formulas use it.</summary>
    public Vector2 PointerPosition => new(PointerTopDown.X, ScreenSize.Y - PointerTopDown.Y);

    /// <summary>Window pixels (y down) the mouse moved since the last sample.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches turned since the last sample; positive away from the user.</summary>
    public float MouseWheel { get; private set; }

    /// <summary>Text typed since the last sample, in order; empty for none.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The look-at tap's buttons, reach and switch.</summary>
    public LookTap LookTap { get; } = new();

    /// <summary>The device map, applied to the fed keys at each sample (set by the host, or by tests).</summary>
    public IDeviceInputMap? DeviceMap { get; set; }

    /// <summary>Whether the key is down in this frame's sample.</summary>
    public bool Held(Key key) => _keysNow[(int)key];

    /// <summary>Whether the key went down since the last sample: true for exactly one frame per press.</summary>
    public bool Pressed(Key key) => _keysNow[(int)key] && !_keysBefore[(int)key];

    /// <summary>Whether the key went up since the last sample: true for exactly one frame per release.</summary>
    public bool Released(Key key) => !_keysNow[(int)key] && _keysBefore[(int)key];

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle; see <see cref="MouseButton"/>) is down in this frame's sample.</summary>
    public bool Held(int button) => _mouseNow[button];

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle) went down since the last sample.</summary>
    public bool Pressed(int button) => _mouseNow[button] && !_mouseBefore[button];

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle) went up since the last sample.</summary>
    public bool Released(int button) => !_mouseNow[button] && _mouseBefore[button];

    /// <summary>Whether a named button is down, from the device or its on-screen touch button; false for a name never fed.</summary>
    public bool Held(string name) => _buttons.TryGetValue(name, out var b) && (b.Device.Now || b.Touch.Now);

    /// <summary>Whether a named button went down this frame, from either source.</summary>
    public bool Pressed(string name) => _buttons.TryGetValue(name, out var b) && (b.Device.Down || b.Touch.Down);

    /// <summary>Whether a named button went up this frame, from either source.</summary>
    public bool Released(string name) => _buttons.TryGetValue(name, out var b) && (b.Device.Up || b.Touch.Up);

    /// <summary>Device axis plus touch axis (the x component), clamped to -1..1 for the joystick names.</summary>
    public float Axis(string name)
    {
        var value = _deviceAxes.GetValueOrDefault(name) + _touchAxes.GetValueOrDefault(name).X;
        return name is "Horizontal" or "Vertical" ? Math.Clamp(value, -1f, 1f) : value;
    }

    /// <summary>A two-component axis such as "Touchpad": touch value plus the device's "Name X"/"Name Y" axes.</summary>
    public Vector2 Axis2(string name)
    {
        var (x, y) = ComponentNames(name);
        return _touchAxes.GetValueOrDefault(name) + new Vector2(_deviceAxes.GetValueOrDefault(x), _deviceAxes.GetValueOrDefault(y));
    }

    // Cached so reading a look axis every frame builds no strings.
    private (string X, string Y) ComponentNames(string name)
    {
        if (!_componentNames.TryGetValue(name, out var names))
        {
            names = (name + " X", name + " Y");
            _componentNames.Add(name, names);
        }
        return names;
    }

    // Feeding, by the host or a test.

    /// <summary>Feeds a key as held or not; the next sample reads it.</summary>
    public void SetKey(Key key, bool held) => _keysFed[(int)key] = held;

    /// <summary>Holds the key for exactly the next frame: fed now, let go at that frame's end.</summary>
    public void TapKey(Key key)
    {
        _keysFed[(int)key] = true;
        _keysToRelease.Add(key);
    }

    /// <summary>Feeds a mouse button (0 left, 1 right, 2 middle) as held or not; the next sample reads it.</summary>
    public void SetMouseButton(int button, bool held) => _mouseFed[button] = held;

    /// <summary>Sets the pointer position in pixels from the top-left corner, y down; read at once, not at the next sample.</summary>
    public void SetPointer(Vector2 topDownPixels) => PointerTopDown = topDownPixels;

    /// <summary>Adds mouse movement in window pixels (y down); the next sample reads the sum fed since the last one.</summary>
    public void AddMouseDelta(Vector2 delta) => _mouseDeltaFed += delta;

    /// <summary>Adds wheel notches; the next sample reads the sum fed since the last one.</summary>
    public void AddWheel(float amount) => _wheelFed += amount;

    /// <summary>Appends typed text; the next sample reads all that was typed since the last one.</summary>
    public void AddTypedText(string text) => _typedFed += text;

    /// <summary>Feeds the device's state of a named button (keys mapped by the host, or a test); the next sample reads it.</summary>
    public void SetButton(string name, bool held) => Button(name).Device.Fed = held;

    /// <summary>Feeds the on-screen touch button's state of a named button; the next sample reads it.</summary>
    public void SetTouchButton(string name, bool held) => Button(name).Touch.Fed = held;

    /// <summary>Sets the device's value of a named axis; read at once and kept until set again.</summary>
    public void SetAxis(string name, float value) => _deviceAxes[name] = value;

    /// <summary>Sets the touch widgets' value of a named axis (the joystick's "Horizontal", the touchpad's "Touchpad"); read at once and kept until set again.</summary>
    public void SetTouchAxis(string name, Vector2 value) => _touchAxes[name] = value;

    /// <summary>Sets a one-component touch axis, y 0; read at once and kept until set again.</summary>
    public void SetTouchAxis(string name, float value) => _touchAxes[name] = new Vector2(value, 0f);

    internal void BeginFrame()
    {
        DeviceMap?.Apply(this);
        Array.Copy(_keysNow, _keysBefore, KeyCount);
        Array.Copy(_keysFed, _keysNow, KeyCount);
        Array.Copy(_mouseNow, _mouseBefore, 3);
        Array.Copy(_mouseFed, _mouseNow, 3);
        foreach (var button in _buttons.Values)
        {
            button.Device.Sample();
            button.Touch.Sample();
        }
        MouseDelta = _mouseDeltaFed;
        _mouseDeltaFed = Vector2.Zero;
        MouseWheel = _wheelFed;
        _wheelFed = 0f;
        TypedText = _typedFed;
        _typedFed = "";
    }

    internal void EndFrame()
    {
        foreach (var key in _keysToRelease)
            _keysFed[(int)key] = false;
        _keysToRelease.Clear();
    }

    /// <summary>Whether a key is fed as held right now (for device maps, before the frame's sample).</summary>
    public bool IsKeyFed(Key key) => _keysFed[(int)key];

    /// <summary>Whether a mouse button is fed as held right now (for device maps, before the frame's sample).</summary>
    public bool IsMouseButtonFed(int button) => _mouseFed[button];

    /// <summary>Mouse movement fed since the last sample, which the next sample will read (for device maps).</summary>
    public Vector2 PendingMouseDelta => _mouseDeltaFed;

    /// <summary>Wheel notches fed since the last sample, which the next sample will read (for device maps).</summary>
    public float PendingWheel => _wheelFed;

    private NamedButton Button(string name)
    {
        if (!_buttons.TryGetValue(name, out var button))
        {
            button = new NamedButton();
            _buttons.Add(name, button);
        }
        return button;
    }

    private sealed class NamedButton
    {
        public ButtonSource Device { get; } = new();

        public ButtonSource Touch { get; } = new();
    }

    private sealed class ButtonSource
    {
        public bool Fed { get; set; }

        public bool Now { get; private set; }

        private bool Before { get; set; }

        public bool Down => Now && !Before;

        public bool Up => !Now && Before;

        public void Sample()
        {
            Before = Now;
            Now = Fed;
        }
    }
}
