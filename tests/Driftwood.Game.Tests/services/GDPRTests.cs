/*
 * Exercises the consent panel by calling its click handlers directly, then reading back stored
 * preferences and active flags. Each test gets a new world from Panel, with the panel already
 * open, and disposes it on leaving. The checks keep three outcomes apart: a stored one, a stored
 * zero and no key.
 */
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
        // The references can only be assigned once the component exists, so the object is switched
        // off and on to open the panel with both in place.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        return (world, panel);
    }

    [Fact]
    public void Opening_HidesTheMenu()
    {
        var (world, panel) = Panel();
        using var _ = world;
        Assert.False(panel.mainMenu!.ActiveFlag);
    }

    [Fact]
    public void Yes_StoresBothKeysAndCloses()
    {
        var (world, panel) = Panel();
        using var _ = world;

        panel.onYesClick();

        Assert.Equal(1, world.Prefs.Get("result_gdpr", 0));
        Assert.Equal(1, world.Prefs.Get("result_gdpr_sdk", 0));
        Assert.False(panel.SceneObject.ActiveFlag);
        Assert.True(panel.mainMenu!.ActiveFlag);
    }

    [Fact]
    public void No_StoresZeros_ShowsTheNotice_AndYesStillWins()
    {
        var (world, panel) = Panel();
        using var _ = world;

        panel.onNoClick();
        Assert.Equal(0, world.Prefs.Get("result_gdpr_sdk", 0));
        // Get also returns its default 0 for a missing key, so HasKey is what proves the refusal
        // was written.
        Assert.True(world.Prefs.HasKey("result_gdpr_sdk"));
        Assert.True(panel.noAnswerPanel!.ActiveFlag);
        Assert.True(panel.SceneObject.ActiveFlag);

        panel.onYesClick();
        Assert.Equal(1, world.Prefs.Get("result_gdpr_sdk", 0));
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
