/*
 * Checks the preference keys that SaveSystem writes and what Load makes of them, including damaged
 * ones. Key "5i" holds slot 5 as item id and stack, such as "4-64"; plain numbers from "0" up hold
 * constructions, and LoadGame marks that a save exists. Game sets up a small world with an
 * inventory rig and a save system, and Reload carries the preferences over into a new world for
 * the loading half. SaveScene's flags choose inventory, stats and constructions, and whatever is
 * not chosen is cleared from the store. Many tests change keys between save and load.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class SaveSystemTests
{
    private sealed class Game : IDisposable
    {
        /// <summary>
        /// The layout lists the slots from 0, separated by commas: a letter and an amount such as
        /// "P5", or "-" for an empty slot. It also fixes how many slots the inventory has.
        /// </summary>
        public Game(World world, string layout, bool withPlayer = false)
        {
            World = world;
            Player = withPlayer ? PlayerPrefab.Create(new Vector3(0f, 5f, 0f)).GetComponent<PlayerStats>() : null;
            Rig = InventoryRig.Create(world, layout);
            Save = world.Spawn("SaveSystem").AddComponent<SaveSystem>();
            // Steps one frame once player, inventory and save system all exist, so their start-up
            // is done before the test acts.
            world.Step(1f / 60f);
        }

        public World World { get; }

        public InventoryRig Rig { get; }

        public SaveSystem Save { get; }

        /// <summary>
        /// Null unless the game was made with withPlayer.
        /// </summary>
        public PlayerStats? Player { get; }

        public SceneObject Place(int itemId, Vector3 position, float yaw)
        {
            // Instantiate is static and takes no world, so this one has to be current first.
            World.MakeCurrent();
            return SceneObject.Instantiate(Rig.Items[itemId], position, Rotations.Euler(0f, yaw, 0f));
        }

        public void Dispose() => World.Dispose();
    }

    private static Game NewGame(string layout, bool withPlayer = false) => new(GameTestWorld.Create(), layout, withPlayer);

    /// <summary>A second scene start in the same world: a fresh inventory and save system read the store back.</summary>
    private static Game Reload(Game old, string emptyLayout)
    {
        // The store is read through typed getters, so each key is read as text, int and float, and
        // the type is worked out below. This has to happen before the old world is disposed.
        // Reload disposes the game it is given, which is why tests that call it hold that game
        // without "using".
        var prefs = old.World.Prefs.Keys.ToDictionary(k => k, k => old.World.Prefs.Get(k, ""));
        var ints = old.World.Prefs.Keys.ToDictionary(k => k, k => old.World.Prefs.Get(k, 0));
        var floats = old.World.Prefs.Keys.ToDictionary(k => k, k => old.World.Prefs.Get(k, 0f));
        old.Dispose();
        var world = GameTestWorld.Create();
        foreach (var key in prefs.Keys)
        {
            // Text wins over numbers. A number goes back as a float only when its float and int
            // readings differ, otherwise as an int.
            if (prefs[key].Length > 0)
                world.Prefs.Set(key, prefs[key]);
            else if (floats[key] != ints[key])
                world.Prefs.Set(key, floats[key]);
            else
                world.Prefs.Set(key, ints[key]);
        }
        return new Game(world, emptyLayout);
    }

    [Fact]
    public void Slots_AreSavedAsIdAndStack_LeavingOutStartingTools()
    {
        using var game = NewGame("P5,-,H1,-,-,R64");

        Assert.True(game.Save.SaveScene(true, false, false));

        // The plank's id is 0, so five planks are "0-5". Slot 2 holds a starting tool and gets no
        // key, and the slots after it keep their own numbers.
        Assert.Equal("0-5", game.World.Prefs.Get("0i", ""));
        Assert.False(game.World.Prefs.HasKey("2i"));
        Assert.Equal("4-64", game.World.Prefs.Get("5i", ""));
        Assert.Equal(1, game.World.Prefs.Get("LoadGame", 0));
    }

    [Fact]
    public void SaveThenLoad_PutsTheUnitsBackIntoTheirSlots()
    {
        // Gaps in the middle and a stack in the last slot show that positions are kept and nothing
        // is packed together.
        var game = NewGame("P5,-,-,-,-,R64,-,-,-,-,-,-,-,-,S3");
        game.Save.SaveScene(true, false, false);

        using var loaded = Reload(game, "-,-,-,-,-,-,-,-,-,-,-,-,-,-,-");
        loaded.Save.Load();

        Assert.Equal("P5,-,-,-,-,R64,-,-,-,-,-,-,-,-,S3", loaded.Rig.Layout());
    }

    [Fact]
    public void FullInventory_SavesAndLoadsWhole_EvenWhenItsSlotsAreTakenByOthers()
    {
        var game = NewGame("P64,S64,R64,L64");
        game.Save.SaveScene(true, false, false);

        // A tool sits in slot 0, where the saved planks belong, so that stack has to find another
        // slot.
        using var loaded = Reload(game, "H1,-,-,-,-,-,-,-");
        loaded.Save.Load();

        // Only the totals are compared, 4 stacks of 64, since the displaced stack may land in any
        // free slot.
        Assert.Equal(64 * 4, new[] { 'P', 'S', 'R', 'L' }.Sum(c => loaded.Rig.Inventory.CountItem(InventoryRig.IdOf(c))));
    }

    [Fact]
    public void SlotKeysOfALargerEarlierInventory_AreRemovedBySave_EvenPastGaps()
    {
        using var game = NewGame("P5");
        // The inventory has one slot, and keys 1i and 2i are missing. A clean-up that stopped at
        // the first missing key would reach neither 3i nor 40i.
        game.World.Prefs.Set("3i", "0-2");
        game.World.Prefs.Set("40i", "4-7");

        game.Save.SaveScene(true, false, false);

        Assert.False(game.World.Prefs.HasKey("3i"));
        Assert.False(game.World.Prefs.HasKey("40i"));
        Assert.Equal("0-5", game.World.Prefs.Get("0i", ""));
    }

    /// <summary>
    /// With eight slots the last valid key is 7i, so 8i is the first one outside. The long ones lie
    /// at the top of the int range and beyond what a long can hold, so reading the number must not
    /// overflow or throw.
    /// </summary>
    [Theory]
    [InlineData("8i")]
    [InlineData("40i")]
    [InlineData("2147483646i")]
    [InlineData("2147483647i")]
    [InlineData("99999999999999999999i")]
    public void SlotKeyPastTheInventory_IsSkippedWithALogLine_AndTheNextSaveDeletesIt(string key)
    {
        var game = NewGame("-,-,-,-,-,-,-,-");
        game.World.Prefs.Set("0i", "0-5");
        game.World.Prefs.Set(key, "4-7");

        using var loaded = Reload(game, "-,-,-,-,-,-,-,-");
        loaded.Save.Load();

        Assert.Equal("P5,-,-,-,-,-,-,-", loaded.Rig.Layout());
        // The warning has to name the key it skipped.
        Assert.Contains(loaded.World.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(key, StringComparison.Ordinal));
        loaded.Save.SaveScene(true, false, false);
        Assert.False(loaded.World.Prefs.HasKey(key));
        Assert.Equal("0-5", loaded.World.Prefs.Get("0i", ""));
    }

    [Fact]
    public void KeysThatOnlyLookLikeSlots_AreNotTheSaves()
    {
        using var game = NewGame("P5");
        // None of these is a slot number in its plain form. A lenient integer parse would accept
        // "07", "-1" and "1 " with its trailing space, and the save would then delete keys that
        // belong to others.
        foreach (var key in (string[])["i", "07i", "-1i", "1 i", "x1i"])
            game.World.Prefs.Set(key, "0-1");

        game.Save.SaveScene(true, false, false);

        Assert.All((string[])["i", "07i", "-1i", "1 i", "x1i"], key => Assert.True(game.World.Prefs.HasKey(key)));
    }

    [Fact]
    public void BadSavedTexts_OfAMegabyte_AreQuotedOnlyInPart()
    {
        var game = NewGame("-,-");
        game.Save.SaveScene(false, false, false);
        // A million digits with no separator: too large for a number and not in the form of a slot
        // or a construction.
        var huge = new string('7', 1_000_000);
        game.World.Prefs.Set("1i", huge);
        game.World.Prefs.Set("0", huge);

        using var loaded = Reload(game, "-,-");
        loaded.Save.Load();

        var warnings = loaded.World.Log.Lines.Where(l => l.Level == LogLevel.Warning).ToArray();
        Assert.Equal(3, warnings.Length);
        // The limit is a small multiple of Log.QuoteLimit, so a warning can quote the bad text
        // only in part.
        Assert.All(warnings, w => Assert.InRange(w.Text.Length, 1, 3 * Log.QuoteLimit));
    }

    [Fact]
    public void NoSavedConstructionReads_KeepsTheScenesRaft_AndSaysSo()
    {
        var game = NewGame("-");
        game.Place(ItemIds.Foundation, Vector3.Zero, 0f);
        game.Place(ItemIds.Wall, Vector3.One, 0f);
        game.Save.SaveScene(false, false, true);
        // The save wrote keys 0 and 1 for the two pieces. Both are now spoiled, so not one
        // construction can be read.
        game.World.Prefs.Set("0", "20-x-0-0-0-0-0");
        game.World.Prefs.Set("1", "broken");

        using var loaded = Reload(game, "-");
        // Plays the part of the raft the scene starts with. A normal load replaces it, but with
        // nothing to put in its place the player would be left without a raft.
        var starting = loaded.Place(ItemIds.Foundation, Vector3.Zero, 0f);
        loaded.Save.Load();
        // Steps a frame so that any pending removal takes effect before the check.
        loaded.World.Step(1f / 60f);

        Assert.True(starting.IsAlive());
        Assert.Single(SceneObject.FindAll<UI_Item>());
        Assert.Contains(loaded.World.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("raft is kept", StringComparison.Ordinal));
    }

    [Fact]
    public void ItemPlacedByASpawner_IsLeftOutOfTheSave()
    {
        using var game = NewGame("-");
        var spawner = game.World.Spawn("Spawner").AddComponent<UI_ItemSpawner>();
        spawner.spawnPos = game.World.Spawn("Spawn point").Transform;
        spawner.possibleItems = [ItemIds.Coconut];
        // The one possible item has a chance of 100, so the spawn can't come out empty.
        spawner.chanceOfItems = [100];
        game.World.Step(1f / 60f);
        spawner.SpawnRandomItem();
        game.Place(ItemIds.Foundation, Vector3.Zero, 0f);

        game.Save.SaveScene(false, false, true);

        Assert.NotNull(spawner.spawnedObj);
        // The foundation gets key 0 although the spawner's item was there before it: skipped items
        // use up no number.
        Assert.StartsWith(ItemIds.Foundation.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-", game.World.Prefs.Get("0", ""), StringComparison.Ordinal);
        Assert.False(game.World.Prefs.HasKey("1"));
    }

    [Fact]
    public void SpawnersItems_DoNotMultiply_OverSaveAndLoadCycles()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        for (var cycle = 0; cycle < 5; cycle++)
        {
            // Looked up anew in each cycle, because the scene and its spawner are replaced by the
            // load.
            SceneObject.FindFirst<UI_ItemSpawner>()!.SpawnRandomItem();
            sea.Canvas.ButtonSaveGame();
            Scenes.Load(GameScene.Sea);
            // Two frames cover the requested load and then the new scene's first frame, in which
            // the save is read.
            world.Step(SeaTestScene.Frame);
            world.Step(SeaTestScene.Frame);
        }
        SceneObject.FindFirst<UI_ItemSpawner>()!.SpawnRandomItem();

        var spawnable = DriftContent.SpawnerItems.ToHashSet();
        // Drifting resources can have the same ids and are left out by their tag. What remains
        // must be the one item spawned last; saved copies would bring the count up to six.
        Assert.Single(SceneObject.FindAll<UI_Item>(), i => spawnable.Contains(i.itemID) && !i.HasTag(UI_Inventory.ResourceTag));
    }

    [Fact]
    public void KeysOutsideTheSave_SurviveIt()
    {
        using var game = NewGame("P1");
        // These keys live in the same store but belong to other features, so a full save, which
        // clears its own old keys, has to leave them alone.
        foreach (var key in new[] { "Coins", "result_gdpr", "result_gdpr_sdk", "RewardKey", "GivePresent" })
            game.World.Prefs.Set(key, 7);
        game.World.Prefs.Set("UI_Save", "cipher");

        game.Save.SaveScene(true, true, true);

        Assert.Equal(7, game.World.Prefs.Get("Coins", 0));
        Assert.Equal(7, game.World.Prefs.Get("result_gdpr_sdk", 0));
        Assert.Equal(7, game.World.Prefs.Get("GivePresent", 0));
        Assert.Equal("cipher", game.World.Prefs.Get("UI_Save", ""));
    }

    [Fact]
    public void ConstructionsOnlySave_LeavesNoSlotOrStatKeys()
    {
        using var game = NewGame("P5,R2", withPlayer: true);
        // Writes slot and stat keys first, so that the second save has something to clear.
        game.Save.SaveScene(true, true, false);

        game.Save.SaveScene(false, false, true);

        Assert.False(game.World.Prefs.HasKey("0i"));
        Assert.False(game.World.Prefs.HasKey(SaveSystem.HealthKey));
        Assert.Equal(1, game.World.Prefs.Get("LoadGame", 0));
    }

    [Fact]
    public void Stats_AreWrittenFromThePlayer()
    {
        using var game = NewGame("-", withPlayer: true);
        game.Player!.ReceiveDamage(30f);

        game.Save.SaveScene(false, true, false);

        // 100 health less 30 damage.
        Assert.Equal(70f, game.World.Prefs.Get(SaveSystem.HealthKey, 0f));
        Assert.Equal(game.Player.CurrentThrist, game.World.Prefs.Get(SaveSystem.ThirstKey, 0f));
    }

    [Fact]
    public void Constructions_RoundTrip_WithAStationLevel_AndResourcesAreLeftAlone()
    {
        var game = NewGame("-");
        // Added to the template, so that the copy placed below has the component. The loading game
        // needs the same step before Load, or there would be nothing to take the level.
        game.Rig.Items[ItemIds.CookingStation].AddComponent<ConsumableStationSctipt>();
        game.Place(ItemIds.Foundation, new Vector3(-2f, -0.5f, 3.25f), 90f);
        game.Place(ItemIds.CookingStation, new Vector3(1f, 0.5f, 1f), 180f).GetComponent<ConsumableStationSctipt>()!.currentLevel = 2;
        // A drifting resource, which the save must pass over.
        game.Rig.SceneCopy('P', UI_Inventory.ResourceTag);
        game.Save.SaveScene(false, false, true);
        // Id, position and rotation are joined by "-", which is also the minus sign. This one
        // reads 20, -2, -0.5, 3.25, 0, 90, 0, so a plain split on "-" would lose the signs.
        Assert.Equal("20--2--0.5-3.25-0-90-0", game.World.Prefs.Get("0", ""));
        Assert.False(game.World.Prefs.HasKey("2"));

        using var loaded = Reload(game, "-");
        loaded.Rig.Items[ItemIds.CookingStation].AddComponent<ConsumableStationSctipt>();
        // Load clears the placed pieces of the scene but not its resources; this copy and the
        // foundation below test one side each.
        var drifting = loaded.Rig.SceneCopy('P', UI_Inventory.ResourceTag);
        var starting = loaded.Place(ItemIds.Foundation, Vector3.Zero, 0f);
        loaded.Save.Load();
        loaded.World.Step(1f / 60f);

        var placed = SceneObject.FindAll<UI_Item>().Where(i => !i.HasTag(UI_Inventory.ResourceTag)).ToArray();
        Assert.Equal(2, placed.Length);
        Assert.False(starting.IsAlive());
        Assert.True(drifting.IsAlive());
        var station = placed.Single(p => p.itemID == ItemIds.CookingStation);
        Assert.Equal(2, station.GetComponent<ConsumableStationSctipt>()!.currentLevel);
        Assert.Equal(180f, station.Transform.EulerAngles.Y);
        var foundation = placed.Single(p => p.itemID == ItemIds.Foundation);
        // Compared with a small tolerance, as the position went through text and back.
        Assert.True(Vector3.Distance(new Vector3(-2f, -0.5f, 3.25f), foundation.Transform.Position) < 1e-5f);
    }

    [Theory]
    [InlineData(ItemIds.Hook, false)]
    [InlineData(ItemIds.Hammer, false)]
    [InlineData(ItemIds.Plank, true)]
    public void Constructions_ADroppedStartingTool_IsNotSaved_SinceEveryStartGivesItAgain(int itemID, bool saved)
    {
        using var game = NewGame("-");
        // Lies in the scene while the inventory is empty, so the tool is left out because of its
        // id and not because the player holds one.
        game.Place(itemID, new Vector3(1f, 0.5f, 1f), 0f);

        game.Save.SaveScene(false, false, true);

        Assert.Equal(saved, game.World.Prefs.HasKey("0"));
    }

    [Fact]
    public void SaveOfThree_AfterASaveOfFive_LoadsExactlyThree()
    {
        var game = NewGame("-");
        var pieces = Enumerable.Range(0, 5).Select(i => game.Place(ItemIds.Foundation, new Vector3(i * 3.2f, 0f, 0f), 0f)).ToArray();
        game.Save.SaveScene(false, false, true);
        SceneObject.Destroy(pieces[3]);
        SceneObject.Destroy(pieces[4]);
        // Destroyed pieces are gone only after a frame; without this step the second save could
        // still find five.
        game.World.Step(1f / 60f);
        // Writes keys 0 to 2 and must delete 3 and 4 from the first save, or the load would bring
        // back five pieces.
        game.Save.SaveScene(false, false, true);

        using var loaded = Reload(game, "-");
        loaded.Save.Load();
        loaded.World.Step(1f / 60f);

        Assert.Equal(3, SceneObject.FindAll<UI_Item>().Length);
    }

    [Fact]
    public void CorruptEntries_AreSkippedWithALogLine_AndTheRestLoads()
    {
        var game = NewGame("P5,-");
        game.Place(ItemIds.Foundation, Vector3.Zero, 0f);
        game.Place(ItemIds.Wall, Vector3.One, 0f);
        game.Save.SaveScene(true, false, true);
        // Well formed, but there is no item with id 999.
        game.World.Prefs.Set("1i", "999-3");
        // Spoils the foundation's entry with a letter for the x coordinate. The wall under key 1
        // must still load.
        game.World.Prefs.Set("0", "20-x-0-0-0-0-0");

        using var loaded = Reload(game, "-,-");
        loaded.Save.Load();
        loaded.World.Step(1f / 60f);

        Assert.Equal("P5,-", loaded.Rig.Layout());
        Assert.Equal(ItemIds.Wall, Assert.Single(SceneObject.FindAll<UI_Item>()).itemID);
        // One line for the slot and one for the construction.
        Assert.Equal(2, loaded.World.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.StartsWith("Saved ", StringComparison.Ordinal)));
    }

    [Fact]
    public void StackAboveTheItemsMaximum_IsClamped()
    {
        var game = NewGame("-");
        game.Save.SaveScene(true, false, false);
        // 500 planks in one slot, where a stack holds at most 64.
        game.World.Prefs.Set("0i", "0-500");

        using var loaded = Reload(game, "-,-");
        loaded.Save.Load();

        // The surplus is dropped: the second slot is free but gets nothing.
        Assert.Equal(64, loaded.Rig.Inventory.CountItem(ItemIds.Plank));
    }

    [Fact]
    public void FailedFlush_IsReportedAsAFailedSave_AndKeepsThePreviousFile()
    {
        // A random name keeps runs at the same time out of each other's folders.
        var folder = Path.Combine(Path.GetTempPath(), "driftwood-save-" + Guid.NewGuid().ToString("N"));
        var away = folder + ".away";
        try
        {
            // Unlike the other tests, this one needs a store on disk, so the world is built with a
            // preferences folder of its own.
            using var world = new World(new WorldOptions { PrefsFolder = folder, PropagateExceptions = true, FailOnUnexpectedErrors = true });
            using var game = new Game(world, "P5");
            Assert.True(game.Save.SaveScene(true, false, false));
            // Read after a good save, as the content that the failed one must leave untouched.
            var before = File.ReadAllText(Path.Combine(folder, "prefs.json"));
            // A file where the folder was: nothing can be written into it, even as root.
            Directory.Move(folder, away);
            File.WriteAllText(folder, "");

            // Changes the inventory, so a save that did get through would alter the file.
            game.Rig.Fill("R3");
            Assert.False(game.Save.SaveScene(true, false, false));
            // The failed write logs an error, and this world treats errors as failures unless they
            // are announced.
            world.Log.ExpectErrors();

            // The blocking file has to go before the real folder can move back to its name.
            File.Delete(folder);
            Directory.Move(away, folder);
            Assert.Equal(before, File.ReadAllText(Path.Combine(folder, "prefs.json")));
            // No half-written or temporary file may stay beside the preferences.
            Assert.Equal(["prefs.json"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));
        }
        finally
        {
            // The test can stop at any step, so the path may be a file or a folder and the moved
            // folder may still be there. Each is checked before it is deleted.
            if (File.Exists(folder))
                File.Delete(folder);
            foreach (var path in (string[])[folder, away])
            {
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
            }
        }
    }
}
