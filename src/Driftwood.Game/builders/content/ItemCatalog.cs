/*
 * Declares each item of the game as an ItemRow and holds the rows in one list that is filled once,
 * when the class is first used. Rows of a common kind go through a helper that fills in what the
 * kind shares: Drink refines what Food returns and Station refines what Piece returns, while Tool
 * stands alone; the rest are written out in place. Recipes name their ingredients by item id and
 * looks and fittings are stored as delegates, so making the list builds no scene object. The
 * colours must stay above the list, because static initializers run from top to bottom.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Prefabs;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Builders.Content;

/// <summary>Every item of the game, in id order: what drifts, what is crafted, eaten, built, worn and held.</summary>
public static class ItemCatalog
{
    /// <summary>
    /// Shared by the rope, the nail, the empty cup, the helmet and, through Tool, all the hand
    /// tools; the four drifting materials set no tag.
    /// </summary>
    public const string CraftedResource = "Crafted Resource";
    /// <summary>
    /// Serves twice in Food, as the tag and as the category, so changing the text moves both for
    /// foods and drinks alike.
    /// </summary>
    public const string Consumable = "Consumable";
    /// <summary>
    /// Only the foundation carries this tag, which sets the floor apart from what stands on it or
    /// floats beside it.
    /// </summary>
    public const string Basement = "Basement";
    /// <summary>
    /// Tag of walls, pillars, nets and stations. It is not the same as the row's Construction flag,
    /// which Piece sets to true for the foundation as well: the flag covers whatever can be built,
    /// the tag leaves the floor out.
    /// </summary>
    public const string Construction = "Construction";

    /// <summary>
    /// Holds for drinks too, since Drink goes through Food. Rows that set no MaxStack, such as
    /// planks, rope and tools, keep the default of ItemRow.
    /// </summary>
    private const int FoodStack = 20;
    /// <summary>
    /// For foundations, walls, pillars and nets; a station gets this value from Piece first and
    /// then has it replaced.
    /// </summary>
    private const int PieceStack = 16;
    /// <summary>
    /// Replaces the 16 that Piece sets, so a station stacks to 4.
    /// </summary>
    private const int StationStack = 4;

    // Placed pieces rest on a foundation's deck, whose top is this high over its centre.
    private const float DeckTop = 0.15f;

    /// <summary>
    /// Shared by the plank and the foundation; walls, pillars and the wooden stations have browns
    /// of their own.
    /// </summary>
    private static readonly Color Wood = new(0.62f, 0.42f, 0.24f);
    /// <summary>
    /// Shared by the rope and the net, which is made with rope.
    /// </summary>
    private static readonly Color Twine = new(0.76f, 0.65f, 0.45f);
    /// <summary>
    /// Shared by the nail and the hook; the other tools each pass their own colour.
    /// </summary>
    private static readonly Color Steel = new(0.6f, 0.62f, 0.66f);

    /// <summary>
    /// The scene picks item templates by using an item id as an array index, so keep the rows in id
    /// order and check the users of ItemIds before moving one. A recipe alone does not put an item
    /// in the craft window: CraftTabs must list it too, and the cooked foods and fresh water, which
    /// have recipes, are in no tab. Ingredients may be crafted themselves: a galley takes 8 planks,
    /// 4 scrap, 2 nails and 2 ropes, which at one item per craft comes to 8 planks, 6 scrap and 4
    /// palm leaves.
    /// </summary>
    public static IReadOnlyList<ItemRow> All { get; } =
    [
        new() { Id = Plank, Name = "Plank", Desc = "A wet board. The raft is made of these.", Drifts = true, Color = Wood, Glyph = "▬", Look = ResourceLooks.Plank, Weight = 0.5f },
        new() { Id = Plastic, Name = "Plastic", Desc = "A torn sheet of plastic, light and tough.", Drifts = true, Color = new(0.93f, 0.92f, 0.86f), Glyph = "▭", Look = ResourceLooks.Plastic, Weight = 0.2f },
        new() { Id = PalmLeaf, Name = "Palm Leaf", Desc = "Twist a few and you have rope.", Drifts = true, Color = new(0.3f, 0.62f, 0.25f), Glyph = "☘", Look = ResourceLooks.PalmLeaf, Weight = 0.2f },
        new() { Id = Scrap, Name = "Scrap", Desc = "Bent metal from something that sank.", Drifts = true, Color = new(0.55f, 0.56f, 0.58f), Glyph = "⚙", Look = ResourceLooks.Scrap, Weight = 1f },
        new() { Id = Rope, Name = "Rope", Desc = "Holds things together.", Tag = CraftedResource, Color = Twine, Glyph = "§", Look = ResourceLooks.Rope, Weight = 0.3f, Recipe = [(PalmLeaf, 2)], CraftingTime = 3f },
        new() { Id = Nail, Name = "Nail", Desc = "Hammered out of scrap.", Tag = CraftedResource, Color = Steel, Glyph = "⊤", Look = ResourceLooks.Nail, Weight = 0.1f, Recipe = [(Scrap, 1)], CraftingTime = 2f },
        new() { Id = EmptyCup, Name = "Empty Cup", Desc = "Fill it at the sea, boil it clean.", Tag = CraftedResource, Color = new(0.9f, 0.9f, 0.88f), Glyph = "⊔", Tile = SpriteShape.Circle, Look = ResourceLooks.Cup, Weight = 0.2f, Recipe = [(Plastic, 2)], CraftingTime = 4f },
        Drink(SaltWater, "Salt Water", "Drinking it makes things worse.", new(0.15f, 0.45f, 0.55f), "♒", "-5.0.-10"),
        Drink(FreshWater, "Fresh Water", "Clean, cool, the best thing out here.", new(0.45f, 0.75f, 0.95f), "☕", "0.0.40", [(SaltWater, 1)], 15f),
        Food(RawSardine, "Raw Sardine", "Small and bony. Better cooked.", new(0.55f, 0.65f, 0.75f), "α", SpriteShape.RoundedRect, ResourceLooks.Fish, "0.6.0"),
        Food(CookedSardine, "Cooked Sardine", "Crisp and salty.", new(0.7f, 0.5f, 0.3f), "α", SpriteShape.Circle, ResourceLooks.Fish, "5.20.0", [(RawSardine, 1)], 20f),
        Food(RawMackerel, "Raw Mackerel", "Striped and oily.", new(0.3f, 0.5f, 0.55f), "∝", SpriteShape.RoundedRect, ResourceLooks.Fish, "0.8.0"),
        Food(CookedMackerel, "Cooked Mackerel", "Rich and filling.", new(0.65f, 0.45f, 0.28f), "∝", SpriteShape.Circle, ResourceLooks.Fish, "5.25.0", [(RawMackerel, 1)], 30f),
        Food(RawSalmon, "Raw Salmon", "Pink and fresh.", new(0.9f, 0.5f, 0.4f), "♓", SpriteShape.RoundedRect, ResourceLooks.Fish, "0.10.0"),
        Food(CookedSalmon, "Cooked Salmon", "A proper meal.", new(0.72f, 0.42f, 0.25f), "♓", SpriteShape.Circle, ResourceLooks.Fish, "8.30.0", [(RawSalmon, 1)], 45f),
        Food(RawTuna, "Raw Tuna", "Heavy and dark.", new(0.25f, 0.3f, 0.45f), "⋈", SpriteShape.RoundedRect, ResourceLooks.Fish, "0.12.0"),
        Food(CookedTuna, "Cooked Tuna", "Feeds you for a long while.", new(0.6f, 0.42f, 0.3f), "⋈", SpriteShape.Circle, ResourceLooks.Fish, "10.35.0", [(RawTuna, 1)], 60f),
        Food(Coconut, "Coconut", "Milk and meat in one shell.", new(0.45f, 0.3f, 0.18f), "⁖", SpriteShape.Circle, ResourceLooks.Coconut, "0.10.15"),
        Food(RawSharkMeat, "Raw Shark Meat", "Tough, and it tastes of revenge.", new(0.85f, 0.45f, 0.45f), "◭", SpriteShape.RoundedRect, ResourceLooks.Meat, "-5.10.0"),
        Food(CookedSharkMeat, "Cooked Shark Meat", "The sea's bully, grilled.", new(0.6f, 0.35f, 0.22f), "◭", SpriteShape.Circle, ResourceLooks.Meat, "10.40.0", [(RawSharkMeat, 1)], 90f),
        Piece(Foundation, "Foundation", "A floor square. The raft grows from these.", Basement, Wood, "▤", BuildingLooks.Foundation, 4f, [(Plank, 2), (Plastic, 2)], 0f),
        Piece(Wall, "Wall", "Keeps the wind and the sharks' stares out.", Construction, new(0.58f, 0.4f, 0.23f), "▥", BuildingLooks.Wall, 4f, [(Plank, 4), (Nail, 2)], DeckTop),
        Piece(Pillar, "Pillar", "Holds up what comes next.", Construction, new(0.5f, 0.34f, 0.2f), "▮", BuildingLooks.Pillar, 2f, [(Plank, 2), (Nail, 1)], DeckTop),
        Piece(ItemIds.Net, "Net", "Floats beside the raft and catches what drifts into it.", Construction, Twine, "▦", BuildingLooks.Net, 3f, [(Rope, 2), (Plank, 2)], 0f),
        Station(CookingStation, "Cooking Station", "Grills a fish now and then, if you remember to take it off.", new(0.35f, 0.3f, 0.28f), "♨", BuildingLooks.CookingStation, 8f, [(Plank, 6), (Scrap, 3), (Rope, 2)], StationPrefabs.CookingStation),
        Station(WaterFilter, "Water Filter", "Catches the rain and boils sea spray: a cup of fresh water now and then.", new(0.4f, 0.55f, 0.65f), "⚗", BuildingLooks.WaterFilter, 6f, [(Plastic, 4), (Scrap, 2), (Rope, 1)], StationPrefabs.WaterFilter),
        Station(Bed, "Bed", "Sleep heals.", new(0.5f, 0.33f, 0.2f), "☾", BuildingLooks.Bed, 8f, [(Plank, 8), (PalmLeaf, 6), (Rope, 2)], StationPrefabs.Bed),
        Station(Chest, "Chest", "Stores what the inventory cannot carry.", new(0.55f, 0.37f, 0.2f), "▣", BuildingLooks.Chest, 6f, [(Plank, 6), (Nail, 2)], ChestPrefab.Fit),
        new() { Id = Helmet, Name = "Helmet", Desc = "Scrap hammered into a hat.", Tag = CraftedResource, Category = "Equipment", EquipmentCat = "Head", Color = new(0.85f, 0.65f, 0.2f), Glyph = "◠", Look = GearLooks.Helmet, Weight = 1.5f, Durable = true, Recipe = [(Scrap, 3), (Rope, 1)], CraftingTime = 6f },
        Tool(Hook, "Hook", "Throw it, pull in what floats.", Steel, "⚓", GearLooks.Hook, 1f, 1f, [(Plank, 2), (Rope, 2), (Scrap, 1)]),
        Tool(FishingRod, "Fishing Rod", "Patience on a stick.", new(0.6f, 0.45f, 0.3f), "∫", GearLooks.FishingRod, 1.5f, 2f, [(Plank, 4), (Rope, 2)]),
        Tool(Spear, "Spear", "For the shark that will not leave.", new(0.7f, 0.72f, 0.75f), "↑", GearLooks.Spear, 2f, 5f, [(Plank, 3), (Scrap, 2), (Rope, 1)]),
        Tool(Axe, "Axe", "Splits what is in the way.", new(0.55f, 0.57f, 0.6f), "Γ", GearLooks.Axe, 2f, 4f, [(Plank, 2), (Scrap, 3), (Rope, 1)]),
        Tool(Hammer, "Hammer", "Build with it.", new(0.45f, 0.47f, 0.5f), "⚒", GearLooks.Hammer, 1.5f, 1f, [(Plank, 2), (Scrap, 2)]),
        Station(Galley, "Galley", "Cooks fish and boils salt water, a few at a time. Upgrade it for bigger fish.", new(0.42f, 0.3f, 0.22f), "≈", BuildingLooks.Galley, 10f, [(Plank, 8), (Scrap, 4), (Nail, 2), (Rope, 2)], StationPrefabs.Galley),
    ];

    /// <summary>
    /// Takes the row from Food and changes only the weight, from 0.4 to 0.5, so stacking to 20, the
    /// tag and being used up come from there. Fresh water thus costs one salt water and 15 seconds.
    /// Salt water passes no recipe: it gets an empty one, not null, and the default 10 seconds,
    /// which then have nothing to make.
    /// </summary>
    private static ItemRow Drink(
        int id, string name, string desc, Color color, string glyph, string stats, (int, int)[]? recipe = null, float craftingTime = 10f) =>
        Food(id, name, desc, color, glyph, SpriteShape.Circle, ResourceLooks.Cup, stats, recipe, craftingTime) with { Weight = 0.5f };

    // Cooked food comes on a round tile, as on a plate; raw and cooked of one kind share the symbol.
    // A food's or a drink's recipe is what the galley spends to make it, in its crafting time.
    private static ItemRow Food(
        int id, string name, string desc, Color color, string glyph, SpriteShape tile, Func<Transform, Color, Bounds> look, string stats,
        (int, int)[]? recipe = null, float craftingTime = 10f) => new()
    {
        Id = id,
        Name = name,
        Desc = desc,
        Tag = Consumable,
        Category = Consumable,
        Color = color,
        Glyph = glyph,
        Tile = tile,
        Look = look,
        MaxStack = FoodStack,
        Weight = 0.4f,
        Stats = stats,
        DestroyOnUse = true,
        Recipe = recipe ?? [],
        CraftingTime = craftingTime,
    };

    // Raft pieces and stations are placed, never carried off by the look-at pick-up.
    private static ItemRow Piece(
        int id, string name, string desc, string tag, Color color, string glyph, Func<Transform, Color, Bounds> look,
        float weight, (int, int)[] recipe, float buildHeight) => new()
        {
            Id = id,
            Name = name,
            Desc = desc,
            Tag = tag,
            Color = color,
            Glyph = glyph,
            Tile = SpriteShape.Rect,
            Look = look,
            MaxStack = PieceStack,
            Weight = weight,
            Recipe = recipe,
            CraftingTime = 5f,
            IsMovable = false,
            BuildHeight = buildHeight,
            Construction = true,
        };

    /// <summary>
    /// The with expression copies the row from Piece and replaces the stack (16 to 4), the crafting
    /// time (5 to 8 seconds) and the fittings. The rest stays as Piece made it, so a change there
    /// reaches the stations too. The build height is fixed at DeckTop, because a station stands on
    /// a foundation and not at the water line. Fittings is kept as a delegate that takes a scene
    /// object and an array of them; null means the row brings none.
    /// </summary>
    private static ItemRow Station(
        int id, string name, string desc, Color color, string glyph, Func<Transform, Color, Bounds> look, float weight, (int, int)[] recipe,
        Action<SceneObject, SceneObject[]>? fittings = null) =>
        Piece(id, name, desc, Construction, color, glyph, look, weight, recipe, DeckTop) with
        {
            MaxStack = StationStack,
            CraftingTime = 8f,
            Fittings = fittings,
        };

    /// <summary>
    /// Weight and wear are neighbouring floats, so swapping them still compiles: the spear's 2f, 5f
    /// means a weight of 2 and a UseDurability of 5. The helmet is durable as well but is written
    /// out in the list, since it needs an equipment category and the head slot and sets no wear per
    /// use.
    /// </summary>
    private static ItemRow Tool(
        int id, string name, string desc, Color color, string glyph, Func<Transform, Color, Bounds> look, float weight, float wear, (int, int)[] recipe) => new()
        {
            Id = id,
            Name = name,
            Desc = desc,
            Tag = CraftedResource,
            Color = color,
            Glyph = glyph,
            Look = look,
            Weight = weight,
            Durable = true,
            UseDurability = wear,
            Recipe = recipe,
            CraftingTime = 6f,
        };
}
