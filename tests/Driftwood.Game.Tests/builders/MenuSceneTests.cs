/*
 * Runs the main menu headlessly and checks its wiring, consent step, button layout, adverts and
 * the way into the sea scene. MenuWorld gives a fresh install, where consent must be clicked
 * before the menu shows; MenuWithAdverts stores consent beforehand and uses scripted adverts.
 * Tests reach the menu through static instances such as GameManager.instance, so these are read
 * only after a world has loaded it.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;
using Driftwood.Game.Tests.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Builders;

public sealed class MenuSceneTests
{
    private static World MenuWorld()
    {
        var world = GameTestWorld.Create();
        GameScenes.Register(world.Scenes);
        // Adds a one-object sea only when the index is still free, so that New Game has a scene to
        // load either way.
        if (!world.Scenes.IsRegistered(GameScene.Sea))
            world.Scenes.Register(GameScene.Sea, "Sea", () => new SceneObject("sea marker"));
        world.Scenes.LoadNow(GameScene.Menu);
        return world;
    }

    /// <summary>
    /// Invokes the click event directly, without a pointer, so a passing click does not show that
    /// the button can be reached on screen.
    /// </summary>
    private static void Click(string buttonName) => SceneObject.Find(buttonName)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void Menu_RunsWithoutErrors_AndWiresEveryField()
    {
        using var world = MenuWorld();
        world.RunSeconds(3f);

        Assert.Empty(world.Errors());
        var manager = GameManager.instance!;
        // Assert.All reports failures by index, so a missing field is found by its place in this
        // list.
        Assert.All(
            (object?[])[manager.panelMenu, manager.panelLoad, manager.panelOverrideConfirm, manager.panelGDPR, manager.buttonRate,
                manager.buttonVK, manager.buttonHelp, manager.buttomYoutube, manager.buttonPresent, manager.moreGamesButtonA,
                manager.moreGamesButtonB, manager.loadingText, manager.buttonLoadGame, manager.inputName, manager.CoinText],
            Assert.NotNull);
        Assert.NotNull(Analytics.instance);
    }

    [Theory]
    [InlineData("Buttons")]
    [InlineData("Links")]
    public void PulsingButtons_AtEveryFrame_NeverOverlapTheirNeighbours(string group)
    {
        using var world = MenuWorld();
        world.Step(1f / 60f);
        Click("ButtonConsentYes");
        var buttons = SceneObject.Find(group)!.Transform.Children.Select(c => c.GetComponent<UiRect>()!).ToList();
        // A set, so a pair that overlaps for many frames is reported once.
        var overlaps = new HashSet<string>();

        // Six seconds of frames, because the buttons change size over time and one frame could
        // miss the largest.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            world.Step(1f / 60f);
            // Pairs each button with the next: A, B, C gives (A, B) and (B, C).
            foreach (var (a, b) in buttons.Zip(buttons.Skip(1)))
            {
                if (Overlap(a.ScreenRect, b.ScreenRect))
                    overlaps.Add($"{a.SceneObject.Name} and {b.SceneObject.Name}");
            }
        }

        Assert.Empty(overlaps);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    [Fact]
    public void FreshInstall_AsksForConsent_AndYesLetsTheMenuThrough()
    {
        using var world = MenuWorld();
        world.RunSeconds(1.1f);
        Assert.True(GameManager.instance!.panelGDPR!.ActiveFlag);
        Assert.False(GameManager.instance.panelMenu!.ActiveFlag);

        Click("ButtonConsentYes");
        world.RunSeconds(2f);

        Assert.False(GameManager.instance.panelGDPR.ActiveFlag);
        Assert.True(GameManager.instance.panelMenu.ActiveFlag);
    }

    [Fact]
    public void NewGameButton_LoadsTheSeaScene_KeepingAnalytics()
    {
        using var world = MenuWorld();
        world.Step(1f / 60f);
        Click("ButtonConsentYes");
        // Taken before the load, so that the checks below can tell a surviving instance from a new
        // one.
        var analytics = Analytics.instance;

        Click("ButtonNewGame");
        world.RunFrames(30);

        Assert.Equal(GameScene.Sea, world.ActiveScene.Index);
        Assert.Same(analytics, Analytics.instance);
        Assert.True(analytics.IsAlive());
    }

    /// <summary>The real menu over the real sea, with the services' adverts answered at once.</summary>
    private static World MenuWithAdverts()
    {
        var world = GameTestWorld.Create();
        // The supply and the stored consent are set before the menu loads, so that its services
        // start with both in place.
        AdStage.Current.Supply = new ScriptedAdSupply();
        world.Prefs.Set(GDPR.ConsentKey, 1);
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(GameScene.Menu);
        world.RunFrames(4);
        return world;
    }

    [Fact]
    public void NewGame_PlaysAnAdvertOverTheLoadingSea_AndPlayStartsWhenItCloses()
    {
        using var world = MenuWithAdverts();
        // The menu may already have asked for interstitials, so the last check counts from here
        // and expects exactly one more.
        var interstitialsAsked = SupplyOf(world).Loads(AdNetworkKind.Display, AdFormat.Interstitial).Count();

        Click("ButtonNewGame");
        world.RunFrames(30);

        var screen = AdStage.Current.Screen;
        Assert.Equal(GameScene.Sea, world.ActiveScene.Index);
        Assert.True(screen.IsOpen);
        var sea = new SeaTestScene(world);
        // The sea is already the active scene, yet play must wait while the advert is open.
        Assert.False(sea.Playing());
        // A new game's tutorial waits for the advert and then pauses play; this is about the advert alone.
        SeaTestScene.SkipTutorial();

        // Runs just past the advert's remaining time, then a few frames for play to start.
        world.RunSeconds(screen.SecondsLeft + 0.05f);
        world.RunFrames(3);

        Assert.False(screen.IsOpen);
        Assert.True(sea.Playing());
        Assert.Equal(interstitialsAsked + 1, SupplyOf(world).Loads(AdNetworkKind.Display, AdFormat.Interstitial).Count());
    }

    [Fact]
    public void CoinReward_WatchedInTheMenu_ShowsOnTheCoinText()
    {
        using var world = MenuWithAdverts();

        admanager.instance!.ShowRewardedVideAdGeneric(admanager.CoinsReward);
        world.RunSeconds(ScriptedAdSupply.DefaultAdvertSeconds + 0.1f);
        world.RunFrames(3);

        Assert.Equal(admanager.CoinsPerReward, world.Prefs.Get(admanager.CoinsKey, 0));
        // The literal pins the shown text, which has to agree with CoinsPerReward.
        Assert.Equal("100", GameManager.instance!.CoinText!.Content);
    }

    /// <summary>
    /// The cast holds only for worlds made by MenuWithAdverts, which installs the scripted supply.
    /// </summary>
    private static ScriptedAdSupply SupplyOf(World world) => (ScriptedAdSupply)world.Service<AdStage>().Supply;
}
