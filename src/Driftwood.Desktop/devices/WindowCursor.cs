using Driftwood.Engine.App;
using Raylib_cs;

namespace Driftwood.Desktop.Devices;

/// <summary>Applies the game's cursor to the window; locked means relative mouse look, the pointer hidden and held in the window.</summary>
internal sealed class WindowCursor(WindowInput input)
{
    private bool? _locked;
    private bool? _visible;

    public void Apply(CursorState cursor)
    {
        if (_locked != cursor.Locked)
        {
            _locked = cursor.Locked;
            _visible = null;
            if (cursor.Locked)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
            input.DropNextMove();
        }
        if (cursor.Locked || _visible == cursor.Visible)
            return;
        _visible = cursor.Visible;
        if (cursor.Visible)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }
}
