using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's cursor: locked means relative mouse look.</summary>
/// <remarks>The host applies both settings to the window after each frame; headless they are only kept.</remarks>
public static class Cursor
{
    /// <summary>Captures the pointer for relative mouse look (the mouse then drives the look axes, not the UI); false by default.</summary>
    public static bool Locked
    {
        get => World.Current.Cursor.Locked;
        set => World.Current.Cursor.Locked = value;
    }

    /// <summary>Whether the pointer is drawn; true by default.</summary>
    public static bool Visible
    {
        get => World.Current.Cursor.Visible;
        set => World.Current.Cursor.Visible = value;
    }
}
