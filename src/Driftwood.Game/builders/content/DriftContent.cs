using System.Numerics;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>What drifts past the raft and how often: the starting set, the barrel and box timers, barrel loot, the border.</summary>
/// <remarks>
/// Drifting objects enter in the band x in [-45, 45], z in [35, 45] and travel one unit a second towards -z, so a
/// pass takes about 85 seconds before the border sends them back upstream.
/// </remarks>
public static class DriftContent
{
    /// <summary>Drifting resources made at the start; they cycle for the whole game.</summary>
    public static IReadOnlyList<(int ItemId, int Quantity)> StartingSet { get; } =
    [
        (Plank, 14),
        (Plastic, 10),
        (PalmLeaf, 10),
        (Scrap, 5),
    ];

    public const float MinBarrelDelay = 90f;
    public const float MaxBarrelDelay = 119f;
    public const float MinBoxDelay = 45f;
    public const float MaxBoxDelay = 59f;

    /// <summary>Boxes never switch off (the border re-places them), so ticks past this many make nothing.</summary>
    public const int MaxLiveBoxes = 6;

    /// <summary>What a box gives each time it is taken.</summary>
    public const int BoxItem = Scrap;

    /// <summary>Rolled row by row at every activation of a barrel.</summary>
    public static IReadOnlyList<BarrelRow> BarrelLoot { get; } =
    [
        new([Plank], 3, 100, []),
        new([Plastic, PalmLeaf], 2, 80, [Plank]),
        new([Scrap], 2, 50, []),
        new([Rope, Nail], 2, 35, []),
        new([Coconut, FreshWater, RawSardine], 1, 40, []),
    ];

    /// <summary>Reaches a little past the item so it starts to sink just before it meets the raft's edge.</summary>
    public const float FloatProbeRadius = 0.75f;

    public const float FloatProbeTimer = 0.1f;

    /// <summary>The slab downstream of the raft where the sea ends; wider than the spawn band, deep enough to be met.</summary>
    public static Vector3 BorderCenter { get; } = new(0f, 0f, -50f);

    public static Vector3 BorderSize { get; } = new(200f, 20f, 4f);

    /// <summary>An item spawner's table (e.g. under a palm on the raft): nothing that drifts, as it would float off.</summary>
    public static IReadOnlyList<int> SpawnerItems { get; } = [Coconut, RawSardine, EmptyCup];

    /// <summary>Cumulative percent thresholds of <see cref="SpawnerItems"/>.</summary>
    public static IReadOnlyList<int> SpawnerChances { get; } = [55, 85, 100];

    public const float MinSpawnerDelay = 50f;
    public const float MaxSpawnerDelay = 500f;
}
