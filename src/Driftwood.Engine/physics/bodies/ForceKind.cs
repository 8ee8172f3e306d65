namespace Driftwood.Engine.Physics.Bodies;

/// <summary>How <see cref="RigidBody.AddForce"/>, <see cref="RigidBody.AddForceAtPosition"/> and
/// <see cref="RigidBody.AddTorque"/> read their vector.</summary>
/// <remarks>
/// Whatever the kind, what was added is applied once, at the next physics step; "over one fixed step" means the
/// vector is multiplied by <c>Time.StepDelta</c> (0.02 s by default). For a torque read newton-metres for newtons and
/// radians for metres; the mass-dependent kinds then act through the body's inertia instead of its mass.
/// </remarks>
public enum ForceKind
{
    /// <summary>A force in newtons, applied over one fixed step; heavier bodies gain less speed. The default.</summary>
    Force,

    /// <summary>An acceleration in m/s², applied over one fixed step whatever the mass.</summary>
    Acceleration,

    /// <summary>An impulse in newton-seconds (kg·m/s), applied whole rather than over a step; heavier bodies gain less
    /// speed.</summary>
    Impulse,

    /// <summary>A change of velocity in m/s, applied whole, whatever the mass.</summary>
    VelocityChange,
}
