using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Builders;

/// <summary>Scene 1: the open sea with the starting raft, the player, the drifting resources and the game canvas.</summary>
/// <remarks>
/// The sea is a solid slab whose top is the water line, y = 0. Drifting things enter upstream, in the
/// <see cref="DriftBand"/>, and float towards -z; "Border" triggers ring the play area well outside that band and the
/// raft. The list below is everything the scene holds, in scene order; the death screen follows the canvas so it is
/// drawn over all of it.
/// </remarks>
public static class SeaScene
{
    public const string SeaName = "Sea";
    public const string WaterTag = PlayerColliderController.WaterTag;
    public const string SunName = "Sun";
    public const string SaveSystemName = "SaveSystem";
    public const string SpawnPointName = "Raft Spawn Point";

    /// <summary>The bottom of the sea's slab: what sinks below it has gone through the sea.</summary>
    public const float SeaFloorHeight = -SeaDepth;

    private const float SeaSide = 400f;
    private const float SeaDepth = 10f;

    /// <summary>The starting raft: this many foundations across (x) and along (z), the revive point's piece at the back middle.</summary>
    private const int RaftColumns = 3;
    private const int RaftRows = 3;

    /// <summary>The three borders besides the downstream one: upstream of the spawn band and either side of it.</summary>
    private static readonly (string Name, Vector3 Center, Vector3 Size)[] _outerBorders =
    [
        ("Sea Border Upstream", new(0f, 0f, 60f), new(200f, 20f, 4f)),
        ("Sea Border East", new(60f, 0f, 5f), new(4f, 20f, 114f)),
        ("Sea Border West", new(-60f, 0f, 5f), new(4f, 20f, 114f)),
    ];

    /// <summary>The stations and the chest on the starting raft: item id, position on the deck (x, z) and turn about y, in degrees.</summary>
    private static readonly (int ItemId, float X, float Z, float Turn)[] _startingStations =
    [
        (ItemIds.Galley, -2.6f, 4f, 90f),
        (ItemIds.CookingStation, 2.6f, 4f, -90f),
        (ItemIds.WaterFilter, 2.6f, 1.2f, -90f),
        (ItemIds.Bed, -2.6f, 0.6f, 0f),
        (ItemIds.Chest, 2.6f, 6.8f, -90f),
    ];

    /// <summary>Beside the raft to the west, a short swim away and clear of the stations' side.</summary>
    public static readonly Vector3 IslandCentre = new(-10.5f, 0f, 3f);

    /// <summary>Breakable crates at the raft's front edge (x, z), clear of the stations, the chest, the item spawner's corner and where the player walks.</summary>
    private static readonly Vector2[] _deckCrates = [new(0.5f, 7.4f), new(-0.9f, 7.3f)];

    public static void Build()
    {
        GameLayers.Register();
        SeaLook.Apply();
        UiStyle.Apply();
        // Before any component, so the analytics service is started before any first frame sends an event.
        ServicesPrefab.Build();
        Sun();
        SeaSurface();
        Borders();
        var allItems = ItemTable.Build();
        var deckTop = StartingRaft(allItems[ItemIds.Foundation]);
        StartingStations(allItems, deckTop);
        var player = PlayerPrefab.Create(PlayerStats.RevivePoint);
        var stats = player.GetComponent<PlayerStats>()!;
        var canvas = GameCanvasPrefab.Build(stats);
        var camera = player.GetComponentInChildren<Camera>()!;
        var hotbarRow = HotbarPrefab.Build(canvas.hotbar!.Transform);
        canvas.uiInventory = InventoryPrefab.Build(canvas.inventory!, allItems, player, camera, hotbarRow);
        EquipmentPanelPrefab.Build(canvas.inventory!, canvas.uiInventory);
        ChestPanelPrefab.Build(canvas);
        TouchControlsPrefab.BindConsumeButton(canvas, canvas.uiInventory);
        StationPanelPrefab.Build(canvas);
        StationHudPrefab.Build(camera.SceneObject, canvas);
        PlayerChecksPrefab.Build(player, canvas);
        var arms = ArmsPrefab.Build(camera.Transform);
        var inHand = HandToolsPrefab.Build(arms, allItems, ForceSliderPrefab.Build(canvas.Transform), SeaFloorHeight);
        WeaponPanelPrefab.Build(canvas, inHand);
        FishingRodPrefab.Dress(inHand[ItemIds.FishingRod - StartingTools.FirstItemID], FishingButton(canvas), allItems);
        StartingToolsPrefab.Build(allItems);
        var builder = BuildingPrefab.Build(player, canvas);
        HammerPrefab.Build(allItems, inHand, arms, builder);
        CraftWindowPrefab.Build(canvas.Ui_CraftPanel!, canvas, canvas.uiInventory);
        CraftQueuePrefab.Build(canvas.Ui_CraftPanel!.Transform, canvas.uiInventory.GetComponent<UI_Crafting>()!);
        var tutorial = TutorialPrefab.Build(canvas);
        PresentGiftPrefab.Build(canvas.present!, allItems);
        stats.panelDie = DeathScreenPrefab.Build(canvas);
        canvas.seaSounds = SeaSoundsPrefab.Build();
        DriftGenerators.ItemGenerator(allItems);
        DriftGenerators.ItemSpawner(SpawnPoint(deckTop));
        SeaTriggerPrefab.Build(SeaSide);
        var raftShark = RaftSharkPrefab.Build(allItems);
        var whale = WhalePrefab.Build(allItems);
        EnemyRespawnerPrefab.Build(SharkPrefab.School(CreatureContent.RoamingSharkStarts, allItems), raftShark.SceneObject, whale.SceneObject);
        tutorial.tutorialShark = TutorialSharkPrefab.Build();
        new SceneObject(SaveSystemName).AddComponent<SaveSystem>();
        var crate = CratePrefab.Template(CratePrefab.Fragments());
        foreach (var spot in _deckCrates)
            CratePrefab.Place(crate, new Vector3(spot.X, deckTop, spot.Y));
        var sand = IslandPrefab.Build(IslandCentre);
        PalmPrefab.Build(sand, allItems);
        GrowerPrefab.Build(sand + new Vector3(1.3f, 0.15f, -0.9f));
        PresentPrefab.Build(sand + new Vector3(-1.6f, 0f, 0.9f), allItems);
        CratePrefab.Place(crate, sand + new Vector3(1.2f, 0f, 1.5f));
    }

