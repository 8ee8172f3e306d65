using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Mover;

/// <summary>An upright capsule moved by code that slides along what it hits.</summary>
/// <remarks>
/// It is not a rigid body: gravity and pushes do nothing to it, and <see cref="Move"/> is the way to move it with
/// collisions (setting its transform teleports it). To everything else it is a solid kinematic capsule: bodies bump
/// into it, queries hit it and triggers report it. Its capsule ignores the object's rotation. Radius scales with the
/// larger horizontal scale, height with the vertical one.
/// </remarks>
public sealed class CharacterMover : Collider
{
    public float Radius
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    /// <summary>Full height, caps included.</summary>
    public float Height
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
            ShapeChanged();
        }
    } = 2f;

    /// <summary>Steepest slope in degrees the controller walks up; steeper ones stop it like walls. Default 45.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Tallest step walked onto without a jump, while grounded. Default 0.3.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The gap the capsule keeps from what it touches; contacts within it still count. Default 0.08.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Whether the last move touched something below.</summary>
    public bool IsGrounded => (Flags & MoverSides.Below) != 0;

    /// <summary>The distance actually moved by the last <see cref="Move"/>, per second of that frame's delta time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The sides that touched something during the last move.</summary>
    public MoverSides Flags { get; private set; }

    public override Bounds Bounds => WorldCapsule.Bounds;

    internal override Quaternion ShapeRotation => Quaternion.Identity;

    internal CapsuleGeometry WorldCapsule => CapsuleGeometry.Of(WorldCenter, Vector3.UnitY, Radius, Height, Transform.LossyScale, 1);

    /// <summary>Moves by <paramref name="motion"/> (world units, already times the delta time), sliding along surfaces.</summary>
    /// <remarks>
    /// Steps up onto ledges up to <see cref="StepOffset"/> while grounded and treats slopes beyond
    /// <see cref="SlopeLimit"/> as walls. <see cref="Script.OnMoverHit"/> is called on the object's
    /// behaviours, inside this call, once for each collider touched. A disabled controller does not move.
    /// </remarks>
    public MoverSides Move(Vector3 motion) =>
        InPhysics is { } physics ? physics.Mover.Move(this, motion) : MoverSides.None;

    public override Vector3 ClosestPoint(Vector3 point) => WorldCapsule.ClosestPoint(point);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => CapsuleGeometry.Primitive(Radius, Height, scale, 1);

    internal void Moved(Vector3 velocity, MoverSides flags)
    {
        Velocity = velocity;
        Flags = flags;
    }
}
