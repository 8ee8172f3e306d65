/*
 * Takes adverts from Show to closing in a simulated world and checks the screen, the cursor and
 * the notices raised on the way. A test starts by building a Stage, which puts in a scripted
 * supply, loads the first scene and one rewarded advert, and writes the advert's events down as
 * strings in the order they come. The test then steps the world by hand and reads the result from
 * the shared AdStage.Current.Screen and from Notices. Disposing the Stage disposes its world.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Tests.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Sdk.Ads;

public sealed class AdPlaceholderTests
{
    private const float Frame = 1f / 60f;

    /// <summary>A world over a scripted supply with two plain scenes, and a loaded rewarded advert whose notices are written down.</summary>
    private sealed class Stage : IDisposable
    {
        public Stage()
        {
            World = GameTestWorld.Create();
            AdStage.Current.Supply = new ScriptedAdSupply();
            World.Scenes.Register(0, "first", () => new SceneObject("first marker"));
            World.Scenes.Register(1, "second", () => new SceneObject("second marker"));
            World.Scenes.LoadNow(0);
            Advert.Opening += (_, _) => Notices.Add("opening");
            // The scene name is read when the event fires, not when the handler is attached, so
            // the notice tells which scene was active at that moment.
            Advert.Rewarded += (_, _) => Notices.Add("rewarded in " + World.ActiveScene.Name);
            Advert.Closed += (_, _) => Notices.Add("closed in " + World.ActiveScene.Name);
            Advert.ShowFailed += (_, e) => Notices.Add("show failed: " + e.Message);
            Advert.Load(new AdLoadOptions(NonPersonalised: true));
            // Two frames let the load finish, so a test can call Show at once.
            World.RunFrames(2);
        }

        public World World { get; }

        public RewardedAdvert Advert { get; } = new("unit");

        public List<string> Notices { get; } = [];

        public static AdPlaceholder Screen => AdStage.Current.Screen;

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void Countdown_RunsOnRealTime_WhileTheGameIsPaused_AndTheEndEarnsTheReward()
    {
        using var stage = new Stage();
        // Game time stands still at scale zero, so the countdown can only end here if it runs on
        // real time.
        stage.World.Time.Scale = 0f;

        stage.Advert.Show();
        // Stops 0.1 s before the end, with the advert still open; the 0.2 s that follow carry it
        // 0.1 s past.
        stage.World.RunSeconds(ScriptedAdSupply.DefaultAdvertSeconds - 0.1f);
        Assert.True(Stage.Screen.IsOpen);
        stage.World.RunSeconds(0.2f);
        stage.World.RunFrames(2);

        Assert.False(Stage.Screen.IsOpen);
        Assert.Equal(["opening", "rewarded in first", "closed in first"], stage.Notices);
    }

    [Fact]
    public void Escape_ClosesTheAdvertOnItsRelease_WithoutTheReward()
    {
        using var stage = new Stage();
        stage.Advert.Show();
        stage.World.RunFrames(3);

        stage.World.Input.TapKey(Key.Escape);
        // This step carries the press, which must leave the advert open; the next carries the
        // release, which closes it.
        stage.World.Step(Frame);
        Assert.True(Stage.Screen.IsOpen);
        stage.World.Step(Frame);
        Assert.False(Stage.Screen.IsOpen);
        stage.World.RunFrames(2);

        Assert.Equal(["opening", "closed in first"], stage.Notices);
    }

    [Fact]
    public void CloseButton_UnderThePointer_ClosesIt_AboveACanvasOfAnyOrder()
    {
        using var stage = new Stage();
        var game = UiFactory.CreateCanvas("Game", sortOrder: 30000);
        // A stretched image on a canvas of high order would take the click if the advert did not
        // lie above it.
        UiFactory.AddImage(UiRect.CreateStretched("Cover", game.Transform), null);
        stage.Advert.Show();
        stage.World.Step(Frame);

        var button = SceneObject.Find(AdPlaceholder.CloseButtonName)!;
        var close = button.GetComponent<UiRect>()!.ScreenRect.Center;
        Assert.True(PointerRouter.HitAt(close)!.Transform.IsChildOf(button.Transform));
        // The two vertical axes run opposite ways, so Y is flipped: on a screen 1080 high, 1000
        // becomes 80.
        var pointer = new Vector2(close.X, stage.World.Input.ScreenSize.Y - close.Y);
        stage.World.Input.SetPointer(pointer);
        stage.World.Input.SetMouseButton(0, true);
        stage.World.Step(Frame);
        stage.World.Input.SetMouseButton(0, false);
        stage.World.Step(Frame);

        Assert.False(Stage.Screen.IsOpen);
    }

    [Fact]
    public void Cursor_IsFreeWhileOpen_AndWhatTheGameAskedMeanwhileComesBackAfter()
    {
        using var stage = new Stage();
        stage.Advert.Show();
        stage.World.Step(Frame);
        Assert.False(stage.World.Cursor.Locked);

        // These requests are held back while the advert is open and take effect when it closes.
        stage.World.Cursor.Locked = true;
        stage.World.Cursor.Visible = false;
        stage.World.Step(Frame);
        Assert.True(stage.World.Cursor.Visible);
        Assert.False(stage.World.Cursor.Locked);

        Stage.Screen.Close();
        // No frame is stepped after Close, so the cursor has to be restored within the call
        // itself.
        Assert.True(stage.World.Cursor.Locked);
        Assert.False(stage.World.Cursor.Visible);
    }

    [Fact]
    public void Advert_AcrossASceneLoad_StaysOpen_CountsOn_AndPaysInTheNewScene()
    {
        using var stage = new Stage();
        stage.Advert.Show();
        stage.World.RunSeconds(1f);
        var left = Stage.Screen.SecondsLeft;

        stage.World.Scenes.Load(1);
        stage.World.RunSeconds(1f);

        Assert.Equal("second", stage.World.ActiveScene.Name);
        Assert.True(Stage.Screen.IsOpen);
        Assert.InRange(Stage.Screen.SecondsLeft, left - 1.05f, left - 0.95f);
        Assert.Equal(stage.World.PersistentScene, Stage.Screen.SceneObject.Scene);
        // The time left was read a second before this point, so this runs about one second past
        // the end.
        stage.World.RunSeconds(left);
        stage.World.RunFrames(2);
        Assert.Equal(["opening", "rewarded in second", "closed in second"], stage.Notices);
    }

    [Fact]
    public void SecondShow_WhileAnAdvertIsOnScreen_Fails()
    {
        using var stage = new Stage();
        // Nothing listens to this advert, so the notices hold just what happens to the refused
        // one.
        var other = new Interstitial("other");
        other.Load(new AdLoadOptions(NonPersonalised: false));
        stage.World.RunFrames(2);
        other.Show();

        stage.Advert.Show();
        stage.World.RunFrames(2);

        Assert.Equal(AdFormat.Interstitial, Stage.Screen.Showing!.Format);
        Assert.Equal(["show failed: Another advert is on screen."], stage.Notices);
        // A refused Show does not use the advert up.
        Assert.True(stage.Advert.IsLoaded);
    }
}
