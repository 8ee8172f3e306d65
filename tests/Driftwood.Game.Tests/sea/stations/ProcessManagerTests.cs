/*
 * Checks the galley's panel as a player uses it: opening, choosing a product, crafting, waiting,
 * taking and upgrading. GalleyScene loads the real sea scene with an empty inventory, and the
 * tests add just the items they need with Hold. Craft opens the panel, selects a product by its
 * index and presses the main button, which crafts or upgrades depending on the page shown. Running
 * crafts live in the ProcessManager's ready slots, shared by the galleys, with slotOwnerIds
 * telling whose they are. Time moves in quarter-second frames, so whole seconds end exactly on a
 * frame.
 */
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Services;

namespace Driftwood.Game.Tests.Sea.Stations;

public sealed class ProcessManagerTests
{
    [Fact]
    public void OpeningTheGalley_ListsEveryLevelsProducts_AndLocksTheHigherOnes()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);

        scene.Galley.Activate();

        var manager = scene.Manager;
        Assert.True(scene.Sea.Canvas.consumableStation!.ActiveFlag);
        Assert.False(scene.Sea.Playing());
        Assert.Equal("Galley", manager.stationNameText!.Content);
        // Two products for each of three levels. The galley starts at level 1, so the first two
        // are open and indexes 2 to 5 show their lock text.
        Assert.Equal([1, 1, 2, 2, 3, 3], manager.lvlRequired);
        var locks = manager.slots.Take(6).Select(s => s.Transform.GetChild(1).GetComponent<Text>()!).ToArray();
        Assert.Equal([false, false, true, true, true, true], locks.Select(l => l.SceneObject.ActiveFlag));
        Assert.Equal("Lvl need:3", locks[5].Content);
        Assert.Equal(ProcessManager.UpgradeLabel, manager.mainButtonText!.Content);
        // No product is selected on opening, which is why the main button offers the upgrade.
        Assert.Equal(-1, manager.selectedItemId);
    }

    [Fact]
    public void SelectingAProduct_ShowsItsPage_AndALockedOneLeadsToTheUpgrade()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Galley.Activate();
        var manager = scene.Manager;

        manager.SelectItem(0);
        Assert.Equal("Cooked Sardine", manager.titleText!.Content);
        Assert.Equal(ProcessManager.CraftLabel, manager.mainButtonText!.Content);
        Assert.Equal("00:00:20", manager.timeText!.Content);
        Assert.Equal("1x", manager.ingredientSlots[0].Transform.GetChild(0).Find("Text")!.GetComponent<Text>()!.Content);
        Assert.Equal([true, false, false, false], manager.ingredientSlots.Select(s => s.ActiveFlag));
        // Health 5 (row 2), hunger 20 (row 1), thirst 0 (row 0, hidden).
        Assert.Equal([false, true, true], manager.stats!.Transform.Children.Select(r => r.SceneObject.ActiveFlag));

        // Index 4 needs level 3, so its page offers the upgrade in place of the craft. Pressing
        // the button only clears the selection and turns to the upgrade page; nothing is upgraded
        // yet, and the title names the next level, "Oven".
        manager.SelectItem(4);
        Assert.Equal(ProcessManager.UpgradeLabel, manager.mainButtonText.Content);
        manager.ButtonCraft();
        Assert.Equal(-1, manager.selectedItemId);
        Assert.Equal("Oven", manager.titleText.Content);
        Assert.True(manager.mainButton!.Interactable);
    }

    /// <summary>
    /// Each row gives the crafting time, the texts seen one second apart and the seconds until the
    /// product can be taken. 20 seconds read 00:20 and take 20, 60 read 01:01 and take 61, 3600
    /// read 01:00:01, and 0.4 becomes one full second. Hours appear only while there are any, so
    /// 01:00:00 is followed by 59:59.
    /// </summary>
    [Theory]
    [InlineData(20f, new[] { "00:20", "00:19", "00:18" }, 20)]
    [InlineData(60f, new[] { "01:01", "01:00", "00:59" }, 61)]
    [InlineData(3600f, new[] { "01:00:01", "01:00:00", "59:59" }, 3601)]
    [InlineData(0.4f, new[] { "00:01" }, 1)]
    public void Craft_SpendsTheIngredientsOnce_AndCountsDownToTake(float craftingTime, string[] texts, int doneAfter)
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Record(ItemIds.CookedSardine).craftingTime = craftingTime;
        scene.Hold(ItemIds.RawSardine, 3);

        scene.Craft(scene.Galley);

        Assert.Equal(2, scene.Count(ItemIds.RawSardine));
        Assert.True(scene.CountdownShown(0));
        for (var second = 0; second < texts.Length; second++)
        {
            if (second > 0)
                scene.Run(1f);
            Assert.Equal(texts[second], scene.Countdown(0));
            Assert.False(scene.Takeable(0));
        }
        // The hour-long row is there for its texts; running it to the end would take some 14,000
        // more frames.
        if (doneAfter > 100)
            return;
        // The loop has already run one second less than the number of texts. For the first row
        // this runs 20 - 2 - 0.25 = 17.75 seconds, stopping one frame before the end, so the next
        // frame alone must finish the craft.
        scene.Run(doneAfter - (texts.Length - 1) - GalleyScene.Frame);
        Assert.False(scene.Takeable(0));
        scene.Run(GalleyScene.Frame);
        Assert.Equal("00:00", scene.Countdown(0));
        Assert.True(scene.Takeable(0));
        Assert.Equal(ProcessManager.TakeCaption, scene.TakeLabel(0));
        Assert.False(scene.CountdownShown(0));
        // Still two of the three sardines: the one used was paid at the start, and finishing takes
        // no more.
        Assert.Equal(2, scene.Count(ItemIds.RawSardine));
    }

    [Fact]
    public void ZeroCraftingTime_IsReadyToTakeAtOnce()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Record(ItemIds.CookedSardine).craftingTime = 0f;
        scene.Hold(ItemIds.RawSardine, 1);

        scene.Craft(scene.Galley);

        // No time is run between the craft and this check, so the slot must be ready within the
        // button press itself.
        Assert.True(scene.Takeable(0));
        Assert.Equal(ProcessManager.TakeCaption, scene.TakeLabel(0));
    }

    [Fact]
    public void Take_GivesTheProduct_FreesTheSlot_AndTheMainButtonCraftsItAgain()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Hold(ItemIds.RawSardine, 2);
        scene.Craft(scene.Galley);
        scene.Run(21f);
        // Leaves the product's page on purpose. TakeItem must select the taken product again, or
        // the main button below would act on the upgrade page and the second sardine would stay
        // unspent.
        scene.Manager.SelectUpgrade();

        scene.Manager.TakeItem(0);

        Assert.Equal(1, scene.Count(ItemIds.CookedSardine));
        Assert.Null(scene.Manager.readyItems[0]);
        // An owner id of 0 marks a slot as free for a craft of any station.
        Assert.Equal(0, scene.Manager.slotOwnerIds[0]);
        Assert.False(scene.Takeable(0));
        Assert.Same(scene.Manager.invslot, scene.Manager.readySlots[0].GetComponent<Image>()!.Sprite);
        Assert.Equal(ItemIds.CookedSardine, scene.Manager.selectedItemId);
        scene.Manager.ButtonCraft();
        Assert.Equal(0, scene.Count(ItemIds.RawSardine));
    }

    [Fact]
    public void Take_WithAFullInventory_LeavesTheProductInItsSlot()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Record(ItemIds.CookedSardine).craftingTime = 0f;
        scene.Hold(ItemIds.RawSardine, 1);
        scene.Craft(scene.Galley);
        // Hold fills the first empty slot, so the loop ends when none is left. Slot 0 is then
        // overwritten as well, so that it holds a full stack of planks whatever the craft left
        // there.
        while (scene.Inventory.allSlots.Contains(null))
            scene.Hold(ItemIds.Plank, 64);
        scene.Inventory.allSlots[0] = scene.Record(ItemIds.Plank).SceneObject;
        scene.Inventory.allSlotsStack[0] = 64;

        scene.Manager.TakeItem(0);

        Assert.NotNull(scene.Manager.readyItems[0]);
        Assert.True(scene.Takeable(0));
        Assert.Equal(0, scene.Count(ItemIds.CookedSardine));
    }

    /// <summary>
    /// A station is shown the slots it owns and the free ones, at most three, and the extra slot
    /// when fewer than three remain. With two crafts in A and four slots enabled, A sees its own 0
    /// and 1 and the free 2, while B sees 2 and 3 with the extra one. With only two enabled, both
    /// are A's and B is left with just the extra slot.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, "0,1,2", "0,1,2")]
    [InlineData(2, 0, 4, "0,1,2", "2,3+")]
    [InlineData(3, 0, 4, "0,1,2", "3+")]
    [InlineData(2, 2, 4, "0,1+", "2,3+")]
    [InlineData(0, 0, 2, "0,1+", "0,1+")]
    [InlineData(2, 0, 2, "0,1+", "+")]
    public void ReadySlots_BelongToTheStationWhereTheCraftBegan(int craftsA, int craftsB, int enabled, string shownForA, string shownForB)
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Manager.enableReadySlots = enabled;
        scene.Hold(ItemIds.RawSardine, 10);
        var a = scene.Galley;
        var b = scene.PlaceGalley();

        for (var i = 0; i < craftsA; i++)
            scene.Craft(a);
        for (var i = 0; i < craftsB; i++)
            scene.Craft(b);

        // Both stations use the same panel, so each is opened right before its slots are read; the
        // second opening must replace what the first one showed.
        b.Activate();
        Assert.Equal(shownForB, scene.ShownSlots());
        a.Activate();
        Assert.Equal(shownForA, scene.ShownSlots());
        Assert.Equal(craftsA > 0, a.HasCrafts());
        Assert.Equal(craftsB > 0, b.HasCrafts());
        Assert.Equal(10 - craftsA - craftsB, scene.Count(ItemIds.RawSardine));
    }

    [Fact]
    public void Craft_WithNoFreeSlotOrTooFewIngredients_SpendsNothing()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Hold(ItemIds.RawSardine, 4);
        scene.Hold(ItemIds.SaltWater, 0);

        // Three crafts fill the free slots and the fourth is turned down, so one of the four
        // sardines is left. The attempt at product 1 adds no ready item and spends no sardine
        // either.
        for (var i = 0; i < 4; i++)
            scene.Craft(scene.Galley);
        scene.Craft(scene.Galley, product: 1);

        Assert.Equal(1, scene.Count(ItemIds.RawSardine));
        Assert.Equal(3, scene.Manager.readyItems.Count(r => r is not null));
    }

    [Fact]
    public void AnIngredientListedTwice_NeedsBothAmounts()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        var sardine = scene.Record(ItemIds.CookedSardine);
        // The two entries together ask for four sardines. Three would satisfy each entry on its
        // own, so the amounts must be added up before anything is spent.
        sardine.resourcesID = [ItemIds.RawSardine, ItemIds.RawSardine];
        sardine.resourcesAmount = [2, 2];
        scene.Hold(ItemIds.RawSardine, 3);

        scene.Craft(scene.Galley);
        Assert.Equal(3, scene.Count(ItemIds.RawSardine));
        Assert.Null(scene.Manager.readyItems[0]);

        // The fourth sardine goes into another inventory slot, so the craft has to count and spend
        // across both stacks.
        scene.Hold(ItemIds.RawSardine, 1);
        scene.Craft(scene.Galley);
        Assert.Equal(0, scene.Count(ItemIds.RawSardine));
        Assert.NotNull(scene.Manager.readyItems[0]);
    }

    [Fact]
    public void ClosingThePanel_ForgetsTheProducts_ButTheCountdownGoesOn()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Hold(ItemIds.RawSardine, 1);
        scene.Craft(scene.Galley);

        // The K key closes the panel. That empties the product list, but the ready slots and their
        // countdown belong to the manager and keep running.
        world.Input.TapKey(Key.K);
        world.Step(GalleyScene.Frame);
        Assert.False(scene.Sea.Canvas.consumableStation!.ActiveFlag);
        Assert.Empty(scene.Manager.itemsinSlot);
        Assert.True(scene.Sea.Playing());
        scene.Run(21f);

        Assert.True(scene.Takeable(0));
        scene.Galley.Activate();
        Assert.Equal("0,1,2", scene.ShownSlots());
        scene.Manager.TakeItem(0);
        Assert.Equal(1, scene.Count(ItemIds.CookedSardine));
    }

    /// <summary>
    /// Rows give the starting level, the planks, scrap and nails held, then the expected outcome.
    /// Level 1 asks for 6, 4 and 2, so five planks leave everything untouched. Level 2 takes 10
    /// planks and 6 scrap, with four ropes held for it. At level 3 the button is disabled, and
    /// pressing it spends nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 4, 2, 2, "Smokehouse", ProcessManager.UpgradeLabel, true, "0-0-0")]
    [InlineData(1, 5, 4, 2, 1, "Oven", ProcessManager.UpgradeLabel, true, "5-4-2")]
    [InlineData(2, 10, 6, 0, 3, "Smokehouse", ProcessManager.MaxLevelLabel, false, "0-0-0")]
    [InlineData(3, 10, 6, 2, 3, "Smokehouse", ProcessManager.MaxLevelLabel, false, "10-6-2")]
    public void Upgrade_SpendsTheCostsOnlyWhenAllAreHeld_AndNeverPastTheTop(
        int level, int planks, int scrap, int nails, int levelAfter, string title, string button, bool interactable, string left)
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Galley.currentLevel = level;
        scene.Hold(ItemIds.Plank, planks);
        scene.Hold(ItemIds.Scrap, scrap);
        scene.Hold(ItemIds.Nail, nails);
        scene.Hold(ItemIds.Rope, level == 2 ? 4 : 0);
        scene.Galley.Activate();

        scene.Manager.ButtonCraft();

        Assert.Equal(levelAfter, scene.Galley.currentLevel);
        Assert.Equal(title, scene.Manager.titleText!.Content);
        Assert.Equal(button, scene.Manager.mainButtonText!.Content);
        Assert.Equal(interactable, scene.Manager.mainButton!.Interactable);
        Assert.Equal(left, string.Join("-", new[] { ItemIds.Plank, ItemIds.Scrap, ItemIds.Nail }.Select(scene.Count)));
        // Two products stay locked for each level still missing: four at level 1, two at level 2,
        // none at level 3.
        Assert.Equal(2 * (3 - levelAfter), scene.Manager.slots.Count(s => s.Transform.GetChild(1).SceneObject.ActiveFlag));
    }

    [Fact]
    public void LinkAndVideoButtons_OpenTheRecipesPage_AndAskForACoinsVideo()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Galley.Activate();
        var window = scene.Sea.Canvas.consumableStation!.Transform.Find(ProcessManager.WindowName)!;

        window.Find("ButtonLink")!.GetComponent<Button>()!.OnClick.Invoke();
        window.Find("ButtonRewarded")!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal([StationContent.RecipesLink], world.Platform.OpenedLinks);
        // The fallback of -1 tells a reward that was never stored from one that was.
        Assert.Equal(admanager.CoinsReward, world.Prefs.Get(admanager.RewardKey, -1));
    }
}
