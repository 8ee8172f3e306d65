namespace Driftwood.Engine.Physics;

/// <summary>A capsule moved by code that slides along what it hits.</summary>
public sealed class CharacterController : Collider;
