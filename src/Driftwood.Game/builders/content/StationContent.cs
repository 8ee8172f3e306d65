using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>The stations' numbers: run times, products, the bed's healing, the galley's levels and the station panel's slots.</summary>
/// <remarks>
/// The grill and the filter give their product for nothing but time, so they are slow; the galley spends raw food
/// and salt water for quicker, surer meals.
/// </remarks>
public static class StationContent
{
    public const float GrillMinTime = 40f;
    public const float GrillMaxTime = 60f;
    public const int GrillProduct = CookedSardine;

    public const float FilterMinTime = 30f;
    public const float FilterMaxTime = 45f;
    public const int FilterProduct = FreshWater;

    public const float RestMinTime = 20f;
    public const float RestMaxTime = 30f;
    public const float RestHealth = 15f;

    /// <summary>The Use button's label while the player looks at a galley.</summary>
    public const string GalleyLabel = "OPEN GALLEY";

    /// <summary>How far the player's view reaches a station; a station is knee high, so the view looks down at it.</summary>
    public const float UseRange = 3f;

    /// <summary>Ready slots of the panel, shared by every galley; each galley shows at most <see cref="GalleySlots"/>.</summary>
    public const int ReadySlots = 4;

    public const int GalleySlots = 3;

    /// <summary>Product slots of the panel: every level's products of a station must fit.</summary>
    public const int ProductSlots = 8;

    /// <summary>Ingredient and cost slots: no recipe or upgrade cost lists more.</summary>
    public const int IngredientSlots = 4;

    public const string RecipesLink = "https://driftwood.example.org/recipes";

    /// <summary>A level's page tells what the next level brings; the top level's page is never shown.</summary>
    public static IReadOnlyList<StationLevelRow> GalleyLevels { get; } =
    [
        new("Oven", "An oven: a hotter fire for mackerel and salmon.",
            [CookedSardine, FreshWater], [(Plank, 6), (Scrap, 4), (Nail, 2)]),
        new("Smokehouse", "A smokehouse: slow smoke for tuna and shark meat.",
            [CookedMackerel, CookedSalmon], [(Plank, 10), (Scrap, 6), (Rope, 4)]),
        new("Complete galley", "Everything a galley can cook.",
            [CookedTuna, CookedSharkMeat], []),
    ];
}
