using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>The craft window's tabs and the recipes each lists, in order; the first tab shows when the window first opens.</summary>
public static class CraftTabs
{
    public static IReadOnlyList<(string Name, int[] ItemIds)> All { get; } =
    [
        ("Resources", [Rope, Nail, EmptyCup]),
        ("Tools", [Hook, FishingRod, Spear, Axe, Hammer, Helmet]),
        ("Raft", [Foundation, Wall, Pillar, ItemIds.Net]),
        ("Stations", [Galley, CookingStation, WaterFilter, Bed, Chest]),
    ];
}
