using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>The raft shark's, the whale's and the tutorial shark's scene data: loot tables, sizes and swimming heights.</summary>
/// <remarks>
/// The sea's top is y = 0 and the deck's 0.15. The creatures' solid bodies stay just under the water line, so a player
/// in the water (feet at 0) is never lifted by one, while their backs, fins and spear triggers reach over it.
/// </remarks>
public static class CreatureContent
{
    /// <summary>Paid into the inventory at once when the raft shark dies, in this order.</summary>
    public static readonly (int ItemId, int Quantity)[] RaftSharkLoot = [(RawSharkMeat, 4), (Scrap, 2)];

    /// <summary>Paid into the inventory at once when the whale dies, in this order: the catch in its belly.</summary>
    public static readonly (int ItemId, int Quantity)[] WhaleLoot = [(RawTuna, 3), (RawSalmon, 3), (Plastic, 4)];

    /// <summary>The height of a shark's centre; with the shark's reach it still bites a player on the deck's edge.</summary>
    public const float RaftSharkSwimHeight = -0.35f;

    /// <summary>A shark's length; its solid capsule's height, so its reach is 3 × 0.5 + 0.5 = 2.</summary>
    public const float RaftSharkLength = 3f;

    public const float RaftSharkBodyRadius = 0.35f;

    /// <summary>How far the spear trigger of the raft shark reaches round its body's axis.</summary>
    public const float RaftSharkSpearRadius = 0.7f;

    /// <summary>The tutorial shark's trigger, which must touch a floor piece (deck from -0.15 to 0.15) as it arrives.</summary>
    public const float TutorialSharkTouchRadius = 0.6f;

    public const float TutorialSharkSpeed = 3f;
    public const float TutorialSharkFirstSwimMin = 6f;
    public const float TutorialSharkFirstSwimMax = 12f;

    /// <summary>Where the tutorial shark starts circling: across the line to the origin, so it circles the raft.</summary>
    public const float TutorialSharkCircleRadius = 14f;

    public const float WhaleSwimHeight = -1.15f;

    /// <summary>The whale's length, its solid capsule's height: its reach is 9 ÷ 1.5 + 0.5 = 6.5.</summary>
    public const float WhaleLength = 9f;

    public const float WhaleBodyRadius = 1.1f;
    public const float WhaleSpearRadius = 1.5f;

    /// <summary>A loot table of item templates from rows of item ids.</summary>
    public static Loot[] Table((int ItemId, int Quantity)[] rows, SceneObject[] allItems) =>
        [.. rows.Select(row => new Loot(allItems[row.ItemId], row.Quantity))];
}
