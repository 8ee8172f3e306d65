/*
 * Drives the in-game canvas through its public button methods, key taps and real UI clicks, and
 * checks which panels show and whether the player may act. Most tests load the sea scene into a
 * fresh world and read sea.Playing() as the combined answer to "does the player have the
 * controls". The rule behind the panel tests is that control returns only when the last panel
 * closes, and not at all after death. Later tests follow saving and the revive paths, where a
 * scene change needs frames to finish and the reloaded scene has to be wrapped in a new
 * SeaTestScene.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class GameCanvasTests
{
    /// <summary>
    /// Method names, not panel names: Call looks each one up on GameCanvas, so an entry has to be a
    /// public method without parameters. Adding one here also runs it through the test that opens a
    /// second panel and presses Escape.
    /// </summary>
    public static TheoryData<string> MenuPanels => new()
    {
        nameof(GameCanvas.ButtonInventory),
        nameof(GameCanvas.CraftPanel),
        nameof(GameCanvas.ConsumableStation),
        nameof(GameCanvas.ButtonOptionsOpenClose),
        nameof(GameCanvas.ButtonBackToMenu),
        nameof(GameCanvas.ButtonSaveGame),
    };

    /// <summary>
    /// Type.EmptyTypes selects the overload without parameters. A name that does not exist fails
    /// here with a null reference, and an exception inside the method arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static void Call(GameCanvas canvas, string method) => typeof(GameCanvas).GetMethod(method, Type.EmptyTypes)!.Invoke(canvas, null);

    /// <summary>
    /// The icon is found by position, so it has to stay the first child of the consume button.
    /// </summary>
    private static Image ConsumeIcon(GameCanvas canvas) => canvas.consumeButton!.Transform.GetChild(0).GetComponent<Image>()!;

    private static Button ConsumeControl(GameCanvas canvas) => canvas.consumeButton!.GetComponent<Button>()!;

    /// <summary>
    /// Halving rounds down: 7 leaves 3, and a single plank leaves 0, which empties the slot. The
    /// spear and the hook are exempt, so a stack of 1 stays 1.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Plank, 1, 0)]
    [InlineData(ItemIds.Plank, 2, 1)]
    [InlineData(ItemIds.Scrap, 7, 3)]
    [InlineData(ItemIds.Plank, 64, 32)]
    [InlineData(ItemIds.Spear, 1, 1)]
    [InlineData(ItemIds.Hook, 1, 1)]
    public void DeathPenalty_HalvesStacks_ButNotTheStartingTools(int itemID, int stack, int left)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var template = sea.Inventory.itemsList!.allItems[itemID];
        sea.Inventory.allSlots[3] = template;
        sea.Inventory.allSlotsStack[3] = stack;

        sea.Canvas.ApplyDeathPenalty(2);

        Assert.Equal(left, sea.Inventory.allSlotsStack[3]);
        // A slot that reaches 0 must lose its item as well; a template left beside a zero stack
        // would still look occupied.
        Assert.Same(left == 0 ? null : template, sea.Inventory.allSlots[3]);
    }

    [Fact]
    public void ConsumeButtonSetters_InSequence_SwapTheIconOnceAndKeepTheBlockedAlpha()
    {
        using var world = GameTestWorld.Create();
        var canvas = SeaTestScene.Load(world).Canvas;
        var icon = ConsumeIcon(canvas);

        canvas.SetActionButtonBlocked(true);
        Assert.True(canvas.consumeButton!.ActiveFlag);
        Assert.False(ConsumeControl(canvas).Interactable);
        Assert.Same(canvas.actionBlockeImage, icon.Sprite);
        Assert.Equal(0.69f, icon.Color.A);

        // 0.5 serves as a marker. If the repeated call set up the blocked look again, it would
        // write 0.69 over it.
        icon.Color = icon.Color with { A = 0.5f };
        canvas.SetActionButtonBlocked(true);
        Assert.Equal(0.5f, icon.Color.A);

        // Going from blocked to consumable swaps the sprite and enables the button but leaves the
        // alpha alone, so the marker is still there.
        canvas.SetConsumableButtonActive(true);
        Assert.True(ConsumeControl(canvas).Interactable);
        Assert.Same(canvas.consumableImage, icon.Sprite);
        Assert.Equal(0.5f, icon.Color.A);

        canvas.SetConsumableButtonInteractable(false);
        Assert.True(canvas.consumeButton.ActiveFlag);
        Assert.False(ConsumeControl(canvas).Interactable);

        // Lifting the block hides the button even though the consumable icon was showing, and
        // leaves the sprite as it is.
        canvas.SetActionButtonBlocked(false);
        Assert.False(canvas.consumeButton.ActiveFlag);
        Assert.Same(canvas.consumableImage, icon.Sprite);
        canvas.SetConsumableButtonActive(false);
        Assert.False(canvas.consumeButton.ActiveFlag);
    }

    [Fact]
    public void ActionButton_IsShownExactlyWhenNotInactive()
    {
        using var world = GameTestWorld.Create();
        var canvas = SeaTestScene.Load(world).Canvas;

        canvas.SetActionButtonInactive(true);
        Assert.False(canvas.actionButton!.ActiveFlag);
        canvas.SetActionButtonInactive(false);
        Assert.True(canvas.actionButton.ActiveFlag);
    }

    [Theory]
    [MemberData(nameof(MenuPanels))]
    public void OpenPanel_StopsThePlayer_UntilItAndEveryOtherPanelIsClosed(string open)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        Assert.True(sea.Playing());

        Call(sea.Canvas, open);
        Assert.False(sea.Playing());
        // Opens a second panel that differs from the first: the options when the first was the
        // back-to-menu dialog, otherwise that dialog.
        Call(sea.Canvas, open == nameof(GameCanvas.ButtonBackToMenu) ? nameof(GameCanvas.ButtonOptionsOpenClose) : nameof(GameCanvas.ButtonBackToMenu));
        world.Step(SeaTestScene.Frame);
        Assert.False(sea.Playing());

        // One Escape is enough to leave no menu open, whichever two panels were requested, and the
        // player gets the controls back in the same frame.
        world.Input.TapKey(Key.Escape);
        world.Step(SeaTestScene.Frame);
        Assert.False(sea.Canvas.IsMenuOpen);
        Assert.True(sea.Playing());
    }

    [Fact]
    public void ClosingOnePanelOfTwo_KeepsThePlayerStopped()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        sea.Canvas.ButtonInventory();
        sea.Canvas.ButtonBackToMenu();
        // Closes only the dialog. The inventory is still open and keeps the player stopped until
        // its own toggle runs.
        sea.Canvas.ButtonCancelBack();

        Assert.False(sea.Playing());
        sea.Canvas.ButtonInventory();
        Assert.True(sea.Playing());
    }

    [Fact]
    public void Death_FreesTheCursorAndBlurs_AndClosingPanelsNeverRevivesTheControls()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        // Shows first that this open and close pair gives control back to a living player, so the
        // failure to do so further down is due to the death.
        sea.Canvas.ButtonBackToMenu();
        sea.Canvas.ButtonCancelBack();
        Assert.True(sea.Playing());

        // The dialog is open at the moment of death, so closing it afterwards goes through the
        // very path that normally restores the controls.
        sea.Canvas.ButtonBackToMenu();
        sea.Kill();
        Assert.True(sea.Stats.panelDie!.ActiveFlag);
        sea.Canvas.ButtonCancelBack();
        sea.Canvas.ButtonCloseSaveNotification();
        // Several frames pass so that a restore made during an update, and not by the button
        // calls, would be noticed too.
        world.RunFrames(5, SeaTestScene.Frame);

        Assert.False(sea.Playing());
    }

    [Theory]
    [InlineData(nameof(UI_Inventory.ToggleCraftPanel))]
    [InlineData(nameof(UI_Inventory.ToggleInventoryPanel))]
    public void InventoryToggle_AfterDeath_GivesTheDeadPlayerNothingBack(string toggle)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Kill();

        var method = typeof(UI_Inventory).GetMethod(toggle, Type.EmptyTypes)!;
        // Two calls form an open and close pair, after which a living player would have the
        // controls back.
        method.Invoke(sea.Inventory, null);
        method.Invoke(sea.Inventory, null);
        world.RunFrames(2, SeaTestScene.Frame);

        Assert.False(sea.Playing());
        Assert.True(sea.Stats.panelDie!.ActiveFlag);
    }

    /// <summary>
    /// Each letter toggles a panel: I the inventory by its own toggle, B by the canvas's button, C crafting,
    /// S the station, O the options.
    /// </summary>
    [Theory]
    [InlineData("ISOISO")]
    [InlineData("ISOOSI")]
    [InlineData("SIOSBO")]
    [InlineData("CBSCIS")]
    [InlineData("IOISSO")]
    public void PanelsToggledInAnyOrder_GiveThePlayBack_OnlyWhenTheLastCloses(string toggles)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        // The expected state, kept apart from the canvas: the panels that should be open after
        // each letter. The player may act exactly when this set is empty.
        var open = new HashSet<char>();

        foreach (var toggle in toggles)
        {
            var panel = toggle == 'B' ? 'I' : toggle;
            // Remove returns false when the panel was not open, and then it is added; together the
            // two lines flip its state.
            if (!open.Remove(panel))
                open.Add(panel);
            Toggle(sea, toggle);
            Assert.Equal(open.Count == 0, sea.Playing());
        }
        // One more frame makes sure the regained control lasts beyond the call that closed the
        // last panel.
        world.Step(SeaTestScene.Frame);

        Assert.True(sea.Playing());
    }

    private static void Toggle(SeaTestScene sea, char toggle)
    {
        switch (toggle)
        {
            case 'I': sea.Inventory.ToggleInventoryPanel(); break;
            case 'B': sea.Canvas.ButtonInventory(); break;
            case 'C': sea.Canvas.CraftPanel(); break;
            case 'S': sea.Canvas.ConsumableStation(); break;
            // O needs no case of its own; any letter not listed above toggles the options.
            default: sea.Canvas.ButtonOptionsOpenClose(); break;
        }
    }

    [Fact]
    public void DeathScreen_BlocksTheCanvasPanelsUnderIt()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Kill();

        sea.Canvas.ButtonInventory();
        sea.Canvas.ButtonOptionsOpenClose();
        // The keys are tried as well as the button methods, since input reaches the panels by
        // another route that must be blocked too.
        world.Input.TapKey(Key.I);
        world.Input.TapKey(Key.K);
        world.RunFrames(2, SeaTestScene.Frame);

        Assert.False(sea.Canvas.IsMenuOpen);
        Assert.False(sea.Playing());
    }

    [Fact]
    public void InventoryKeyAndButtons_Mixed_AreOneToggle_AndBringTheControlsBack()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var canvas = sea.Canvas;

        world.Input.TapKey(Key.I);
        world.Step(SeaTestScene.Frame);
        Assert.True(canvas.inventory!.ActiveFlag);
        Assert.False(canvas.panelAll!.ActiveFlag);
        Assert.False(canvas.panel_UpperLeft!.ActiveFlag);

        // Clicks go through the buttons' own OnClick, so the scene wiring is tested along with the
        // methods. The sequence is key opens, button closes, button opens, key closes, which works
        // only if all of them share one state.
        canvas.inventory.Transform.Find("ButtonCloseInventory")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(canvas.inventory.ActiveFlag);
        SceneObject.Find("ButtonInventory")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(canvas.inventory.ActiveFlag);
        // A key goes down again only after a frame in which it was up.
        world.Step(SeaTestScene.Frame);
        world.Input.TapKey(Key.I);
        world.Step(SeaTestScene.Frame);

        Assert.False(canvas.inventory.ActiveFlag);
        Assert.True(canvas.panelAll.ActiveFlag);
        Assert.True(canvas.panel_UpperLeft.ActiveFlag);
        Assert.True(sea.Playing());
    }

    [Fact]
    public void BuildingMode_HidesTheControls_AndTheInventoryCannotBringThemBack()
    {
        using var world = GameTestWorld.Create();
        var canvas = SeaTestScene.Load(world).Canvas;

        canvas.StartCrafting(null);
        // Opening and closing the inventory would normally show the controls again. In building
        // mode they have to stay hidden until EndCrafting.
        canvas.ButtonInventory();
        canvas.ButtonInventory();
        Assert.False(canvas.panelAll!.ActiveFlag);
        Assert.False(canvas.panelLeft!.ActiveFlag);
        Assert.False(canvas.hotbar!.ActiveFlag);
        Assert.True(canvas.panelCraft!.ActiveFlag);

        canvas.EndCrafting();
        Assert.True(canvas.panelAll.ActiveFlag);
        Assert.True(canvas.panelLeft.ActiveFlag);
        Assert.True(canvas.hotbar.ActiveFlag);
        Assert.False(canvas.panelCraft.ActiveFlag);
    }

    [Fact]
    public void GivePresent_IsShownOnce()
    {
        using var world = GameTestWorld.Create();
        world.Prefs.Set(GameCanvas.GivePresentKey, 1);

        var first = SeaTestScene.Load(world);
        Assert.True(first.Canvas.present!.ActiveFlag);
        // The flag is cleared while the scene loads, which is why the second load in the same
        // world no longer shows the present.
        Assert.Equal(0, world.Prefs.Get(GameCanvas.GivePresentKey, 0));

        var second = SeaTestScene.Load(world);
        Assert.False(second.Canvas.present!.ActiveFlag);
    }

    [Theory]
    [InlineData(nameof(GameCanvas.ButtonBackToMenu), nameof(GameCanvas.ButtonSaveGame))]
    [InlineData(nameof(GameCanvas.ButtonSaveGame), nameof(GameCanvas.ButtonBackToMenu))]
    public void Dialog_OpenedOverAnother_IsTheOnlyOneShown(string first, string second)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var c = sea.Canvas;

        Call(c, first);
        Call(c, second);
        world.Step(SeaTestScene.Frame);

        var shown = second == nameof(GameCanvas.ButtonSaveGame) ? c.panelSaveNotification! : c.panelBackToMenu!;
        // Derived from the shown panel, so one body checks both orders: the dialog opened last is
        // visible and the earlier one is gone.
        var hidden = shown == c.panelSaveNotification ? c.panelBackToMenu! : c.panelSaveNotification!;
        Assert.True(shown.ActiveFlag);
        Assert.False(hidden.ActiveFlag);
    }

    [Fact]
    public void SaveNotice_OverTheOpenOptions_TakesTheirClicks()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var c = sea.Canvas;
        c.ButtonOptionsOpenClose();
        world.Step(SeaTestScene.Frame);
        // The point is taken from the options' close button while the options are on top. The same
        // point is tested again after saving, when it must hit the notice although the options
        // remain open.
        var close = SceneObject.Find("ButtonCloseOptions")!.GetComponent<UiRect>()!.ScreenRect.Center;
        Assert.True(UiDrawList.HitAt(world, close)!.Transform.IsChildOf(c.panelOptions!.Transform));

        c.ButtonSaveGame();
        world.Step(SeaTestScene.Frame);

        Assert.True(c.panelOptions.ActiveFlag);
        Assert.True(UiDrawList.HitAt(world, close)!.Transform.IsChildOf(c.panelSaveNotification!.Transform));
    }

    [Fact]
    public void Save_WhileDead_IsRefused()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Kill();

        sea.Canvas.ButtonSaveGame();

        // Refusal means no trace at all: no load flag in the store and no notice on screen.
        Assert.False(world.Prefs.HasKey(SaveSystem.LoadGameKey));
        Assert.False(sea.Canvas.panelSaveNotification!.ActiveFlag);
    }

    [Fact]
    public void Save_ThatReachesTheDisk_SaysSo()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        sea.Canvas.ButtonSaveGame();

        Assert.True(sea.Canvas.panelSaveNotification!.ActiveFlag);
        Assert.Equal(GameCanvas.SavedMessage, sea.Canvas.textSaveNotification!.Content);
        // The notice alone would not prove a save, so the stored flag is read as well.
        Assert.Equal(1, world.Prefs.Get(SaveSystem.LoadGameKey, 0));
        sea.Canvas.ButtonCloseSaveNotification();
        Assert.True(sea.Playing());
    }

    [Fact]
    public void Save_ThatCannotBeWritten_SaysTheGameWasNotSaved()
    {
        var folder = Directory.CreateTempSubdirectory("driftwood-canvas-").FullName;
        try
        {
            // A file from a newer version makes the store read-only, so every flush fails.
            File.WriteAllText(Path.Combine(folder, "prefs.json"), "{\"version\":99,\"entries\":{}}");
            // Declared inside the try so that the world is disposed before the finally block
            // deletes its folder. It is built by hand because it needs its own prefs folder.
            using var world = new World(new WorldOptions { PropagateExceptions = true, FailOnUnexpectedErrors = true, Seed = 1, PrefsFolder = folder });
            var sea = SeaTestScene.Load(world);

            sea.Canvas.ButtonSaveGame();

            Assert.True(sea.Canvas.panelSaveNotification!.ActiveFlag);
            Assert.Equal(GameCanvas.NotSavedMessage, sea.Canvas.textSaveNotification!.Content);
            Assert.Contains(world.Errors(), line => line.Contains("could not be saved", StringComparison.Ordinal));
            // The world is set to fail on unexpected errors, so the logged save failure has to be
            // declared as expected before the world is disposed.
            world.Log.ExpectErrors();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void BasicRevive_SavesOnlyTheConstructions_SoTheSeaComesBackWithTheRaftAloneAndFullStats()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Inventory.allSlots[0] = sea.Inventory.itemsList!.allItems[ItemIds.Plank];
        sea.Inventory.allSlotsStack[0] = 10;
        sea.Kill();

        sea.Canvas.ButtonEndGameRevive();
        // The absent slot and health keys are what make the reloaded sea start with an empty
        // inventory and full stats, while the construction keys bring back the raft's 9 foundation
        // pieces.
        Assert.False(world.Prefs.HasKey(SaveSystem.SlotKey(0)));
        Assert.False(world.Prefs.HasKey(SaveSystem.HealthKey));
        Assert.True(world.Prefs.HasKey(SaveSystem.ConstructionKey(0)));
        world.Step(SeaTestScene.Frame);
        world.Step(SeaTestScene.Frame);

        // The revive reloads the scene over the two frames above, so the objects held by sea
        // belong to the old one. This wraps the scene already loaded, whereas Load would load
        // another.
        var revived = new SeaTestScene(world);
        Assert.Equal(0, revived.Inventory.CountItem(ItemIds.Plank));
        Assert.Equal(revived.Stats.maxHealth, revived.Stats.CurrentHealth);
        Assert.Equal(9, SceneObject.FindAllTagged(ItemCatalog.Basement).Length);
        Assert.True(revived.Playing());
    }

    [Fact]
    public void RewardedRevive_HalvesTheInventory_SavesItAndReloadsTheSea()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Inventory.allSlots[0] = sea.Inventory.itemsList!.allItems[ItemIds.Plank];
        sea.Inventory.allSlotsStack[0] = 10;
        sea.Kill();

        sea.Canvas.ButtonEndGameReviveRewarded();
        world.Step(SeaTestScene.Frame);
        world.Step(SeaTestScene.Frame);

        var revived = new SeaTestScene(world);
        // 10 planks halved give 5. Finding them in the reloaded scene shows that the penalty was
        // applied before the inventory was saved.
        Assert.Equal(5, revived.Inventory.CountItem(ItemIds.Plank));
        Assert.False(revived.Stats.playerDead);
        Assert.True(revived.Playing());
    }

    [Fact]
    public void EndGameBack_LoadsTheMenu_LeavingTheStoreAsItWas()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Canvas.ButtonSaveGame();
        // Sorted so that the comparison does not depend on the order in which the store lists its
        // keys. Only key names are compared, not their values.
        var keys = world.Prefs.Keys.OrderBy(k => k, StringComparer.Ordinal).ToArray();

        sea.Canvas.ButtonEndGameBack();
        world.Step(SeaTestScene.Frame);

        Assert.Equal(GameScene.Menu, world.ActiveScene.Index);
        Assert.Equal(keys, world.Prefs.Keys.OrderBy(k => k, StringComparer.Ordinal));
    }

    [Fact]
    public void SensitivitySlider_SetsTheTouchpad_AndShowsTheValue()
    {
        using var world = GameTestWorld.Create();
        var canvas = SeaTestScene.Load(world).Canvas;

        canvas.sliderLookSensivity!.Value = 0.25f;

        // 0.25 has an exact binary form, so the slider value can be compared without a tolerance.
        Assert.Equal(0.25f, canvas.touchPad!.Sensitivity);
        Assert.Equal("0.25", canvas.textSensivity!.Content);
    }

    [Fact]
    public void SeaSoundToggle_MutesTheSea()
    {
        using var world = GameTestWorld.Create();
        var canvas = SeaTestScene.Load(world).Canvas;
        Assert.False(canvas.seaSounds!.Mute);

        // The toggle means "sound on", the reverse of Mute, so switching it off has to set Mute to
        // true.
        canvas.toggleSeaSounds!.IsOn = false;
        Assert.True(canvas.seaSounds.Mute);
        canvas.toggleSeaSounds.IsOn = true;
        Assert.False(canvas.seaSounds.Mute);
    }

    [Fact]
    public void RateButton_OpensTheStorePage()
    {
        using var world = GameTestWorld.Create();
        var canvas = SeaTestScene.Load(world).Canvas;

        canvas.ButtonRate();

        // Assert.Single returns the only element and fails on none or several, so this also checks
        // that the page is opened just once.
        Assert.Equal(canvas.links.StorePage(world.Platform.PackageId), Assert.Single(world.Platform.OpenedLinks));
    }
}
