using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using EngineBody = Driftwood.Engine.Physics.Bodies.RigidBody;
using JitterWorld = Jitter2.World;

namespace Driftwood.Bench;

/// <summary>The colliders and rigid bodies of an engine world copied into a Jitter2 world of their own, and the
/// queries the engine offers done straight on it: the floor the engine's physics cannot beat.</summary>
/// <remarks>Casts leave out shapes that contain their start, as the engine's do, so both answer the same hits.</remarks>
internal sealed class RawScene : IDisposable
{
    private readonly JitterWorld _world = new() { SubstepCount = 2 };
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly DynamicTree.RayCastFilterPost _rayFromOutside = static result => result.Lambda > 0f || result.Normal != default;
    private readonly DynamicTree.SweepCastFilterPost _sweepFromClear = static result => result.Lambda > 0f;

    private RawScene()
    {
    }

    /// <summary>Copies every box, sphere and upright capsule collider of the active scene, dynamic where a rigid body sits on its object.</summary>
    public static RawScene Of(World world)
    {
        var raw = new RawScene();
        foreach (var obj in world.ActiveScene.Objects)
        {
            if (obj.GetComponent<Collider>() is { } collider)
                raw.Add(collider, obj.GetComponent<EngineBody>());
        }
        return raw;
    }

    public int AwakeBodies => _world.RigidBodies.Count(b => b.MotionType == MotionType.Dynamic && b.IsActive);

    public void Step(float deltaTime) => _world.Step(deltaTime, multiThread: false);

    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        JVector along = Vector3.Normalize(direction);
        return _world.DynamicTree.RayCast(origin, along, maxDistance, null, _rayFromOutside, out _, out _, out _);
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance)
    {
        JVector from = origin;
        JVector along = Vector3.Normalize(direction);
        return _world.DynamicTree.SweepCastSphere(radius, in from, in along, maxDistance, null, _sweepFromClear,
            out _, out _, out _, out _, out _);
    }

    public bool AnyInSphere(Vector3 center, float radius) => OverlapSphere(center, radius, null) > 0;

    /// <summary>Shapes overlapping the sphere, stored up to the buffer's length; without a buffer it stops at the first.</summary>
    public int OverlapSphere(Vector3 center, float radius, Shape[]? into)
    {
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, in box);
        var sphere = new SupportPrimitives.Sphere(radius);
        JVector at = center;
        var count = 0;
        foreach (var candidate in _candidates)
        {
            if (candidate is not RigidBodyShape shape || !NarrowPhase.Overlap(in sphere, shape, JQuaternion.Identity,
                    shape.RigidBody.Orientation, at, shape.RigidBody.Position))
                continue;
            if (into is null)
                return 1;
            if (count < into.Length)
                into[count++] = shape;
        }
        return count;
    }

    public void Dispose() => _world.Dispose();

    private void Add(Collider collider, EngineBody? rigidbody)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(ShapeOf(collider));
        body.Position = collider.Transform.TransformPoint(collider.Center);
        body.Orientation = collider.Transform.Rotation;
        if (rigidbody is null)
        {
            body.MotionType = MotionType.Static;
            return;
        }
        body.SetMassInertia(rigidbody.Mass);
    }

    private static RigidBodyShape ShapeOf(Collider collider)
    {
        var scale = collider.Transform.LossyScale;
        return collider switch
        {
            BoxCollider box => new BoxShape(box.Size * scale),
            SphereCollider sphere => new SphereShape(sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))),
            CapsuleCollider { Direction: 1 } capsule when scale == Vector3.One =>
                new CapsuleShape(capsule.Radius, capsule.Height - 2f * capsule.Radius),
            _ => throw new NotSupportedException($"The raw scene copies no {collider.GetType().Name} like '{collider.Name}'."),
        };
    }
}
