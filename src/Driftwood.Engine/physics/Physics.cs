using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

/// <summary>Physics settings and queries of the current world.</summary>
/// <remarks>
/// Queries see the colliders of the active scene and of the objects kept across loads, as they are right now:
/// objects moved or made since the last physics step are synced first. Disabled colliders and inactive or destroyed
/// objects are never hit. Directions need not be unit length. Single-hit casts ignore colliders that contain their
/// start; whether triggers are hit follows <see cref="QueriesHitTriggers"/> unless a query says otherwise.
/// </remarks>
public static class Physics
{
    /// <summary>The mask bit of layer 2, "Ignore Raycast".</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": the default mask of casts.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    /// <summary>Every layer: the default mask of overlap queries.</summary>
    public const int AllLayers = ~0;

    /// <summary>Acceleration of every body that uses gravity; default (0, -9.81, 0).</summary>
    public static Vector3 Gravity
    {
        get => Settings.Gravity;
        set => Settings.Gravity = value;
    }

    /// <summary>Whether queries hit trigger colliders when they do not say; default true.</summary>
    public static bool QueriesHitTriggers
    {
        get => Settings.QueriesHitTriggers;
        set => Settings.QueriesHitTriggers = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Nearest(new CastQuery(origin, direction, 0f, maxDistance, layerMask, queryTriggerInteraction), out _);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Nearest(new CastQuery(origin, direction, 0f, maxDistance, layerMask, queryTriggerInteraction), out hit);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, nearest first; colliders that contain the origin are left out.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        All(new CastQuery(origin, direction, 0f, maxDistance, layerMask, queryTriggerInteraction));

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Sweeps a sphere; the hit's distance is how far its centre travelled. Colliders the start sphere
    /// overlaps are ignored.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Nearest(new CastQuery(origin, direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction), out hit);

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.Origin, radius, ray.Direction, out hit, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider the swept sphere meets, nearest first. Those it overlaps at the start come first, at
    /// distance 0, with the origin as point and a normal against the sweep.</summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        All(new CastQuery(origin, direction, CheckRadius(radius), maxDistance, layerMask, queryTriggerInteraction));

    /// <summary>Every collider touching or inside the sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Overlaps(SphereQuery(position, radius, layerMask, queryTriggerInteraction));

    /// <summary>As <see cref="OverlapSphere"/>, into <paramref name="results"/>; answers how many were stored.</summary>
    /// <remarks>Allocates nothing; colliders beyond the array's length are left out.</remarks>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        var found = Gather(SphereQuery(position, radius, layerMask, queryTriggerInteraction));
        var count = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, count);
        found.Clear();
        return count;
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) =>
        OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>Every collider touching or inside the box of those half extents, turned by <paramref name="orientation"/>.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        if (halfExtents.X < 0f || halfExtents.Y < 0f || halfExtents.Z < 0f)
            throw new ArgumentOutOfRangeException(nameof(halfExtents), halfExtents, "Half extents must not be negative.");
        return Overlaps(new OverlapQuery(center, halfExtents, Quaternion.Normalize(orientation), true, layerMask, queryTriggerInteraction));
    }

    /// <summary>Whether any collider touches or lies inside the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var query = SphereQuery(position, radius, layerMask, queryTriggerInteraction);
        var (kept, active) = Scenes();
        return (kept?.Overlap(query, null) ?? 0) > 0 || (active?.Overlap(query, null) ?? 0) > 0;
    }

    /// <summary>Makes colliders of the two layers pass through each other (or collide again); triggers between them stop too.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        Settings.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer1);
        ArgumentOutOfRangeException.ThrowIfNegative(layer2);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer1, PhysicsSettings.LayerCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer2, PhysicsSettings.LayerCount);
        return !Settings.LayersCollide(layer1, layer2);
    }

    private static PhysicsSettings Settings => World.Current.Service<PhysicsSettings>();

    private static (PhysicsScene? Kept, PhysicsScene? Active) Scenes()
    {
        var world = World.Current;
        return (world.PersistentScene.FindSystem<PhysicsScene>(), world.ActiveScene.FindSystem<PhysicsScene>());
    }

    private static bool Nearest(CastQuery query, out RaycastHit hit)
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

    private static RaycastHit[] All(CastQuery query)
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

    private static OverlapQuery SphereQuery(Vector3 position, float radius, int layerMask, QueryTriggerInteraction triggers) =>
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
