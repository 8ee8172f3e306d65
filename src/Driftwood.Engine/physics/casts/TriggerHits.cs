namespace Driftwood.Engine.Physics.Casts;

/// <summary>Whether a query hits trigger colliders.</summary>
public enum TriggerHits
{
    /// <summary>As <see cref="Queries.HitsTriggers"/> says.</summary>
    Default,
    Ignore,
    Include,
}
