using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Builders;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;

namespace Driftwood.Game.Tests.Builders;

public sealed class MenuSceneTests
{
    private static World MenuWorld()
    {
        var world = GameTestWorld.Create();
        GameScenes.Register(world.Scenes);
        if (!world.Scenes.IsRegistered(GameScene.Sea))
            world.Scenes.Register(GameScene.Sea, "Sea", () => new SceneObject("sea marker"));
        world.Scenes.LoadNow(GameScene.Menu);
        return world;
    }

    private static void Click(string buttonName) => SceneObject.Find(buttonName)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void Menu_RunsWithoutErrors_AndWiresEveryField()
    {
        using var world = MenuWorld();
        world.RunSeconds(3f);

        Assert.Empty(world.Errors());
        var manager = GameManager.instance!;
        Assert.All(
            (object?[])[manager.panelMenu, manager.panelLoad, manager.panelOverrideConfirm, manager.panelGDPR, manager.buttonRate,
                manager.buttonVK, manager.buttonHelp, manager.buttomYoutube, manager.buttonPresent, manager.moreGamesButtonA,
                manager.moreGamesButtonB, manager.loadingText, manager.buttonLoadGame, manager.inputName, manager.CoinText],
            Assert.NotNull);
        Assert.NotNull(Analytics.instance);
    }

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
        var analytics = Analytics.instance;

        Click("ButtonNewGame");
        world.RunFrames(30);

        Assert.Equal(GameScene.Sea, world.ActiveScene.Index);
        Assert.Same(analytics, Analytics.instance);
        Assert.True(analytics.IsAlive());
    }
}
