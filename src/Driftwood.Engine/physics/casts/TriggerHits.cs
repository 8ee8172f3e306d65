namespace Driftwood.Engine.Physics.Casts;

/// <summary>Whether a query hits trigger colliders; every query takes one, <see cref="Default"/> unless it says.</summary>
public enum TriggerHits
{
    /// <summary>As <see cref="Queries.HitsTriggers"/> says.</summary>
    Default,

    /// <summary>Passes through triggers, whatever <see cref="Queries.HitsTriggers"/> says.</summary>
    Ignore,

    /// <summary>Hits triggers, whatever <see cref="Queries.HitsTriggers"/> says.</summary>
    Include,
}
