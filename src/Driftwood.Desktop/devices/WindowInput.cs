using System.Numerics;
using System.Text;
using Driftwood.Engine.Devices;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Devices;

/// <summary>Gathers what the device says at each poll and feeds it into a world's input once a frame.</summary>
/// <remarks>
/// The window may be polled several times between two frames; presses, pointer movement, wheel and typing of every
/// poll are kept, and each press reaches the engine as a press and then a release, at worst one frame apart.
/// </remarks>
internal sealed class WindowInput(IInputDevice device)
{
    private static readonly RlMouseButton[] Buttons = [RlMouseButton.Left, RlMouseButton.Right, RlMouseButton.Middle];
    private static readonly Key[] EngineKeys = [.. KeyTable.Pairs.Select(p => p.Engine).Distinct()];
    private static readonly Dictionary<KeyboardKey, int> PairOf = KeyTable.Pairs.Select((p, i) => (p.Device, i)).ToDictionary();

    // One queue per window key: two of them may share one engine key (both Enters), which either holds.
    private readonly PressQueue[] _keys = [.. KeyTable.Pairs.Select(_ => new PressQueue())];
    private readonly PressQueue[] _buttons = [.. Buttons.Select(_ => new PressQueue())];
    private readonly int[] _presses = new int[KeyTable.Pairs.Length];
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly StringBuilder _typed = new();
    private Vector2 _pointer;
    private Vector2 _moved;
    private float _wheel;
    private bool _dropNextMove;

    /// <summary>Reads the device once; call right after each poll of the window.</summary>
    public void Collect()
    {
        CollectKeys();
        CollectButtons();
        _pointer = device.Pointer;
        var moved = device.PointerMoved;
        if (_dropNextMove)
        {
            _dropNextMove = false;
            moved = Vector2.Zero;
        }
        _moved += moved;
        _wheel += device.WheelMoved;
        for (var c = device.NextTypedChar(); c != 0; c = device.NextTypedChar())
        {
            if (Rune.IsValid(c))
                _typed.Append(char.ConvertFromUtf32(c));
        }
    }

    /// <summary>Called once a frame before the world steps; the world samples what was fed at the start of its frame.</summary>
    public void Feed(InputState input)
    {
        Array.Clear(_held);
        for (var i = 0; i < _keys.Length; i++)
            _held[(int)KeyTable.Pairs[i].Engine] |= _keys[i].Next();
        foreach (var key in EngineKeys)
            input.SetKey(key, _held[(int)key]);
        for (var i = 0; i < Buttons.Length; i++)
            input.SetMouseButton(i, _buttons[i].Next());
        input.SetPointer(_pointer);
        // Window pixels, y down, as the device map expects them.
        input.AddMouseDelta(_moved);
        input.AddWheel(_wheel);
        if (_typed.Length > 0)
            input.AddTypedText(_typed.ToString());
        _moved = Vector2.Zero;
        _wheel = 0f;
        _typed.Clear();
    }

    /// <summary>The pointer jumped without the player moving it (the cursor was locked or freed): that is no look movement.</summary>
    public void DropNextMove() => _dropNextMove = true;

    private void CollectKeys()
    {
        Array.Clear(_presses);
        for (var key = device.NextPressedKey(); key != KeyboardKey.Null; key = device.NextPressedKey())
        {
            if (PairOf.TryGetValue(key, out var pair))
                _presses[pair]++;
        }
        for (var i = 0; i < _keys.Length; i++)
            _keys[i].Observe(_presses[i], device.IsKeyDown(KeyTable.Pairs[i].Device));
    }

    private void CollectButtons()
    {
        var touching = device.IsTouching;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var down = device.IsButtonDown(Buttons[i]) || (i == 0 && touching);
            _buttons[i].Observe(device.WasButtonPressed(Buttons[i]) ? 1 : 0, down);
        }
    }
}
