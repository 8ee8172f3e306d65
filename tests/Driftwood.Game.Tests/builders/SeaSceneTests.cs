/*
 * Loads the complete sea scene headlessly and checks that its builders produced a playable game.
 * One group of tests inspects the wiring: objects found by name, component fields, button bindings
 * and touch inputs. The other plays: walking, drifting resources, adverts and the hook, driven
 * through simulated input and stepped frames. Each test creates its own world and then loads the
 * scene through SeaTestScene; the static lookups here depend on that order, since they search
 * whatever world is current.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Engine.UI.Touch;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Services;
using Driftwood.Game.Tests.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Builders;

public sealed class SeaSceneTests
{
    /// <summary>Every button of the canvas and the method it calls; the rewarded revive calls its own component instead.</summary>
    public static TheoryData<string, string?> Buttons => new()
    {
        { "ButtonInventory", nameof(GameCanvas.ButtonInventory) },
        { "ButtonSave", nameof(GameCanvas.ButtonSaveGame) },
        { "ButtonOptions", nameof(GameCanvas.ButtonOptionsOpenClose) },
        { "ButtonBackToMenu", nameof(GameCanvas.ButtonBackToMenu) },
        { "ButtonCloseInventory", nameof(GameCanvas.ButtonInventory) },
        { "ButtonCloseOptions", nameof(GameCanvas.ButtonOptionsOpenClose) },
        { "ButtonConfirmBack", nameof(GameCanvas.ButtonConfirmBack) },
        { "ButtonCancelBack", nameof(GameCanvas.ButtonCancelBack) },
        { "ButtonCloseSaveNotification", nameof(GameCanvas.ButtonCloseSaveNotification) },
        { "ButtonRevive", nameof(GameCanvas.ButtonEndGameRevive) },
        { "ButtonRate", nameof(GameCanvas.ButtonRate) },
        { "ButtonEndGameBack", nameof(GameCanvas.ButtonEndGameBack) },
    };

    /// <summary>
    /// Looked up again on each use, because every test has its own world and a stored transform
    /// would belong to an earlier one. It needs a loaded sea.
    /// </summary>
    private static Transform Canvas => SceneObject.Find(GameCanvasPrefab.CanvasName)!.Transform;

    /// <summary>A canvas object by name at any depth, shown or hidden.</summary>
    private static SceneObject? OnCanvas(string name) =>
        Canvas.SceneObject.GetComponentsInChildren<UiRect>(includeInactive: true).FirstOrDefault(r => r.Name == name)?.SceneObject;

    [Fact]
    public void Sea_RunsTenSeconds_WithoutErrors_AndHasEveryObjectItsComponentsLookUp()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);
        world.RunSeconds(10f, SeaTestScene.Frame);

        Assert.Empty(world.Errors());
        // Components find these objects by name, so renaming one breaks the lookup at run time and
        // not at compile time. The message gives the missing name.
        foreach (var name in (string[])[UI_Inventory.RootName, GameCanvasPrefab.CanvasName, NotificationPrefab.PanelName,
            GameCanvasPrefab.BloodyScreenName, PlayerPrefab.Name, SeaScene.SeaName, SeaScene.SunName, SeaScene.SaveSystemName,
            ServicesPrefab.AnalyticsName, ServicesPrefab.TrackerName, DriftGenerators.GeneratorName, DriftGenerators.BorderName])
            Assert.True(SceneObject.Find(name) is not null, $"'{name}' is missing");
        // Searched from the canvas transform, so a hotbar elsewhere in the scene would not satisfy
        // this.
        Assert.NotNull(Canvas.Find(GameCanvasPrefab.HotBarName));
        Assert.Equal("Water", SceneObject.Find(SeaScene.SeaName)!.Tag);
        Assert.NotNull(SceneObject.FindFirst<Light>());
        Assert.NotNull(Analytics.instance);

        var player = SceneObject.FindTagged("Player")!;
        Assert.NotNull(player.Transform.Find(PlayerPrefab.GroundCheckName)?.GetComponent<OverlapCheck>());
        Assert.NotNull(player.Transform.Find(PlayerPrefab.ItemsCheckName)?.GetComponent<OverlapCheck>());
        var camera = SceneObject.FindTagged(Camera.MainCameraTag)!;
        // The camera has to move and turn with the player, so it must hang somewhere below it.
        Assert.True(camera.Transform.IsChildOf(player.Transform));
        // The blur component must exist from the start but stay off during normal play.
        Assert.False(camera.GetComponent<BlurEffect>()!.Enabled);
    }

    [Fact]
    public void Sea_WiresEveryFieldOfTheCanvasAndTheStats()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var c = sea.Canvas;

        Assert.All((object?[])[c.panelBackToMenu, c.panelAll, c.panelOptions, c.panelLeft, c.panelCraft, c.present, c.hotbar,
            c.panelSaveNotification, c.uiInventory, c.touchPad, c.textSensivity, c.sliderLookSensivity, c.seaSounds,
            c.toggleSeaSounds, c.actionButton, c.consumableImage, c.actionBlockeImage, c.inventory, c.panel_UpperLeft,
            c.consumableStation, c.Ui_CraftPanel, c.consumeButton, c.textSaveNotification, c.saveSystem, c.playerStats], Assert.NotNull);
        var s = sea.Stats;
        Assert.All((object?[])[s.barHealth, s.barHunger, s.barThirst, s.sliderHealth, s.panelDie], Assert.NotNull);
        // The health slider runs from 0 to 1, so it takes a fraction and not points.
        Assert.Equal((0f, 1f), (s.sliderHealth!.MinValue, s.sliderHealth.MaxValue));
        // Each bar needs a parent that carries an image of its own.
        Assert.All((Image[])[s.barHealth!, s.barHunger!, s.barThirst!], bar => Assert.NotNull(bar.Transform.Parent!.GetComponent<Image>()));
        Assert.Same(c.hotbar, Canvas.Find(GameCanvasPrefab.HotBarName)!.SceneObject);
        // The overlay must let the pointer through, or it would take touches meant for the
        // controls beneath it.
        Assert.False(SceneObject.Find(GameCanvasPrefab.BloodyScreenName)!.GetComponent<Image>()!.CatchesPointer);
    }

    [Fact]
    public void Sea_WiresTheInventorysPanels_TheHotbarRow_AndTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var inventory = sea.Inventory;
        // The hotbar component sits on the inventory's object, while the entries it manages belong
        // to the canvas; the checks below tie the two together.
        var hotbar = inventory.GetComponent<UI_Hotbar>()!;

        Assert.NotNull(inventory.GetComponent<UI_ItemActivate>());
        Assert.Same(hotbar, inventory.hotbar);
        Assert.Equal(HotbarPrefab.EntryCount, hotbar.hotSlotsGO.Count);
        // A new game: the starting tools fill the first entries, the rest are free.
        Assert.Equal([0, 1, 2, 3, 4, .. Enumerable.Repeat(-1, HotbarPrefab.EntryCount - 5)], hotbar.slotsCompliance);
        Assert.All(hotbar.hotSlotsGO, entry => Assert.True(entry.Transform.IsChildOf(sea.Canvas.hotbar!.Transform)));
        Assert.All((object?[])[inventory.previewPanel, inventory.statsPanel, inventory.durBar, inventory.ecButton, inventory.drButton,
            inventory.itemName, inventory.itemPreview, inventory.itemIcon, inventory.contextMenu?.GetComponent<UI_ContextButton>()], Assert.NotNull);
        Assert.Equal(3, inventory.statsPanel!.Transform.ChildCount);
        // All slots share the inventory's one context menu, so a slot built with a menu of its own
        // fails here.
        Assert.All(inventory.slotGOs, slot => Assert.Same(inventory.contextMenu, slot.GetComponent<UI_Slot>()!.contextMenu));

        var camera = SceneObject.FindTagged(Camera.MainCameraTag)!.Transform;
        Assert.Same(camera, inventory.dropPos!.Parent);
        // Local Z is the distance ahead of the camera, so dropped items appear about one unit in
        // front of the view.
        Assert.InRange(inventory.dropPos.LocalPosition.Z, 0.8f, 1.2f);
    }

    /// <summary>
    /// The preview's consume button and the touch one call the same method, so a change to
    /// ConsumeEquipButton affects both.
    /// </summary>
    [Theory]
    [InlineData(ItemPreviewPrefab.ConsumeButtonName, nameof(UI_Inventory.ConsumeEquipButton))]
    [InlineData(ItemPreviewPrefab.DropButtonName, nameof(UI_Inventory.DropItemButton))]
    [InlineData("ButtonMenuUse", nameof(UI_Inventory.ContextMenuEquip))]
    [InlineData("ButtonMenuDrop", nameof(UI_Inventory.ContextMenuDrop))]
    [InlineData("ButtonMenuSplit", nameof(UI_Inventory.ContextMenuSplit))]
    [InlineData(TouchControlsPrefab.ConsumeButtonName, nameof(UI_Inventory.ConsumeEquipButton))]
    public void InventoryButton_IsBoundToItsMethod(string name, string method)
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);

        // Fails on no binding and also on two, since a binding added twice would run the method
        // twice per click.
        var binding = Assert.Single(OnCanvas(name)!.GetComponent<Button>()!.OnClick.Bindings);

        Assert.Equal(method, binding.MethodName);
        Assert.IsType<UI_Inventory>(binding.Target);
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void CanvasButton_IsBoundToItsMethod(string name, string? method)
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);

        var bindings = OnCanvas(name)!.GetComponent<Button>()!.OnClick.Bindings;

        // Compares the whole list of names, so an extra binding fails as well as a wrong one. A
        // null method means that no binding is expected.
        Assert.Equal(method is null ? [] : [method], bindings.Select(b => b.MethodName));
        Assert.All(bindings, b => Assert.IsType<GameCanvas>(b.Target));
    }

    [Fact]
    public void RewardedReviveButton_LogsTheAsk_ThenAsksItsVideo()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);
        var button = OnCanvas(DeathScreenPrefab.RewardedReviveName)!;

        var bindings = button.GetComponent<Button>()!.OnClick.Bindings;

        // The comparison is ordered: ShowRewardedVideo has to be bound before OnRewardClicked.
        Assert.Equal([nameof(RewardVideo.ShowRewardedVideo), nameof(RewardVideo.OnRewardClicked)], bindings.Select(b => b.MethodName));
        // Both calls must go to the RewardVideo on this very button, not to another instance in
        // the scene.
        Assert.All(bindings, b => Assert.Same(button.GetComponent<RewardVideo>(), b.Target));
    }

    [Theory]
    [InlineData("ButtonJump", "Jump", true)]
    [InlineData("ButtonAction", "Action", true)]
    [InlineData("ButtonTake", "Take", false)]
    [InlineData("ButtonUse", "Use", false)]
    [InlineData("ButtonGet", "Get", false)]
    [InlineData("ButtonFishing", "Fishing", false)]
    public void TouchButton_FeedsItsNamedInput(string name, string input, bool shownAtStart)
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);

        // OnCanvas includes inactive objects, so the buttons hidden at the start can be checked
        // too.
        var button = OnCanvas(name)!;

        Assert.Equal(input, button.GetComponent<TouchButton>()!.ButtonName);
        Assert.Equal(shownAtStart, button.IsActive);
    }

    [Fact]
    public void StartingRaft_IsFoundationsOnTheGrid_UnderTheRevivePoint()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);

        var pieces = SceneObject.FindAllTagged(ItemCatalog.Basement);

        Assert.Equal(9, pieces.Length);
        Assert.All(pieces, p => Assert.Equal(ItemIds.Foundation, p.GetComponent<UI_Item>()!.itemID));
        // Every piece must sit on a whole multiple of the foundation size in X and Z.
        Assert.All(pieces, p => Assert.Equal(Vector3.Zero, Remainder(p.Transform.Position, BuildingLooks.FoundationSize)));
        // Casts two units straight down from the revive point; what it hits must be raft, or a
        // revived player would not come back above the deck.
        Assert.True(Queries.RayCast(new Ray(PlayerStats.RevivePoint, -Vector3.UnitY), out var hit, 2f));
        Assert.Equal(ItemCatalog.Basement, hit.Collider.Tag);
    }

    /// <summary>
    /// IEEERemainder gives the signed distance to the nearest multiple. With a grid of 3, a
    /// position of 5.9999 gives about -0.0001, which rounds to zero, where the % operator would
    /// give 2.9999. Y is set to 0, so height is ignored.
    /// </summary>
    private static Vector3 Remainder(Vector3 v, float grid) =>
        new(MathF.Round(MathF.IEEERemainder(v.X, grid), 3), 0f, MathF.Round(MathF.IEEERemainder(v.Z, grid), 3));

    [Fact]
    public void Player_WalkingForwardOnTheRaft_StaysOnTheDeck()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        // Lets the player settle on the deck before the starting position is read.
        world.RunSeconds(0.5f, SeaTestScene.Frame);
        var start = sea.Player.Transform.Position;

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(1f, SeaTestScene.Frame);
        // The axis keeps its value until it is set again, so it is cleared before the last half
        // second, in which the player comes to rest.
        world.Input.SetAxis("Vertical", 0f);
        world.RunSeconds(0.5f, SeaTestScene.Frame);

        var end = sea.Player.Transform.Position;
        Assert.InRange(end.Z - start.Z, 2.5f, 4.5f);
        // The height shows that the player is still on the deck and has not walked off into the
        // sea.
        Assert.InRange(end.Y, 1f, 1.2f);
        Assert.True(sea.Player.GetComponent<CharacterMover>()!.IsGrounded);
    }

    [Fact]
    public void DriftingResource_DriftsDownstream_AndTheBorderSendsItBackUpstream()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);
        // The search returns barrels as well, so they are filtered out to test a plain resource.
        var drifting = SceneObject.FindAll<ItemMove>().First(i => i is not Barrel);
        var before = drifting.Transform.Position.Z;
        world.RunSeconds(2f, SeaTestScene.Frame);
        // Downstream is towards negative Z, so the earlier position comes first; two seconds cover
        // about two units.
        Assert.InRange(before - drifting.Transform.Position.Z, 1.5f, 2.5f);

        // Starts four units upstream of the border's centre. At about one unit per second, three
        // seconds bring it into the border's reach without passing the centre.
        drifting.Transform.Position = DriftContent.BorderCenter + new Vector3(0f, -0.02f, 4f);
        world.RunSeconds(3f, SeaTestScene.Frame);

        // The range is wide because the resource goes on drifting for the rest of the run after it
        // is sent back.
        Assert.InRange(drifting.Transform.Position.Z, 30f, 45f);
    }

    [Fact]
    public void DriftingResource_LookedAtAndTaken_ReachesTheInventory_AndDriftsAgain()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var camera = Camera.Main!.Transform;
        var drifting = SceneObject.FindAll<ItemMove>().First(i => i is not Barrel);
        var id = drifting.GetComponent<UI_Item>()!.itemID;
        // Puts the resource on the camera's line of sight, three units away, so that the key press
        // takes this one.
        drifting.Transform.Position = camera.Position + camera.Forward * 3f;

        world.Input.TapKey(Key.E);
        world.Step(SeaTestScene.Frame);

        // Expects exactly one, which also relies on a new game starting with none of this item.
        Assert.Equal(1, sea.Inventory.CountItem(id));
        // Only one frame has passed since it was taken, so it is still close to its upstream
        // starting place.
        Assert.InRange(drifting.Transform.Position.Z, 35f, 45f);
        // Taking a resource moves the object back upstream and leaves it active; it is reused, not
        // destroyed.
        Assert.True(drifting.SceneObject.ActiveFlag);
    }

    /// <summary>The real sea with its services' adverts answered at once, past the networks' first answers.</summary>
    private static SeaTestScene SeaWithAdverts(World world)
    {
        // Set before the sea loads, so that the first advert requests already go to the scripted
        // supply.
        AdStage.Current.Supply = new ScriptedAdSupply();
        var sea = SeaTestScene.Load(world);
        world.RunFrames(4);
        return sea;
    }

    [Fact]
    public void ConfirmedWayBack_PlaysAnAdvert_ThatStaysUpOverTheMenu()
    {
        using var world = GameTestWorld.Create();
        SeaWithAdverts(world);

        ClickOnCanvas("ButtonBackToMenu");
        ClickOnCanvas("ButtonConfirmBack");
        world.RunFrames(3);

        // The scene has changed to the menu while the advert is still open, so the advert screen
        // must not depend on the sea's objects.
        Assert.Equal(GameScene.Menu, world.ActiveScene.Index);
        Assert.True(AdStage.Current.Screen.IsOpen);
        Assert.Equal(AdFormat.Interstitial, AdStage.Current.Screen.Showing!.Format);
    }

    [Fact]
    public void EscapeOverAnAdvert_ClosesTheAdvert_AndOpensNoPanel()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaWithAdverts(world);
        admanager.instance!.ShowGenericVideoAd();
        world.RunFrames(2);
        // An open advert stops play, which makes the last check meaningful: play has to resume
        // once it closes.
        Assert.False(sea.Playing());

        // One key press may do only one thing: it closes the advert and must not also reach the
        // canvas and open a menu.
        world.Input.TapKey(Key.Escape);
        world.RunFrames(3);

        Assert.False(AdStage.Current.Screen.IsOpen);
        Assert.False(sea.Canvas.IsMenuOpen);
        Assert.True(sea.Playing());
    }

    [Fact]
    public void Hook_ThrownFromTheRaft_LandsOnTheSea_OnAVisibleRope_AndComesBackToTheHand()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        world.RunSeconds(0.5f, SeaTestScene.Frame);
        // Selects the hook from the hotbar; the step handles the key before the hook is looked up.
        world.Input.TapKey(Key.Alpha1);
        world.Step(SeaTestScene.Frame);
        var hook = SceneObject.FindFirst<HookFly>()!;

        // Holding the button charges the throw and shows the force slider, and letting go throws.
        // The button therefore has to be held over several frames, as a single tap would skip the
        // slider check.
        world.Input.SetButton("Action", true);
        world.RunSeconds(0.5f, SeaTestScene.Frame);
        Assert.True(hook.ForceSlider!.IsActive);
        world.Input.SetButton("Action", false);
        world.RunFrames(20);
        Assert.True(hook.thrown);
        // A rope object alone is not enough: its mesh needs vertices before anything can be drawn.
        Assert.True(hook.ropeObject!.GetComponent<MeshView>()!.Mesh!.VertexCount > 0);
        // The flight has no fixed length, so the loop stops on landing or after 300 frames, and
        // the assertion below tells which.
        for (var i = 0; i < 300 && !hook.landed; i++)
            world.Step(SeaTestScene.Frame);

        Assert.True(hook.landed);
        // The sea surface lies near Y = 0, so the hook must come to rest within half a unit of it.
        Assert.InRange(hook.Transform.Position.Y, -0.5f, 0.5f);
        // No input is given here, so the hook has to come back by itself.
        for (var i = 0; i < 300 && hook.thrown; i++)
            world.Step(SeaTestScene.Frame);
        Assert.False(hook.thrown);
        // Once back, the hook must be a direct child of the hand again, so that it follows the
        // arms.
        Assert.Same(SceneObject.Find(ArmsPrefab.HandName)!.Transform, hook.Transform.Parent);
        Assert.Empty(world.Errors());
    }

    /// <summary>
    /// Calls the bound methods directly, so it works on buttons in hidden panels and does not test
    /// whether a pointer could reach them.
    /// </summary>
    private static void ClickOnCanvas(string name) => OnCanvas(name)!.GetComponent<Button>()!.OnClick.Invoke();
}