    private static SceneObject? FishingButton(GameCanvas canvas) =>
        canvas.panelAll!.Transform.Find(TouchControlsPrefab.ButtonName(fishingRodAction.FishingButton))?.SceneObject;

    /// <summary>A high sun from the front left, along the sea look's sun.</summary>
    private static void Sun()
    {
        var sun = new SceneObject(SunName);
        sun.Transform.Rotation = Rotations.LookRotation(SeaLook.SunDirection);
        var light = sun.AddComponent<Light>();
        light.Color = SeaLook.SunColor;
        light.Intensity = 1.1f;
    }

    /// <summary>Solid and deep, so nothing that walks or falls on it goes through; its top is the water line.</summary>
    private static void SeaSurface()
    {
        var sea = new SceneObject(SeaName) { Tag = WaterTag, Layer = GameLayers.Water };
        sea.Transform.Position = new Vector3(0f, -SeaDepth / 2f, 0f);
        sea.AddComponent<BoxCollider>().Size = new Vector3(SeaSide, SeaDepth, SeaSide);
    }

    private static void Borders()
    {
        DriftGenerators.SeaBorder();
        foreach (var (name, center, size) in _outerBorders)
        {
            var border = DriftGenerators.SeaBorder();
            border.Name = name;
            border.Transform.Position = center;
            border.GetComponent<BoxCollider>()!.Size = size;
        }
    }

    /// <summary>Foundations on the building grid at their placed height, the revive point on the back middle piece.</summary>
    /// <returns>The height of the deck's top.</returns>
    private static float StartingRaft(SceneObject foundation)
    {
        var grid = BuildingLooks.FoundationSize;
        var height = foundation.GetComponent<UI_Item>()!.buildHeight;
        var origin = new Vector3(Snap(PlayerStats.RevivePoint.X, grid), height, Snap(PlayerStats.RevivePoint.Z, grid));
        for (var column = 0; column < RaftColumns; column++)
        {
            for (var row = 0; row < RaftRows; row++)
            {
                var offset = new Vector3((column - RaftColumns / 2) * grid, 0f, row * grid);
                SceneObject.Instantiate(foundation, origin + offset, Quaternion.Identity);
            }
        }
        var deck = foundation.GetComponent<BoxCollider>()!;
        return height + deck.Center.Y + deck.Size.Y / 2f;
    }

    /// <summary>One of each station and a chest on the deck around the revive point, the galley and the grill in the first view.</summary>
    private static void StartingStations(SceneObject[] allItems, float deckTop)
    {
        foreach (var (itemID, x, z, turn) in _startingStations)
            SceneObject.Instantiate(allItems[itemID], new Vector3(x, deckTop, z), Rotations.Euler(new Vector3(0f, turn, 0f)));
    }

    private static float Snap(float value, float grid) => MathF.Round(value / grid) * grid;

    /// <summary>The front left corner of the raft, where the item spawner leaves coconuts and cups on the deck.</summary>
    private static Transform SpawnPoint(float deckTop)
    {
        var grid = BuildingLooks.FoundationSize;
        var point = new SceneObject(SpawnPointName);
        point.Transform.Position = new Vector3(-grid - 1f, deckTop + 0.15f, (RaftRows - 1) * grid + 1f);
        return point.Transform;
    }
}
