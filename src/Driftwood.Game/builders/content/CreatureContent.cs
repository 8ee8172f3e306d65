using System.Numerics;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>The roaming sharks' numbers: how many, how fast, how hard they bite, how much they take, what they give up, how deep they swim.</summary>
/// <remarks>
/// The sea is drawn opaque, so a shark swims just under the water line with its dorsal fin cutting the surface; its
/// dive under the raft takes it <see cref="SharkAvoidDepth"/> deeper, well clear of the deck's underside (-0.15).
/// Swimming that high, its bite (a radius-1 sweep) reaches the feet of a player standing in the sea.
/// </remarks>
public static class CreatureContent
{
    /// <summary>Where the roaming sharks start; each is sent to a random place of its own at once.</summary>
    public static IReadOnlyList<Vector3> RoamingSharkStarts { get; } = [new(-30f, -2.5f, 30f), new(30f, -2.5f, -30f)];

    public const float SharkSpeed = 4f;
    public const float SharkTurnSpeed = 45f;
    public const float SharkMinDamage = 10f;
    public const float SharkMaxDamage = 20f;

    /// <summary>Five spear thrusts of 10.</summary>
    public const float SharkHealth = 50f;

    public const float SharkSwimHeight = -0.5f;
    public const float SharkSpawnHeight = -2.5f;
    public const float SharkAvoidDepth = 2f;

    /// <summary>Reaches far enough ahead that the fin is under the deck's edge before the body is.</summary>
    public const float SharkRaftProbeRadius = 5f;

    public const float SharkRaftProbeTimer = 0.1f;

    /// <summary>Seconds of the bite clip, from its start (closer than the chase's bite range) to the bite itself.</summary>
    public const float SharkBiteSeconds = 1f;

    /// <summary>Given up one entry per spear hit on the dead body, first entry first.</summary>
    public static IReadOnlyList<int> RoamingSharkLoot { get; } = [RawSharkMeat, RawSharkMeat, RawSharkMeat];

    /// <summary>Seconds from a creature's death to the sending away of every roaming shark.</summary>
    public const float RespawnDelay = 10f;
}
