namespace Driftwood.Engine.App;

/// <summary>Whether the pointer is locked for mouse look and whether it is shown; the host applies it to the window.</summary>
public sealed class CursorState
{
    public bool Locked { get; set; }

    public bool Visible { get; set; } = true;
}
