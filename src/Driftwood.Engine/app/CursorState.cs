namespace Driftwood.Engine.App;

/// <summary>Whether the pointer is locked for mouse look and whether it is shown; the host applies it to the window.</summary>
public sealed class CursorState
{
    /// <summary>Captures the pointer for relative mouse look; false by default.</summary>
    public bool Locked { get; set; }

    /// <summary>Whether the pointer is drawn; true by default.</summary>
    public bool Visible { get; set; } = true;
}
