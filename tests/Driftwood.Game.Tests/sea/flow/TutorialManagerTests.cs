/*
 * Checks the tutorial's cycle in the sea scene: a message panel opens and stops time, an OK hides
 * it and lets time run, and the next message comes after a further ten seconds of play. Each test
 * builds its own world, loads the scene through NewGame or SeaTestScene.Load, answers panels with
 * PressOk or a key, and steps the world to pass time. The ten seconds are probed just before and
 * just after the mark, so run lengths such as 9.8 and 10.2 belong to the checks.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class TutorialManagerTests
{
    private const float Frame = SeaTestScene.Frame;

    /// <summary>
    /// Works only for a game that starts with the tutorial: the null-forgiving lookup hides a
    /// missing manager, so tests that expect none load the scene themselves.
    /// </summary>
    private static (SeaTestScene Sea, TutorialManager Tutorial) NewGame(World world)
    {
        var sea = SeaTestScene.Load(world, withTutorial: true);
        return (sea, SceneObject.FindFirst<TutorialManager>()!);
    }

    private static bool PanelShown(TutorialManager tutorial) => tutorial.panelTutorial!.ActiveFlag;

    /// <summary>
    /// Raises the click event directly, so no pointer position or cursor state takes part in the
    /// answer.
    /// </summary>
    private static void PressOk() => SceneObject.Find(TutorialPrefab.OkButtonName)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void NewGame_ShowsTheFirstMessageAtOnce_PausedWithTheCursorFree()
    {
        using var world = GameTestWorld.Create();
        var (sea, tutorial) = NewGame(world);

        Assert.True(PanelShown(tutorial));
        Assert.Equal(tutorial.tutorialMessages[0], tutorial.tutorialMessage!.Content);
        Assert.StartsWith("Hi, survivor! You're alone in the ocean.", tutorial.tutorialMessage.Content, StringComparison.Ordinal);
        Assert.NotEmpty(tutorial.keyHint!.Content);
        Assert.Equal(0f, world.Time.Scale);
        Assert.False(sea.Playing());
    }

    /// <summary>
    /// The 3 seconds before the OK pass while paused. Were they counted, the second message would
    /// already be up at 3 + 9.8 = 12.8 seconds; it must be hidden then and shown 10.2 seconds after
    /// the OK.
    /// </summary>
    [Fact]
    public void Ok_ResumesPlay_AndTheNextMessageComesTenSecondsOfPlayLater()
    {
        using var world = GameTestWorld.Create();
        var (sea, tutorial) = NewGame(world);
        world.RunSeconds(3f);

        PressOk();
        world.Step(Frame);
        Assert.Equal(1f, world.Time.Scale);
        Assert.True(sea.Playing());

        world.RunSeconds(9.8f);
        Assert.False(PanelShown(tutorial));
        world.RunSeconds(0.4f);
        Assert.True(PanelShown(tutorial));
        Assert.Equal(tutorial.tutorialMessages[1], tutorial.tutorialMessage!.Content);
        Assert.Equal(0f, world.Time.Scale);
    }

    /// <summary>
    /// Answers each message in turn. The wait after the last OK ends in the removal of the manager
    /// and its panel instead of another message.
    /// </summary>
    [Fact]
    public void FifthOk_TenSecondsLater_TheTutorialAndItsPanelAreGone_AndTimeRuns()
    {
        using var world = GameTestWorld.Create();
        var (sea, tutorial) = NewGame(world);
        // Taken up front, because the manager that holds the panel is itself destroyed by the end.
        var panel = tutorial.panelTutorial!;

        for (var stage = 0; stage < TutorialManager.MessageCount; stage++)
        {
            Assert.Equal(stage, tutorial.tutorialCurrentStage);
            PressOk();
            world.RunSeconds(10.2f);
        }

        Assert.False(tutorial.IsAlive());
        Assert.False(panel.IsAlive());
        Assert.Equal(1f, world.Time.Scale);
        Assert.True(sea.Playing());
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void Keys_AnswerOk_AndEscapeOpensNoOtherPanel(Key key)
    {
        using var world = GameTestWorld.Create();
        var (sea, tutorial) = NewGame(world);

        world.Input.TapKey(key);
        world.RunFrames(2);

        Assert.False(PanelShown(tutorial));
        Assert.Equal(1f, world.Time.Scale);
        // Escape must be used up by the tutorial: the same key press may not also open the options
        // panel.
        Assert.False(sea.Canvas.panelOptions!.ActiveFlag);
        Assert.True(sea.Playing());
    }

    /// <summary>
    /// The manager is destroyed with its first panel still up and the time scale at 0, so no OK
    /// will ever restore time; its removal has to do so.
    /// </summary>
    [Fact]
    public void DestroyedWhilePaused_GivesTimeBack()
    {
        using var world = GameTestWorld.Create();
        var (_, tutorial) = NewGame(world);

        SceneObject.Destroy(tutorial.SceneObject);
        world.Step(Frame);

        Assert.Equal(1f, world.Time.Scale);
    }

    [Fact]
    public void ContinuedGameOrRevive_HasNoTutorial()
    {
        using var world = GameTestWorld.Create();
        // Must be set before the scene loads, since it decides whether the tutorial is there at
        // all.
        world.Prefs.Set(SaveSystem.LoadGameKey, 1);

        var sea = SeaTestScene.Load(world, withTutorial: true);
        world.Step(Frame);

        Assert.Null(SceneObject.FindFirst<TutorialManager>());
        Assert.Null(SceneObject.Find(TutorialPrefab.PanelName));
        Assert.Equal(1f, world.Time.Scale);
        Assert.True(sea.Playing());
    }

    [Fact]
    public void NextMessage_WaitsWhileAnAdvertIsUp()
    {
        using var world = GameTestWorld.Create();
        AdStage.Current.Supply = new ScriptedAdSupply();
        var (_, tutorial) = NewGame(world);
        PressOk();
        // Stops half a second short of the next message, so that message falls due at 10 seconds,
        // inside the 1 second run with the advert open (9.5 + 1 = 10.5).
        world.RunSeconds(9.5f);

        admanager.instance!.ShowGenericVideoAd();
        world.RunSeconds(1f);
        Assert.True(AdStage.Current.Screen.IsOpen);
        Assert.False(PanelShown(tutorial));

        // The advert has already been up for a second, so running its full length goes past its
        // end. The held message then appears as stage 1, neither lost nor skipped.
        world.RunSeconds(ScriptedAdSupply.DefaultAdvertSeconds);
        Assert.False(AdStage.Current.Screen.IsOpen);
        Assert.True(PanelShown(tutorial));
        Assert.Equal(1, tutorial.tutorialCurrentStage);
    }

    [Fact]
    public void SharkStage_SwitchesTheTutorialSharkOn_AndTheEndSwitchesItOff()
    {
        using var world = GameTestWorld.Create();
        var (_, tutorial) = NewGame(world);
        // Held from the start, so the shark can still be checked after the manager is gone.
        var shark = tutorial.tutorialShark!;
        Assert.False(shark.SceneObject.ActiveFlag);

        PressOk();
        world.RunSeconds(10.2f);
        Assert.Equal(tutorial.sharkStage, tutorial.tutorialCurrentStage);
        Assert.True(shark.SceneObject.ActiveFlag);
        Assert.True(shark.tutorialBegun);

        PressOk();
        // This run and the 7.2 seconds below add up to the usual 10.2, so the loop starts with the
        // message after the shark's already showing.
        world.RunSeconds(3f);
        Assert.Equal(SharkControllerState.Swim, shark.state);
        world.RunSeconds(7.2f);

        for (var stage = tutorial.sharkStage + 1; stage < TutorialManager.MessageCount; stage++)
        {
            PressOk();
            world.RunSeconds(10.2f);
        }
        Assert.False(tutorial.IsAlive());
        Assert.False(shark.SceneObject.ActiveFlag);
    }

    [Fact]
    public void ContinuedGame_LeavesTheTutorialSharkOff()
    {
        using var world = GameTestWorld.Create();
        world.Prefs.Set(SaveSystem.LoadGameKey, 1);

        SeaTestScene.Load(world, withTutorial: true);
        // Longer than the ten second wait between messages, so a shark that turned up late would
        // be caught as well.
        world.RunSeconds(15f);

        Assert.Null(SceneObject.Find(TutorialSharkPrefab.Name));
    }
}
