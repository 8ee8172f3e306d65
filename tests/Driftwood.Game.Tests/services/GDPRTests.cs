using Driftwood.Engine.Core;
using Driftwood.Game.Services;

namespace Driftwood.Game.Tests.Services;

public sealed class GDPRTests
{
    private static (World, GDPR) Panel()
    {
        var world = GameTestWorld.Create();
        var menu = world.Spawn("Menu");
        var notice = world.Spawn("NoAnswer");
        notice.SetActive(false);
        var panel = world.Spawn("GDPR").AddComponent<GDPR>();
        panel.mainMenu = menu;
        panel.noAnswerPanel = notice;
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        return (world, panel);
    }

    [Fact]
    public void Opening_HidesTheMenu()
    {
        var (world, panel) = Panel();
        using var _ = world;
        Assert.False(panel.mainMenu!.ActiveSelf);
    }

    [Fact]
    public void Yes_StoresBothKeysAndCloses()
    {
        var (world, panel) = Panel();
        using var _ = world;

        panel.onYesClick();

        Assert.Equal(1, world.Prefs.GetInt("result_gdpr"));
        Assert.Equal(1, world.Prefs.GetInt("result_gdpr_sdk"));
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.True(panel.mainMenu!.ActiveSelf);
    }

    [Fact]
    public void No_StoresZeros_ShowsTheNotice_AndYesStillWins()
    {
        var (world, panel) = Panel();
        using var _ = world;

        panel.onNoClick();
        Assert.Equal(0, world.Prefs.GetInt("result_gdpr_sdk"));
        Assert.True(world.Prefs.HasKey("result_gdpr_sdk"));
        Assert.True(panel.noAnswerPanel!.ActiveSelf);
        Assert.True(panel.SceneObject.ActiveSelf);

        panel.onYesClick();
        Assert.Equal(1, world.Prefs.GetInt("result_gdpr_sdk"));
    }

    [Fact]
    public void Close_WithoutAnswer_StoresNothing()
    {
        var (world, panel) = Panel();
        using var _ = world;

        panel.onCloseClick();

        Assert.False(world.Prefs.HasKey("result_gdpr_sdk"));
    }
}
