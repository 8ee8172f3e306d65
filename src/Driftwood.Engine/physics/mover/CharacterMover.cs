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
/// larger horizontal scale, height with the vertical one. Lengths are in metres.
/// </remarks>
public sealed class CharacterMover : Collider
{
    /// <summary>Radius of the capsule in local units, scaled by the larger of the x and z scales; default 0.5, must not
    /// be negative.</summary>
    public float Radius
    {
        get;
        set => SetLength(ref field, value);
    } = 0.5f;

    /// <summary>Full height, caps included, in local units scaled by the y scale; default 2, must not be negative. A
    /// height below twice the radius makes a ball.</summary>
    public float Height
    {
        get;
        set => SetLength(ref field, value);
    } = 2f;

    /// <summary>Steepest slope in degrees the mover walks up; steeper ones stop it like walls. Default 45.</summary>
    /// <remarks>Read at each move and held to 0 to 90.</remarks>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Tallest step in metres walked onto without a jump, while grounded. Default 0.3.</summary>
    /// <remarks>Only in a move that goes sideways and not up, and never onto a slope steeper than <see cref="SlopeLimit"/>.</remarks>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The gap in metres the capsule keeps from what it touches; contacts within it still count. Default 0.08,
    /// at least 0.001 in effect.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Whether the last move touched something below, walkable or not; false before the first move.</summary>
    /// <remarks>Only <see cref="Move"/> changes it: a mover that stops moving stays grounded as it last was.</remarks>
    public bool IsGrounded => (Flags & MoverSides.Below) != 0;

    /// <summary>The distance actually moved by the last <see cref="Move"/>, per second of that frame's delta time (m/s);
    /// zero when game time stands still.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The sides that touched something during the last move, as <see cref="Move"/> answered them.</summary>
    public MoverSides Flags { get; private set; }

    /// <summary>The world-space box around the upright capsule, whatever the object's rotation.</summary>
    public override Bounds Bounds => WorldCapsule.Bounds;

    internal override Quaternion ShapeRotation => Quaternion.Identity;

    internal CapsuleGeometry WorldCapsule => CapsuleGeometry.Of(WorldCenter, Vector3.UnitY, Radius, Height, Transform.LossyScale, 1);

    /// <summary>Moves by <paramref name="motion"/> (world metres, already times the delta time), sliding along surfaces,
    /// and answers the sides touched.</summary>
    /// <remarks>
    /// The move happens at once, inside the call, and sets the transform. It first pushes the capsule out of anything
    /// solid it starts in, steps up onto ledges up to <see cref="StepOffset"/> while grounded and treats slopes beyond
    /// <see cref="SlopeLimit"/> as walls. Triggers and layers set to ignore the mover's are passed through.
    /// <see cref="Script.OnMoverHit"/> is called on the object's scripts once the move is done, still inside this call,
    /// once for each collider touched; a handler may move again. A disabled mover, or one on an inactive object, does
    /// not move and answers <see cref="MoverSides.None"/>.
    /// </remarks>
    public MoverSides Move(Vector3 motion) =>
        InPhysics is { } physics ? physics.Mover.Move(this, motion) : MoverSides.None;

    /// <summary>The point on the upright capsule nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public override Vector3 ClosestPoint(Vector3 point) => WorldCapsule.ClosestPoint(point);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => CapsuleGeometry.Primitive(Radius, Height, scale, 1);

    internal void Moved(Vector3 velocity, MoverSides flags)
    {
        Velocity = velocity;
        Flags = flags;
    }
}
