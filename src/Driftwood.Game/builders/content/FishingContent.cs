using Driftwood.Engine.Core;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>The rod's levels and their fish, and the look of the float and the line.</summary>
/// <remarks>
/// Each level adds one raw fish of the item table; the later a fish comes in the pool, the rarer it bites (two
/// thirds of what is left each time) and the faster its marker runs. The player's zone moves at 38.5 units a
/// second: a sardine is easy to follow, a tuna outruns the zone on a long run.
/// </remarks>
public static class FishingContent
{
    /// <summary>The fish each level adds, in level order, with the speed of its marker in slider units per second.</summary>
    public static IReadOnlyList<(int FishId, float Speed)> Levels { get; } =
    [
        (RawSardine, 25f),
        (RawMackerel, 35f),
        (RawSalmon, 45f),
        (RawTuna, 55f),
    ];

    /// <summary>The rod the player starts with reaches every level, so every fish can bite.</summary>
    public static int StartingLevel => Levels.Count;

    /// <summary>Speed of the player's zone, in slider units per second.</summary>
    public const float PlayerSpeed = 38.5f;

    public static Color FloatTop { get; } = new(0.9f, 0.18f, 0.15f);

    public static Color FloatBottom { get; } = new(0.95f, 0.95f, 0.92f);

    public static Color LineColor { get; } = new(0.92f, 0.92f, 0.88f, 0.8f);

    /// <summary>The player's zone on the mini-game's track: a calm green that reads over the dark panel.</summary>
    public static Color ZoneColor { get; } = new(0.35f, 0.85f, 0.45f, 0.55f);
}
