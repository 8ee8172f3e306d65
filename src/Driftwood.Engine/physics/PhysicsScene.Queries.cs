/*
 * Answers ray, sphere and overlap queries against the simulation's tree, and finds what blocks or
 * overlaps a character mover's capsule. Cast, CastAll and Overlap first go through BeginQuery,
 * which syncs moved objects and stores the mask and trigger choice that decide which colliders
 * count. Nearest-hit casts leave the search to the tree and its filters, while the others collect
 * rough candidates and test each shape exactly. The mover's two methods skip BeginQuery, so they
 * see the tree as it stands and go by layer collisions instead of a mask. Settings and candidates
 * live in shared fields, so one query must finish before the next starts.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Mover;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Driftwood.Engine.Physics;

internal sealed partial class PhysicsScene
{
    // An unbounded sweep gathers its candidates over this far; nothing in a scene lies farther.
    private const float LongestSweep = 100_000f;
    /// <summary>
    /// Sinking no deeper than this is left alone, and a push goes this much past the surface: a
    /// depth of 0.05 gives a push of 0.051.
    /// </summary>
    private const float PushMargin = 1e-3f;

    // Filters are made once and read the query's settings from these fields, so a query allocates nothing.
    private readonly DynamicTree.RayCastFilterPre _rayAccepts;
    private readonly DynamicTree.RayCastFilterPost _rayFromOutside;
    private readonly DynamicTree.SweepCastFilterPre _sweepAccepts;
    private readonly DynamicTree.SweepCastFilterPost _sweepFromClear;
    private readonly DynamicTree.SweepCastFilterPre _blocksSweeper;
    /// <summary>
    /// Overwritten by each BeginQuery, so these hold the settings of the latest query.
    /// </summary>
    private int _queryMask;
    private bool _queryTriggers;
    /// <summary>
    /// Must be set before a capsule sweep starts, as the filter has no other way to learn whose
    /// capsule is moving.
    /// </summary>
    private CharacterMover? _sweeper;

    /// <summary>The nearest hit of the cast, ignoring colliders that contain its start (for a sphere: that it overlaps).</summary>
    public bool Cast(in CastQuery query, out RayHit hit)
    {
        hit = default;
        if (!BeginQuery(query.Mask, query.Triggers))
            return false;
        JVector from = query.Origin;
        JVector along = query.Direction;
        // A sphere of radius 0 is cast as a ray. Since the direction is of unit length, lambda is
        // the distance travelled: from (0, 1, 0) straight down, a lambda of 1 puts the hit at (0,
        // 0, 0).
        if (query.Radius <= 0f)
        {
            if (!_world.DynamicTree.RayCast(from, along, query.MaxDistance, _rayAccepts, _rayFromOutside, out var proxy, out var normal, out var lambda))
                return false;
            hit = new RayHit(ColliderOf(proxy), query.Origin + query.Direction * lambda, normal, lambda);
            return true;
        }
        if (!_world.DynamicTree.SweepCastSphere(query.Radius, in from, in along, query.MaxDistance, _sweepAccepts, _sweepFromClear,
                out var swept, out _, out var point, out var sweptNormal, out var distance))
            return false;
        // The sweep's normal is turned round so that it faces back towards the sphere.
        hit = new RayHit(ColliderOf(swept), point, -Vectors.Normalized(sweptNormal), distance);
        return true;
    }

    /// <summary>Every hit of the cast, unordered. A ray skips colliders containing its start; a sphere reports the ones
    /// it overlaps at the start at distance 0, facing back along the cast.</summary>
    public void CastAll(in CastQuery query, List<RayHit> into)
    {
        // Hits are added to the list without clearing it, so a caller can collect from two scenes
        // and sort once at the end.
        if (!BeginQuery(query.Mask, query.Triggers))
            return;
        if (query.Radius <= 0f)
            RayAll(query, into);
        else
            SphereAll(query, into);
    }

    /// <summary>Colliders overlapping the sphere or box; without a list it stops at the first and answers 1.</summary>
    public int Overlap(in OverlapQuery query, List<Collider>? into)
    {
        // A sphere query carries its radius in HalfExtents.X with the other two at zero, so the
        // radius is spread over all three axes for the candidate search.
        if (!query.IsBox)
        {
            var sphere = new SupportPrimitives.Sphere(query.HalfExtents.X);
            return Overlap(in sphere, query, new Vector3(query.HalfExtents.X), into);
        }
        var box = new SupportPrimitives.Box(query.HalfExtents);
        return Overlap(in box, query, ShapeMath.TurnedHalfExtents(query.HalfExtents, query.Orientation), into);
    }

    /// <summary>The first solid collider hit by the mover's capsule swept along a unit direction.</summary>
    public bool SweepController(CharacterMover controller, Vector3 center, float radius, float halfSegment, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        _sweeper = controller;
        var upright = JQuaternion.Identity;
        JVector from = center;
        JVector along = direction;
        // Shares its start filter with the sphere cast, so colliders the capsule already overlaps
        // do not stop it; ControllerOverlap deals with those.
        if (!_world.DynamicTree.SweepCastCapsule(radius, halfSegment, in upright, in from, in along, distance, _blocksSweeper,
                _sweepFromClear, out var proxy, out _, out var point, out var normal, out var lambda))
            return false;
        hit = new RayHit(ColliderOf(proxy), point, -Vectors.Normalized(normal), lambda);
        return true;
    }

    /// <summary>The push out of the deepest solid collider the mover's capsule sinks into, if any.</summary>
    public bool ControllerOverlap(CharacterMover controller, Vector3 center, float radius, float halfSegment, out Vector3 push)
    {
        // Answers for one collider at a time: after moving by the push, the mover may still
        // overlap another and has to ask again.
        push = Vector3.Zero;
        // The capsule stands along Y, so its rounded ends add the radius to the half segment: 0.5
        // and 0.5 reach 1 up and 1 down.
        var extents = new Vector3(radius, radius + halfSegment, radius);
        Gather(center - extents, center + extents);
        var capsule = new SupportPrimitives.Capsule(radius, halfSegment);
        var upright = JQuaternion.Identity;
        JVector at = center;
        // Starting at the margin rather than zero keeps shallow contacts from causing a push.
        var deepest = PushMargin;
        foreach (var candidate in _candidates)
        {
            if (candidate is not ColliderShape shape || !Blocks(controller, shape.Collider))
                continue;
            if (!NarrowPhase.MprEpa(in capsule, shape, upright, shape.RigidBody.Orientation, at, shape.RigidBody.Position,
                    out _, out _, out var normal, out var depth) || depth <= deepest)
                continue;
            deepest = depth;
            push = -(Vector3)normal * (depth + PushMargin);
        }
        return push != Vector3.Zero;
    }

    private void RayAll(in CastQuery query, List<RayHit> into)
    {
        JVector from = query.Origin;
        JVector along = query.Direction;
        _candidates.Clear();
        // The tree is asked about the ray without a length, so the reach is checked for each hit
        // below; a hit exactly at MaxDistance counts.
        _world.DynamicTree.Query(_candidates, in from, in along);
        foreach (var candidate in _candidates)
        {
            if (candidate is ColliderShape shape && Accepts(shape.Collider)
                && shape.RayCast(in from, in along, out var normal, out var lambda)
                && StartsOutside(normal, lambda) && lambda <= query.MaxDistance)
                into.Add(new RayHit(shape.Collider, query.Origin + query.Direction * lambda, normal, lambda));
        }
    }

    private void SphereAll(in CastQuery query, List<RayHit> into)
    {
        // The cap also keeps the box finite and valid: an infinite distance times a zero direction
        // component would be NaN.
        var end = query.Origin + query.Direction * MathF.Min(query.MaxDistance, LongestSweep);
        var round = new Vector3(query.Radius);
        // The box spans the whole sweep: 10 units along X from the origin with radius 0.5 covers X
        // from -0.5 to 10.5. A slanted sweep leaves much empty room in it, so each candidate still
        // needs its own test.
        Gather(Vector3.Min(query.Origin, end) - round, Vector3.Max(query.Origin, end) + round);
        var sphere = new SupportPrimitives.Sphere(query.Radius);
        var upright = JQuaternion.Identity;
        JVector from = query.Origin;
        JVector along = query.Direction;
        foreach (var candidate in _candidates)
        {
            if (candidate is not ColliderShape shape || !Accepts(shape.Collider))
                continue;
            // Tested before the sweep, so a collider overlapped at the start is reported once, at
            // distance 0.
            if (Overlaps(in sphere, upright, from, shape))
                into.Add(new RayHit(shape.Collider, query.Origin, -query.Direction, 0f));
            else if (shape.Sweep(in sphere, in upright, in from, in along, out _, out var point, out var normal, out var lambda)
                     && lambda >= 0f && lambda <= query.MaxDistance)
                into.Add(new RayHit(shape.Collider, point, -Vectors.Normalized(normal), lambda));
        }
    }

    private int Overlap<T>(in T support, in OverlapQuery query, Vector3 extents, List<Collider>? into)
        where T : struct, ISupportMappable
    {
        if (!BeginQuery(query.Mask, query.Triggers))
            return 0;
        Gather(query.Center - extents, query.Center + extents);
        var count = 0;
        foreach (var candidate in _candidates)
        {
            if (candidate is not ColliderShape shape || !Accepts(shape.Collider)
                || !Overlaps(in support, query.Orientation, query.Center, shape))
                continue;
            count++;
            // Without a list the caller wants a yes or no, so the first match settles it.
            if (into is null)
                return count;
            into.Add(shape.Collider);
        }
        return count;
    }

    private static bool Overlaps<T>(in T support, JQuaternion orientation, JVector position, ColliderShape shape)
        where T : struct, ISupportMappable =>
        NarrowPhase.Overlap(in support, shape, orientation, shape.RigidBody.Orientation, position, shape.RigidBody.Position);

    /// <summary>A ray that starts inside a shape reports it at distance 0 with no normal.</summary>
    private static bool StartsOutside(JVector normal, float lambda) => lambda > 0f || normal != default;

    /// <summary>
    /// Valid after a successful cast, and only if the filters let nothing but ColliderShape
    /// through; another proxy would make the cast throw.
    /// </summary>
    private static Collider ColliderOf(IDynamicTreeProxy? proxy) => ((ColliderShape)proxy!).Collider;

    /// <summary>
    /// Replaces _candidates, which the trigger search uses too, so the results must be read before
    /// the next search. They match by bounding box and may not truly touch.
    /// </summary>
    private void Gather(Vector3 min, Vector3 max)
    {
        var box = new JBoundingBox(min, max);
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, in box);
    }

    /// <summary>
    /// Must come before the tree is read, since syncing may move shapes in it. False means there is
    /// no live scene, and callers then report no hits.
    /// </summary>
    private bool BeginQuery(int mask, TriggerHits triggers)
    {
        if (_scene is null || _disposed)
            return false;
        SyncIfNeeded();
        _queryMask = mask;
        _queryTriggers = triggers switch
        {
            TriggerHits.Ignore => false,
            TriggerHits.Include => true,
            _ => _settings.HitsTriggers,
        };
        return true;
    }

    /// <summary>
    /// A layer counts when its bit is in the mask: layer 3 is bit value 8, which a mask of ~4 lets
    /// through, while layer 2 is 4 and is dropped.
    /// </summary>
    private bool Accepts(Collider collider) =>
        (_queryMask & (1 << collider.SceneObject.Layer)) != 0 && (_queryTriggers || !collider.IsTrigger) && !collider.IsDestroyed;

    /// <summary>
    /// Uses the layer collision settings, so layers set to ignore each other let the mover pass;
    /// triggers and its own collider never block it.
    /// </summary>
    private bool Blocks(CharacterMover controller, Collider collider) =>
        collider != controller && !collider.IsTrigger && !collider.IsDestroyed
        && _settings.LayersCollide(controller.SceneObject.Layer, collider.SceneObject.Layer);
}
