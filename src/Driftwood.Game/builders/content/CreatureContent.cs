using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>The sea creatures' numbers: how many, how fast, how hard they bite, how much they take, what they give up, how deep they swim.</summary>
/// <remarks>
/// The sea is drawn opaque, so a shark swims just under the water line with its dorsal fin cutting the surface; a
/// roaming shark's dive under the raft takes it <see cref="SharkAvoidDepth"/> deeper, well clear of the deck's
/// underside (-0.15). Swimming that high, its bite (a radius-1 sweep) reaches the feet of a player standing in the sea.
/// The large creatures' solid bodies stay just under the water line, so a player in the water (feet at 0) is never
/// lifted by one, while their fins, backs and spear triggers reach over it.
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

    /// <summary>Paid into the inventory at once when the raft shark dies, in this order.</summary>
    public static readonly (int ItemId, int Quantity)[] RaftSharkLoot = [(RawSharkMeat, 4), (Scrap, 2)];

    /// <summary>Paid into the inventory at once when the whale dies, in this order: the catch in its belly.</summary>
    public static readonly (int ItemId, int Quantity)[] WhaleLoot = [(RawTuna, 3), (RawSalmon, 3), (Plastic, 4)];

    /// <summary>The raft shark's centre: its back just awash, and its reach (3 long: 3 × 0.5 + 0.5 = 2, and 0.5 more to bite) covers a player on the deck's edge.</summary>
    public const float RaftSharkSwimHeight = -0.35f;

    /// <summary>How far the spear trigger of the raft shark reaches round its body's axis: a spear pointed down from the deck meets it.</summary>
    public const float RaftSharkSpearRadius = 0.7f;

    /// <summary>The tutorial shark's trigger, which must touch a floor piece (deck from -0.15 to 0.15) as it arrives.</summary>
    public const float TutorialSharkTouchRadius = 0.6f;

    public const float TutorialSharkSpeed = 3f;
    public const float TutorialSharkFirstSwimMin = 6f;
    public const float TutorialSharkFirstSwimMax = 12f;

    /// <summary>Where the tutorial shark starts circling: across the line to the origin, so it circles the raft.</summary>
    public const float TutorialSharkCircleRadius = 14f;

    /// <summary>The whale's centre: its back awash under the deck's top, so it never shows through the raft it swims under.</summary>
    public const float WhaleSwimHeight = -1.15f;

    public const float WhaleSpearRadius = 1.5f;

    /// <summary>A loot table of item templates from rows of item ids.</summary>
    public static Loot[] Table((int ItemId, int Quantity)[] rows, SceneObject[] allItems) =>
        [.. rows.Select(row => new Loot(allItems[row.ItemId], row.Quantity))];
}
