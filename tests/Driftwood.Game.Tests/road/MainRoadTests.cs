/*
 * Plays one continuous game as an ordered table of named steps, from the consent panel through
 * crafting, fishing, fighting, cooking and storing to a save and a continued game. One RoadPlayer
 * drives the world for the whole run and carries state between steps, so each step starts from
 * what the earlier ones left in the sea, the inventory and the player's hands. The test method
 * loads the menu, runs the steps in turn and names the one that fails. The positions below tie the
 * walking and building steps to the layout of the raft.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Tests.Road;

/// <summary>The whole game as a first-time player meets it, from the menu through input alone, one line per step.</summary>
public sealed class MainRoadTests
{
    /// <summary>Deck spots (x, z) the player walks to: the starting raft covers x -4.8 to 4.8 and z -1.6 to 8.</summary>
    /// <remarks>The front edge lies between the chest and the crates, and every walk from the new floor passes it, clear of them.</remarks>
    private static readonly Vector2 FrontEdge = new(1.6f, 7.3f);
    /// <summary>
    /// Lies past the old edge at z 8, so the player can stand here only after the foundation is
    /// placed.
    /// </summary>
    private static readonly Vector2 OnTheNewFloor = new(0.6f, 9.4f);
    private static readonly Vector2 BesideTheGalley = new(-1f, 4f);
    private static readonly Vector2 BesideTheFilter = new(1.3f, 1.2f);
    private static readonly Vector2 BesideTheChest = new(1.3f, 6.8f);

    /// <summary>Open water just off the front edge, on the grid square in front of the middle row.</summary>
    private static readonly Vector3 OffTheFront = new(0.6f, 0f, 9.8f);
    /// <summary>
    /// Where the foundation must end up, whatever the exact aim: a click at (0.6, 9.8) snaps to the
    /// grid centre (0, 9.6). With its near edge at z 8 the tile reaches 1.6 either way, up to z
    /// 11.2.
    /// </summary>
    private static readonly Vector3 NewFloor = new(0f, 0f, 9.6f);

    /// <summary>In the water ahead of the new floor, at a shark's swimming depth, within the spear's reach.</summary>
    private static readonly Vector3 SharkInReach = new(0.6f, CreatureContent.SharkSwimHeight, 12.5f);

    /// <summary>
    /// Order is part of the test: the hook throws gather the material for the later crafts, the
    /// foundation must stand before the player steps onto it, and the helmet must be crafted before
    /// it is worn. The fishing step stores its catch in LandedFish, which the cooking and eating
    /// steps read when they run, so they follow whichever fish was landed. Hotbar entries are
    /// counted from 0 but picked by keys from 1, so linking entry 6 goes with Alpha7.
    /// </summary>
    private static readonly RoadStep[] Road =
    [
        new("see the consent panel and answer Yes", p => p.AnswerConsent()),
        new("start a new game: the sea loads under an advert", p => p.StartTheSea("ButtonNewGame")),
        new("close the advert", p => p.CloseTheAdvert()),
        new("read the tutorial's first message over the paused game, click OK", p => p.AnswerTheTutorial(0)),
        new("walk to the raft's front edge", p => p.WalkTo(FrontEdge)),
        new("the second message warns of sharks: Enter", p => p.AnswerTheTutorial(1, Key.Enter)),
        new("see the tutorial's shark swim up", _ => RoadPlayer.SeeTheTutorialShark(swimming: true)),
        new("the third message: OK", p => p.AnswerTheTutorial(2)),
        new("the fourth message: OK", p => p.AnswerTheTutorial(3)),
        new("the fifth message: OK", p => p.AnswerTheTutorial(4)),
        new("play on: the tutorial ends and takes its shark away", p => p.SeeTheTutorialEnd()),
        new("take the hook in hand (1)", p => p.TakeInHand(Key.Alpha1, Hook)),
        new("throw it; 5 planks, 2 plastic and 2 palm leaves are laid on its way back", p => p.HookIn((Plank, 5), (Plastic, 2), (PalmLeaf, 2))),
        new("throw again; 5 planks and 5 scrap are laid on its way back", p => p.HookIn((Plank, 5), (Scrap, 5))),
        new("throw again; 5 scrap are laid on its way back", p => p.HookIn((Scrap, 5))),
        new("the inventory holds enough: 10 planks, 2 plastic, 2 palm leaves, 10 scrap at least", p => SeeHeld(p, (Plank, 10), (Plastic, 2), (PalmLeaf, 2), (Scrap, 10))),
        new("take the hammer in hand (5)", p => p.TakeInHand(Key.Alpha5, Hammer)),
        new("click: the craft window opens", p => p.OpenTheCraftWindow()),
        new("craft a foundation on the Raft tab: the window makes way for placing", p => p.Craft("Raft", Foundation)),
        new("aim at the water off the front edge, see the preview green, click to place", p => p.Place(OffTheFront)),
        new("see the foundation stand there on the grid", p => p.SeeAFloorAt(NewFloor)),
        new("step onto it and stand", p => StandOn(p, OnTheNewFloor)),
        new("open the craft window: craft rope, queue two nails, craft a helmet", p => CraftGear(p)),
        new("take the rod in hand (2)", p => p.TakeInHand(Key.Alpha2, FishingRod)),
        new("cast, strike at the bite with C, keep the fish in the zone", p => p.LandedFish = p.Fish()),
        new("take the spear in hand (3)", p => p.TakeInHand(Key.Alpha3, Spear)),
        new("meet a shark off the new floor (laid in the water before each thrust) and spear it dead", p => p.SpearAShark(SharkInReach)),
        new("spear the body for its loot: raw shark meat", p => p.SpearTheBodyForItsLoot()),
        new("walk back to the front edge", p => p.WalkTo(FrontEdge)),
        new("walk to the galley, look at it, Q", p => p.UseStation(BesideTheGalley, Galley, "OPEN GALLEY [Q]")),
        new("see the station panel", p => p.SeeTheStationPanel("Galley")),
        new("upgrade the galley to the oven", p => p.Upgrade()),
        new("cook the fish, wait for TAKE, take it", p => p.Cook(CookedOf(p.LandedFish))),
        new("close the panel with Esc", p => p.Tap(Key.Escape)),
        new("see play go on", p => p.SeePlay()),
        new("eat the cooked fish from the inventory: hunger rises", p => p.Consume(CookedOf(p.LandedFish), s => s.CurrentHunger, e => e.Hunger, 100f)),
        new("walk to the water filter, look at it, Q", p => p.UseStation(BesideTheFilter, WaterFilter, "FILTER WATER [Q]")),
        new("wait for the cup and get it (T)", p => p.WaitAndGet(FreshWater)),
        new("drink it from the inventory: thirst rises", p => p.Consume(FreshWater, s => s.CurrentThrist, e => e.Thirst, 100f)),
        new("wear the helmet from its slot's menu", p => p.Wear(Helmet)),
        new("link the axe's slot to hotbar entry 7", p => p.LinkToTheHotbar(Axe, 6)),
        new("pick entry 7: the axe in hand", p => p.TakeInHand(Key.Alpha7, Axe)),
        new("open the chest with E and drag the planks into it", p => p.StoreInTheChest(BesideTheChest, Plank)),
        new("Esc, Save, OK: the game was saved", p => p.Save()),
        new("click Menu", p => p.Click("ButtonBackToMenu")),
        new("click Leave: back in the menu", p => { p.Click("ButtonConfirmBack"); p.BackInTheMenu(); }),
        new("close the advert over the menu", p => p.CloseTheAdvert()),
        new("Continue: the sea loads under an advert", p => p.StartTheSea("ButtonContinue")),
        new("close the advert", p => p.CloseTheAdvert()),
        new("see play start, with no tutorial this time", p => { p.SeePlay(); Assert.Null(SceneObject.FindFirst<TutorialManager>()); }),
        new("find everything as it was saved", p => p.SeeEverythingAsSaved()),
    ];

    [Fact]
    public void MainRoad_PlayedFromTheMenuWithKeysAndMouse_ReachesEveryStage_AndContinuesAsSaved()
    {
        // A fixed seed makes the world's random choices repeatable, which a run this long needs
        // for a failure to be reproduced.
        using var world = GameTestWorld.Create(seed: 7);
        // The scenes must be registered before the menu can be loaded; later scene changes come
        // from the player's own clicks.
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(GameScene.Menu);
        var player = new RoadPlayer(world);

        // A counted loop, because the failure message needs the step's number as well as its name.
        for (var i = 0; i < Road.Length; i++)
        {
            try
            {
                Road[i].Play(player);
            }
            catch (Exception e)
            {
                // A bare assertion message would not tell where in the long road it arose. The
                // step number, counted from 1, and the name are put in front, and the first
                // exception is kept as the inner one with its stack trace.
                throw new InvalidOperationException($"Step {i + 1}, '{Road[i].Name}': {e.Message}", e);
            }
        }
        // Checked once at the end for the whole run, so an error logged during any step fails the
        // test even if that step itself passed.
        Assert.Empty(world.Errors());
    }

    /// <summary>
    /// Counts are lower bounds, because the sea may add items beyond those laid out for the hook.
    /// The message gives the actual count to show how much is missing.
    /// </summary>
    private static void SeeHeld(RoadPlayer p, params (int ItemID, int Count)[] held)
    {
        foreach (var (itemID, count) in held)
            Assert.True(p.Count(itemID) >= count, $"{p.Count(itemID)} of item {itemID}, fewer than {count}");
    }

    private static void StandOn(RoadPlayer p, Vector2 spot)
    {
        p.WalkTo(spot);
        // Being grounded does not say on what, so the height check that follows also demands feet
        // between 1 and 1.2, which rules out standing at some other level.
        Assert.True(p.Sea.Player.GetComponent<CharacterMover>()!.IsGrounded, "the player does not stand on the new floor");
        Assert.InRange(p.Feet.Y, 1f, 1.2f);
    }

    /// <summary>
    /// The window stays open across all three crafts and is closed only at the end. The nails are
    /// queued as a pair between two single crafts, so the queue is exercised too, and SeePlay
    /// confirms that closing the window gives control back before the next step reaches for the
    /// rod.
    /// </summary>
    private static void CraftGear(RoadPlayer p)
    {
        p.OpenTheCraftWindow();
        p.CraftIntoTheInventory("Resources", Rope);
        p.QueueIntoTheInventory("Resources", Nail, 2);
        p.CraftIntoTheInventory("Tools", Helmet);
        p.CloseTheCraftWindow();
        p.SeePlay();
    }

    /// <summary>The cooked food the galley makes of one raw fish.</summary>
    private static int CookedOf(int rawFish) => ItemCatalog.All.Single(r => r.Recipe is [(var id, 1)] && id == rawFish && r.Id != rawFish).Id;
}
