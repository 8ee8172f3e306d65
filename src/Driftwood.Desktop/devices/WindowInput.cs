using System.Numerics;
using System.Text;
using Driftwood.Engine.App;
using Driftwood.Engine.Devices;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Devices;

/// <summary>Feeds the window's keyboard, mouse and touch into a world's input, and applies its cursor to the window.</summary>
internal sealed class WindowInput
{
    private readonly StringBuilder _typed = new();
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private bool? _locked;
    private bool? _visible;
    private bool _dropNextDelta;

    /// <summary>Called once a frame before the world steps; the world samples what was fed at the start of its frame.</summary>
    public void Feed(InputState input)
    {
        // Two window keys may share one engine key (both Enters): either held holds it.
        Array.Clear(_held);
        foreach (var (device, key) in KeyTable.Pairs)
            _held[(int)key] |= Raylib.IsKeyDown(device);
        foreach (var (_, key) in KeyTable.Pairs)
            input.SetKey(key, _held[(int)key]);
        FeedPointer(input);
        FeedTypedText(input);
    }

    /// <summary>Locked means relative mouse look: the pointer is hidden and held in the window.</summary>
    public void ApplyCursor(CursorState cursor)
    {
        if (_locked != cursor.Locked)
        {
            _locked = cursor.Locked;
            _visible = null;
            if (cursor.Locked)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
            // Locking and unlocking warp the pointer; that jump is not a look movement.
            _dropNextDelta = true;
        }
        if (cursor.Locked || _visible == cursor.Visible)
            return;
        _visible = cursor.Visible;
        if (cursor.Visible)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }

    private void FeedPointer(InputState input)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        input.SetPointer(touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition());
        input.SetMouseButton(0, touching || Raylib.IsMouseButtonDown(RlMouseButton.Left));
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(RlMouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(RlMouseButton.Middle));
        var delta = Raylib.GetMouseDelta();
        if (_dropNextDelta)
        {
            _dropNextDelta = false;
            delta = Vector2.Zero;
        }
        // Window pixels, y down, as the device map expects them.
        input.AddMouseDelta(delta);
        input.AddWheel(Raylib.GetMouseWheelMove());
    }

    private void FeedTypedText(InputState input)
    {
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(c))
                _typed.Append(char.ConvertFromUtf32(c));
        }
        if (_typed.Length > 0)
            input.AddTypedText(_typed.ToString());
    }
}
