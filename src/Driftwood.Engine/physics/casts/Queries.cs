using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Casts;

/// <summary>Ray casts, sphere casts and overlap queries against the current world's colliders.</summary>
/// <remarks>
/// Queries see the colliders of the active scene and of the objects kept across loads, as they are right now:
/// objects moved or made since the last physics step are synced first. Disabled colliders and inactive or destroyed
/// objects are never hit. Positions and distances are in world metres; directions need not be unit length, and a cast
/// with a zero direction or a reach of 0 or less hits nothing. Single-hit casts ignore colliders that contain their
/// start; whether triggers are hit follows <see cref="HitsTriggers"/> unless a query says otherwise. Ray and sphere
/// casts and <see cref="AnyInSphere"/> take <see cref="Layers.Default"/> as their mask, the overlap queries
/// <see cref="Layers.All"/>. The reach defaults to unlimited.
/// </remarks>
public static class Queries
{
    /// <summary>Whether queries of the current world hit trigger colliders when they do not say; default true.</summary>
    /// <remarks>Character movers never stop at triggers, whatever this says.</remarks>
    public static bool HitsTriggers
    {
        get => Settings.HitsTriggers;
        set => Settings.HitsTriggers = value;
    }

    /// <summary>Whether the ray from <paramref name="origin"/> meets a collider within <paramref name="maxDistance"/>;
    /// colliders that contain the origin are left out.</summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Default, TriggerHits triggers = TriggerHits.Default) =>
        Nearest(new CastQuery(origin, direction, 0f, maxDistance, layerMask, triggers), out _);

    /// <summary>The nearest collider the ray from <paramref name="origin"/> meets within <paramref name="maxDistance"/>,
    /// in <paramref name="hit"/> (default when false); colliders that contain the origin are left out.</summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Default, TriggerHits triggers = TriggerHits.Default) =>
        Nearest(new CastQuery(origin, direction, 0f, maxDistance, layerMask, triggers), out hit);

