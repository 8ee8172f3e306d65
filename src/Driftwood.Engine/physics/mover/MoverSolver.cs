using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;

namespace Driftwood.Engine.Physics.Mover;

/// <summary>The sweep-and-slide moves of the character movers of one physics scene.</summary>
/// <remarks>
/// A move goes in three passes: up by the step height (and any upward motion), across, then down by the step height
/// and any downward motion, each sliding along what it hits. Hits are reported after the passes, so handlers never see
/// a half-done move; a handler may move the mover again.
/// </remarks>
internal sealed class MoverSolver(PhysicsScene physics)
{
    private const int MaxSlides = 4;
    private const int MaxPushOuts = 4;
    private const float MinMove = 1e-5f;
    private const float MinGap = 1e-3f;

    // Contact normals flatter than this (by their y) count as ground or ceiling; the rest as sides.
    private const float SideNormalY = 0.1f;

    // Hits are pooled so a mover walking on the raft allocates nothing per move; a move made from inside a
    // hit call (one level deeper) gets a pool of its own, so the records being delivered stay as they are.
    private readonly List<List<MoverHit>> _hitPools = [];
    private int _depth;
    private int _hitCount;
    private CharacterMover _controller = null!;
    private float _radius;
    private float _halfSegment;
    private float _gap;
    private float _walkableNormalY;
    private Vector3 _direction;
    private float _travelled;
    private bool _reportHits;
    private bool _landedSteep;
    private MoverSides _flags;

    public MoverSides Move(CharacterMover controller, Vector3 motion)
    {
        physics.SyncIfNeeded();
        var transform = controller.Transform;
        var start = transform.Position;
        var capsule = controller.WorldCapsule;
        Begin(controller, capsule, motion);

        var center = PushOut(capsule.Center);
        var lateral = new Vector3(motion.X, 0f, motion.Z);
        var climb = lateral != Vector3.Zero && motion.Y <= 0f && controller.IsGrounded ? controller.StepOffset : 0f;
        var end = Displace(center, lateral, motion.Y, climb);
        if (climb > 0f && _landedSteep)
        {
            // Stepping up must not become a way to climb slopes too steep to walk.
            Restart();
            end = Displace(center, lateral, motion.Y, 0f);
        }

        var position = end - (capsule.Center - start);
        if (position != start)
            transform.Position = position;
        var deltaTime = controller.SceneObject.World?.Time.Delta ?? 0f;
        var flags = _flags;
        controller.Moved(deltaTime > 0f ? (position - start) / deltaTime : Vector3.Zero, flags);
        Report(controller);
        return flags;
    }

    private void Begin(CharacterMover controller, CapsuleGeometry capsule, Vector3 motion)
    {
        _controller = controller;
        _radius = capsule.Radius;
        _halfSegment = capsule.HalfSegment;
        _gap = MathF.Max(controller.SkinWidth, MinGap);
        _walkableNormalY = MathF.Cos(Math.Clamp(controller.SlopeLimit, 0f, 90f) * Mathx.Deg2Rad);
        _direction = Vectors.Normalized(motion);
        _reportHits = ContactDelivery.Wants(controller.SceneObject, ContactHook.MoverHit);
        Restart();
    }

    private void Restart()
    {
        _hitCount = 0;
        _travelled = 0f;
        _landedSteep = false;
        _flags = MoverSides.None;
    }

    private Vector3 Displace(Vector3 center, Vector3 lateral, float vertical, float climb)
    {
        var before = center.Y;
        center = Slide(center, Vector3.UnitY * (climb + MathF.Max(vertical, 0f)), lateral: false);
        var stepped = Math.Clamp(center.Y - before, 0f, climb);
        center = Slide(center, lateral, lateral: true);
        return Slide(center, -Vector3.UnitY * (stepped + MathF.Max(-vertical, 0f)), lateral: false);
    }

    private Vector3 Slide(Vector3 center, Vector3 displacement, bool lateral)
    {
        var remaining = displacement;
        for (var i = 0; i < MaxSlides; i++)
        {
            var distance = remaining.Length();
            if (distance < MinMove)
                break;
            var direction = remaining / distance;
            if (!physics.SweepController(_controller, center, _radius, _halfSegment, direction, distance + _gap, out var hit))
            {
                _travelled += distance;
                return center + remaining;
            }
            var travel = MathF.Max(hit.Distance - _gap, 0f);
            center += direction * travel;
            _travelled += travel;
            Record(hit, lateral);
            remaining = Deflect(direction * (distance - travel), hit.Normal, lateral);
        }
        return center;
    }

    /// <summary>What is left of a move after it met a surface: the part along the surface.</summary>
    private Vector3 Deflect(Vector3 leftover, Vector3 normal, bool lateral)
    {
        var walkable = normal.Y >= _walkableNormalY;
        // Settling onto walkable ground ends the fall there; sliding down it would creep the mover downhill.
        if (!lateral && walkable && leftover.Y < 0f)
            return Vector3.Zero;
        var plane = normal;
        if (lateral && !walkable && normal.Y > 0f)
        {
            // Too steep to walk: it blocks like a wall, without lifting the mover.
            var flat = Vectors.Normalized(new Vector3(normal.X, 0f, normal.Z));
            if (flat != Vector3.Zero)
                plane = flat;
        }
        var into = Vector3.Dot(leftover, plane);
        return into < 0f ? leftover - plane * into : leftover;
    }

    private void Record(RayHit hit, bool lateral)
    {
        var normal = hit.Normal;
        if (normal.Y > SideNormalY)
        {
            _flags |= MoverSides.Below;
            _landedSteep |= !lateral && normal.Y < _walkableNormalY;
        }
        else
        {
            _flags |= normal.Y < -SideNormalY ? MoverSides.Above : MoverSides.Sides;
        }
        if (!_reportHits || AlreadyHit(hit.Collider))
            return;
        var record = NextHit();
        record.Controller = _controller;
        record.Collider = hit.Collider;
        record.Point = hit.Point;
        record.Normal = normal;
        record.MoveDirection = _direction;
        record.MoveLength = _travelled;
    }

    private List<MoverHit> HitPool
    {
        get
        {
            while (_hitPools.Count <= _depth)
                _hitPools.Add([]);
            return _hitPools[_depth];
        }
    }

    private MoverHit NextHit()
    {
        var pool = HitPool;
        if (_hitCount == pool.Count)
            pool.Add(new MoverHit());
        return pool[_hitCount++];
    }

    private bool AlreadyHit(Collider collider)
    {
        var pool = HitPool;
        for (var i = 0; i < _hitCount; i++)
        {
            if (pool[i].Collider == collider)
                return true;
        }
        return false;
    }

    private Vector3 PushOut(Vector3 center)
    {
        for (var i = 0; i < MaxPushOuts && physics.ControllerOverlap(_controller, center, _radius, _halfSegment, out var push); i++)
            center += push;
        return center;
    }

    private void Report(CharacterMover controller)
    {
        var count = _hitCount;
        var pool = HitPool;
        _hitCount = 0;
        _depth++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (!controller.SceneObject.IsAlive() || !controller.SceneObject.IsActive)
                    break;
                if (pool[i].Collider.IsAlive())
                    ContactDelivery.SendControllerHit(controller.SceneObject, pool[i]);
            }
        }
        finally
        {
            _depth--;
        }
    }
}
