namespace Driftwood.Engine.Physics;

/// <summary>The contact calls a behaviour type overrides; only those are made.</summary>
[Flags]
internal enum ContactHook
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    ControllerColliderHit = 64,
}
