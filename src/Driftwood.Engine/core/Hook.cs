namespace Driftwood.Engine.Core;

/// <summary>The per-frame calls a behaviour type overrides; only those are registered for it.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    OnGUI = 8,
}
