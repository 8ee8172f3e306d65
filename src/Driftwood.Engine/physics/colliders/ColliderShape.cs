using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A collider's shape in the simulation: its primitive, placed in the body's frame, and the way back to it.</summary>
internal sealed class ColliderShape : TransformedShape
{
    // Poses recomputed from transforms carry float noise; below this the shape is left alone.
    private const float PoseTolerance = 1e-5f;

    // The base keeps the same matrix but hands out copies; a ray needs it twice.
    private JMatrix _turn;

    // The library has no ray test of its own for capsules, only the general solver.
    private readonly CapsuleGeometry? _capsule;

    public ColliderShape(Collider collider, RigidBodyShape primitive, Vector3 localPosition, Quaternion localRotation)
        : base(primitive, localPosition, JMatrix.CreateFromQuaternion(localRotation))
    {
        Collider = collider;
        LocalPosition = localPosition;
        LocalRotation = localRotation;
        _turn = Transformation;
        if (primitive is CapsuleShape capsule)
            _capsule = new CapsuleGeometry(Vector3.Zero, Vector3.UnitY, capsule.Radius, capsule.Length * 0.5f);
    }

    public Collider Collider { get; }

    public Vector3 LocalPosition { get; private set; }

    public Quaternion LocalRotation { get; private set; }

    /// <summary>Places the shape anew in its body's frame; false when it was already there.</summary>
    public bool MoveTo(Vector3 localPosition, Quaternion localRotation)
    {
        if (Vector3.DistanceSquared(localPosition, LocalPosition) < PoseTolerance * PoseTolerance
            && MathF.Abs(Quaternion.Dot(localRotation, LocalRotation)) > 1f - PoseTolerance)
            return false;
        LocalPosition = localPosition;
        LocalRotation = localRotation;
        Translation = localPosition;
        Transformation = JMatrix.CreateFromQuaternion(localRotation);
        _turn = Transformation;
        return true;
    }

    /// <summary>Casts the ray at the primitive in its own frame, so boxes, spheres and capsules take exact tests.</summary>
    /// <remarks>
    /// Left to the base, every ray goes through the general solver on the placed shape: slower, off by up to a
    /// millimetre (more in the normal), and it reports hits far beyond a box that the ray passes by.
    /// </remarks>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The placement only turns (sizes are built into the primitive), so the transposed matrix undoes it.
        var from = JVector.TransposedTransform(origin - LocalPosition, in _turn);
        var along = JVector.TransposedTransform(direction, in _turn);
        if (!PrimitiveRayCast(in from, in along, out var primitiveNormal, out lambda))
        {
            normal = default;
            return false;
        }
        normal = JVector.Transform(primitiveNormal, in _turn);
        return true;
    }

    private bool PrimitiveRayCast(in JVector from, in JVector along, out JVector normal, out float lambda)
    {
        if (_capsule is not { } capsule)
            return OriginalShape.LocalRayCast(in from, in along, out normal, out lambda);
        var hit = capsule.RayCast(from, along, out var capsuleNormal, out lambda);
        normal = capsuleNormal;
        return hit;
    }
}
