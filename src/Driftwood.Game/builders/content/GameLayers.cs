using Driftwood.Engine.Physics.Casts;

namespace Driftwood.Game.Builders.Content;

/// <summary>The game's physics layers, in one place; the sea scene registers their names when it is built.</summary>
/// <remarks>
/// 0 to 7 belong to the engine (0 "Default", 2 "Ignore Raycast", 4 "Water"); the game's own start at 8. Masks are
/// plain bit sets of these numbers, so templates made before any scene can carry them.
/// </remarks>
public static class GameLayers
{
    /// <summary>The engine's "Ignore Raycast": held weapons and the sea trigger, so no view ray or strike sweep ever meets them.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The sea surface volume the player swims in; the engine's own "Water" layer.</summary>
    public const int Water = 4;

    /// <summary>Raft pieces: foundations, walls, pillars, stations. Drifting items sink under what lies here.</summary>
    public const int Raft = 8;

    /// <summary>Drifting resources, boxes and barrels.</summary>
    public const int Item = 9;

    public const int Player = 10;

    /// <summary>Sharks and the whale.</summary>
    public const int Creature = 11;

    /// <summary>The trigger volumes at the edge of the sea that send drifting things back upstream.</summary>
    public const int Border = 12;

    /// <summary>The thrown hook: it passes through its thrower, so a throw from the hand never lands on the player.</summary>
    public const int Hook = 13;

    /// <summary>The tutorial shark: a show, meeting the raft and the player but nothing of the sea nor the sea trigger.</summary>
    public const int HarmlessCreature = 14;

    /// <summary>What a drifting item's float probe looks for: the raft only, never the water, the border or other items.</summary>
    public const int FloatProbeMask = 1 << Raft;

    /// <summary>What the player's feet stand on: the raft, the sea and plain scenery.</summary>
    public const int GroundProbeMask = (1 << 0) | (1 << Water) | (1 << Raft);

    /// <summary>What the player's reach probe looks for: drifting items and barrels.</summary>
    public const int ItemsProbeMask = 1 << Item;

    private static readonly (int Layer, string Name)[] _gameLayers =
    [
        (Raft, "Raft"),
        (Item, "Item"),
        (Player, "Player"),
        (Creature, "Creature"),
        (Border, "Border"),
        (Hook, "Hook"),
        (HarmlessCreature, "Harmless Creature"),
    ];

    /// <summary>Names the game's layers in the current world, so masks can also be asked for by name, and sets which pass through each other.</summary>
    /// <remarks>
    /// The sea trigger spans the whole sea, so it would otherwise report every drifting thing and raft piece at every
    /// step; held weapons need none of them either. Creatures swim inside the solid sea and among the drifting things:
    /// neither may report to a creature's trigger (a shark that brushed the sea or a plank would think it touched the
    /// raft). The spear's strike does reach the raft shark's and the whale's triggers; the tutorial shark, which takes
    /// no wounds, keeps clear of the sea trigger too.
    /// </remarks>
    public static void Register()
    {
        foreach (var (layer, name) in _gameLayers)
            Layers.SetLayerName(layer, name);
        Layers.IgnoreCollisions(Hook, Player);
        foreach (var layer in (ReadOnlySpan<int>)[IgnoreRaycast, Water, Raft, Item, Border])
            Layers.IgnoreCollisions(IgnoreRaycast, layer);
        foreach (var creature in (ReadOnlySpan<int>)[Creature, HarmlessCreature])
        {
            Layers.IgnoreCollisions(creature, Water);
            Layers.IgnoreCollisions(creature, Item);
        }
        Layers.IgnoreCollisions(HarmlessCreature, IgnoreRaycast);
    }
}