    /// <summary>As <see cref="RayCast(Vector3, Vector3, float, int, TriggerHits)"/>, along a <see cref="Ray"/>.</summary>
    public static bool RayCast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Default,
        TriggerHits triggers = TriggerHits.Default) =>
        RayCast(ray.Origin, ray.Direction, maxDistance, layerMask, triggers);

    /// <summary>As <see cref="RayCast(Vector3, Vector3, out RayHit, float, int, TriggerHits)"/>, along a
    /// <see cref="Ray"/>.</summary>
    public static bool RayCast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Default, TriggerHits triggers = TriggerHits.Default) =>
        RayCast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Every collider along the ray within <paramref name="maxDistance"/>, nearest first, one hit each;
    /// colliders that contain the origin are left out.</summary>
    /// <remarks>Allocates nothing but the array it returns; use the single-hit casts on hot paths.</remarks>
    public static RayHit[] RayCastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Default, TriggerHits triggers = TriggerHits.Default) =>
        All(new CastQuery(origin, direction, 0f, maxDistance, layerMask, triggers));

    /// <summary>As <see cref="RayCastAll(Vector3, Vector3, float, int, TriggerHits)"/>, along a <see cref="Ray"/>.</summary>
    public static RayHit[] RayCastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Default,
        TriggerHits triggers = TriggerHits.Default) =>
        RayCastAll(ray.Origin, ray.Direction, maxDistance, layerMask, triggers);

    /// <summary>Sweeps a sphere of <paramref name="radius"/> metres (0 or more) and reports the first collider it meets
    /// within <paramref name="maxDistance"/>; the hit's distance is how far its centre travelled and its point lies on
    /// the collider's surface. Colliders the start sphere overlaps are ignored.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.Default,
        TriggerHits triggers = TriggerHits.Default) =>
        Nearest(new CastQuery(origin, direction, CheckRadius(radius), maxDistance, layerMask, triggers), out hit);

    /// <summary>As <see cref="SphereCast(Vector3, float, Vector3, out RayHit, float, int, TriggerHits)"/>, along a
    /// <see cref="Ray"/>.</summary>
    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Default, TriggerHits triggers = TriggerHits.Default) =>
        SphereCast(ray.Origin, radius, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Every collider the swept sphere meets within <paramref name="maxDistance"/>, nearest first. Those it
    /// overlaps at the start come first, at distance 0, with the origin as point and a normal against the sweep.</summary>
    /// <remarks>Allocates nothing but the array it returns; use the single-hit casts on hot paths.</remarks>
    public static RayHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.Default,
        TriggerHits triggers = TriggerHits.Default) =>
        All(new CastQuery(origin, direction, CheckRadius(radius), maxDistance, layerMask, triggers));

    /// <summary>Every collider touching or inside the sphere of <paramref name="radius"/> metres (0 or more), in no
    /// particular order; every layer unless a mask says.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = Layers.All,
        TriggerHits triggers = TriggerHits.Default) =>
        Overlaps(SphereQuery(position, radius, layerMask, triggers));

    /// <summary>As <see cref="OverlapSphere(System.Numerics.Vector3, float, int, TriggerHits)"/>, into <paramref name="results"/>; answers how many were stored.</summary>
    /// <remarks>Allocates nothing; colliders beyond the array's length are left out.</remarks>
    public static int OverlapSphere(Vector3 position, float radius, Collider[] results, int layerMask = Layers.All,
        TriggerHits triggers = TriggerHits.Default)
    {
        ArgumentNullException.ThrowIfNull(results);
        var found = Gather(SphereQuery(position, radius, layerMask, triggers));
        var count = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, count);
        found.Clear();
        return count;
    }

    /// <summary>Every collider touching or inside the unturned box of those half extents (metres, none negative), on
    /// every layer, hitting triggers as <see cref="HitsTriggers"/> says.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) =>
        OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>Every collider touching or inside the box of those half extents (metres, none negative), turned by
    /// <paramref name="orientation"/>, in no particular order.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Layers.All,
        TriggerHits triggers = TriggerHits.Default)
    {
        if (halfExtents.X < 0f || halfExtents.Y < 0f || halfExtents.Z < 0f)
            throw new ArgumentOutOfRangeException(nameof(halfExtents), halfExtents, "Half extents must not be negative.");
        return Overlaps(new OverlapQuery(center, halfExtents, Quaternion.Normalize(orientation), true, layerMask, triggers));
    }

    /// <summary>Whether any collider touches or lies inside the sphere of <paramref name="radius"/> metres.</summary>
    /// <remarks>Stops at the first and allocates nothing. Unlike the overlap queries its mask defaults to
    /// <see cref="Layers.Default"/>, so "Ignore Raycast" objects are left out.</remarks>
    public static bool AnyInSphere(Vector3 position, float radius, int layerMask = Layers.Default,
        TriggerHits triggers = TriggerHits.Default)
    {
        var query = SphereQuery(position, radius, layerMask, triggers);
        var (kept, active) = Scenes();
        return (kept?.Overlap(query, null) ?? 0) > 0 || (active?.Overlap(query, null) ?? 0) > 0;
    }

    private static PhysicsSettings Settings => World.Current.Service<PhysicsSettings>();

    private static (PhysicsScene? Kept, PhysicsScene? Active) Scenes()
    {
        var world = World.Current;
        return (PhysicsOf(world.PersistentScene), PhysicsOf(world.ActiveScene));
    }

    /// <summary>The scene's physics, if it has any.</summary>
    /// <remarks>A scene has two or three systems: looking through them is cheaper than a look-up by type, and a
    /// single ray cast is short enough for that to show.</remarks>
    private static PhysicsScene? PhysicsOf(Scene scene)
    {
        var systems = scene.Systems;
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i] is PhysicsScene physics)
                return physics;
        }
        return null;
    }

    private static bool Nearest(CastQuery query, out RayHit hit)
    {
        hit = default;
        if (!Normalize(ref query))
            return false;
        var (kept, active) = Scenes();
        var found = kept is not null && kept.Cast(query, out hit);
        if (active is not null && active.Cast(query, out var activeHit) && (!found || activeHit.Distance < hit.Distance))
        {
            hit = activeHit;
            found = true;
        }
        return found;
    }

    private static RayHit[] All(CastQuery query)
    {
        if (!Normalize(ref query))
            return [];
        var hits = World.Current.Service<QueryScratch>().Hits;
        var (kept, active) = Scenes();
        kept?.CastAll(query, hits);
        active?.CastAll(query, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var result = hits.ToArray();
        hits.Clear();
        return result;
    }

    private static Collider[] Overlaps(OverlapQuery query)
    {
        var found = Gather(query);
        var result = found.ToArray();
        found.Clear();
        return result;
    }

    private static List<Collider> Gather(OverlapQuery query)
    {
        var found = World.Current.Service<QueryScratch>().Colliders;
        found.Clear();
        var (kept, active) = Scenes();
        kept?.Overlap(query, found);
        active?.Overlap(query, found);
        return found;
    }

    private static OverlapQuery SphereQuery(Vector3 position, float radius, int layerMask, TriggerHits triggers) =>
        new(position, new Vector3(CheckRadius(radius), 0f, 0f), Quaternion.Identity, false, layerMask, triggers);

    /// <summary>A unit direction and a positive reach, or false for a cast that cannot hit anything.</summary>
    private static bool Normalize(ref CastQuery query)
    {
        var direction = Vectors.Normalized(query.Direction);
        if (direction == Vector3.Zero || !(query.MaxDistance > 0f))
            return false;
        query = query with { Direction = direction };
        return true;
    }

    private static float CheckRadius(float radius)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        return radius;
    }
}
