using System.Numerics;

namespace Driftwood.Engine.Physics.Bodies;

/// <summary>Velocity changes a rigid body gathered from forces and impulses since the last physics step.</summary>
/// <param name="Velocity">Linear velocity to add.</param>
/// <param name="AngularVelocity">Angular velocity to add, whatever the body's inertia.</param>
/// <param name="AngularImpulse">Angular impulse, turned into velocity through the body's inertia at the step.</param>
internal readonly record struct PendingMotion(Vector3 Velocity, Vector3 AngularVelocity, Vector3 AngularImpulse)
{
    public bool IsEmpty => Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero && AngularImpulse == Vector3.Zero;
}
