using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's cursor: locked means relative mouse look.</summary>
public static class Cursor
{
    public static bool Locked
    {
        get => World.Current.Cursor.Locked;
        set => World.Current.Cursor.Locked = value;
    }

    public static bool Visible
    {
        get => World.Current.Cursor.Visible;
        set => World.Current.Cursor.Visible = value;
    }
}
