namespace Driftwood.Engine.Physics.Bodies;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceKind
{
    /// <summary>A force in newtons, applied over one fixed step; heavier bodies gain less speed.</summary>
    Force,

    /// <summary>An acceleration, applied over one fixed step whatever the mass.</summary>
    Acceleration,

    /// <summary>An instant impulse; heavier bodies gain less speed.</summary>
    Impulse,

    /// <summary>An instant change of velocity whatever the mass.</summary>
    VelocityChange,
}
