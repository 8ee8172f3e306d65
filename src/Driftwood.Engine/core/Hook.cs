namespace Driftwood.Engine.Core;

/// <summary>The per-frame calls a script type overrides; only those are registered for it.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    OnPhysicsStep = 1,
    OnFrame = 2,
    OnAfterFrame = 4,
    OnOverlay = 8,
}
