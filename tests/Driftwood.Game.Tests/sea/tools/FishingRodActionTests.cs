/*
 * Takes the fishing rod through casting, biting, reeling in and the catch mini-game, using a
 * FishingRig that supplies the camera, floor, panel and inventory. Inputs go in as button presses
 * or as short scripts, and results are read from the rod's state, the float, the sliders and the
 * inventory. Action casts an idle rod, reels in a line that is out and moves the catch zone during
 * the game, while Fishing starts the game during a bite. Waits and bites are timed by random
 * draws, so tests either wait for a bite or repeat the draws from the same seed.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class FishingRodActionTests
{
    private const string Action = ActionInput.ButtonName;
    private const float Frame = FishingRig.Frame;

    /// <summary>
    /// Scripts are read left to right. "A 0.7 A A 0.7" casts, reels in and casts again, ending with
    /// the line out. "A 0.2 A" shows that a press during the wind-up doesn't cancel the cast, and
    /// "A bite F A" that Action no longer reels in once the game runs.
    /// </summary>
    [Theory]
    [InlineData("", "Idle")]
    [InlineData("A", "Casting")]
    [InlineData("A 0.7", "LineOut")]
    [InlineData("A 0.2 A", "Casting")]
    [InlineData("A 0.2 A 0.5", "LineOut")]
    [InlineData("A 0.7 A", "Idle")]
    [InlineData("A 0.7 A A 0.7", "LineOut")]
    [InlineData("F", "Idle")]
    [InlineData("A 0.7 F", "LineOut")]
    [InlineData("A bite F", "MiniGame")]
    [InlineData("A bite A", "Idle")]
    [InlineData("A bite F A", "MiniGame")]
    [InlineData("A bite A F", "Idle")]
    [InlineData("A 0.7 off on", "Idle")]
    [InlineData("A bite F off on", "Idle")]
    public void Rod_AfterInputs_IsInItsState(string script, string expected)
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);

        rig.Run(script);

        Assert.Equal(expected, rig.State());
    }

    [Fact]
    public void ReleaseLine_FloatLeavesAlongTheView_AndLandsOnTheFloorAhead()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        var hook = rig.Rod.hook!;

        rig.Run("A 0.6");
        var body = hook.GetComponent<RigidBody>()!;

        // The float has to leave the rod and become a moving body, or it would follow the hand
        // instead of falling.
        Assert.Null(hook.Transform.Parent);
        Assert.False(body.IsKinematic);
        rig.Step(3f);
        // The eye is at the origin, 1.6 up, and the floor's top is at height 0, so Z is the
        // distance thrown and a small Y means that the float lies on the floor.
        Assert.InRange(hook.Transform.Position.Z, 3f, 20f);
        Assert.InRange(hook.Transform.Position.Y, 0f, 0.2f);
    }

    [Fact]
    public void ReelIn_PutsTheFloatBackOnTheTip_Kinematic()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        var tip = rig.Rod.startPoint!.Transform;

        rig.Run("A 2 A");

        var hook = rig.Rod.hook!;
        Assert.Same(tip, hook.Transform.Parent);
        // A zero local position puts the float exactly on the tip. Being kinematic again keeps
        // physics from pulling it off.
        Assert.Equal(Vector3.Zero, hook.Transform.LocalPosition);
        Assert.True(hook.GetComponent<RigidBody>()!.IsKinematic);
        Assert.False(rig.Rod.line!.SceneObject.ActiveFlag);
        Assert.False(rig.Rod.fishingButton!.ActiveFlag);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    public void Bites_WithASeededRandom_ComeAfterOneOrTwoSeconds_AndLastThreeOrFour(int seed)
    {
        using var world = GameTestWorld.Create(seed);
        var rig = FishingRig.Create(world);
        // This second source has the world's seed and repeats its draws in the order the rod takes
        // them: wait, bite length, next wait. Any extra draw the rod made before or between them
        // would shift the sequence and fail the test. The upper bounds are exclusive, so waits are
        // 1 or 2 s and bites 3 or 4 s.
        var draws = new RandomSource(seed);
        var (wait, bite, nextWait) = (draws.Range(1, 3), draws.Range(3, 5), draws.Range(1, 3));

        // Tap would step a second frame before the time could be read. Holding the button for one
        // step lets the cast time be taken at the press itself, which matters with a tolerance of
        // 0.02 s, little more than a frame.
        rig.Hold(Action, true);
        world.Step(Frame);
        rig.Hold(Action, false);
        var cast = world.Time.Elapsed;
        var opened = StepUntil(world, () => rig.Rod.IsBiting);
        var closed = StepUntil(world, () => !rig.Rod.IsBiting);
        var reopened = StepUntil(world, () => rig.Rod.IsBiting);

        Assert.Equal(wait, opened - cast, 0.02f);
        Assert.Equal(bite, closed - opened, 0.02f);
        Assert.Equal(nextWait, reopened - closed, 0.02f);
    }

    [Fact]
    public void Bite_DipsTheFloat_PlaysItsSound_AndLetsTheButtonBePressed()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);

        rig.Tap(Action);
        Assert.True(rig.Rod.fishingButton!.ActiveFlag);
        // The button is shown from the cast on but can't be pressed until a fish bites.
        Assert.False(rig.FishingControl.Interactable);
        Assert.Equal(0f, rig.Rod.floatBob!.LocalPosition.Y);
        rig.WaitForBite();

        Assert.True(rig.FishingControl.Interactable);
        Assert.True(rig.Rod.floatBob.LocalPosition.Y < -0.05f);
        Assert.Contains("Bite", rig.Items.PlayedClips());
    }

    [Fact]
    public void ReelIn_DuringABite_ClosesTheWindow_AndNoBiteComesUntilTheNextCast()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);

        rig.Run("A bite A");
        var bitten = false;
        // Eight seconds is far beyond the longest wait of 2 s, so a bite timer left running by the
        // reel-in would show up here.
        for (var t = 0f; t < 8f; t += Frame)
        {
            world.Step(Frame);
            bitten |= rig.Rod.IsBiting;
        }

        Assert.False(bitten);
        Assert.Equal(0f, rig.Rod.floatBob!.LocalPosition.Y);
        // A fresh cast must bite again, which shows that reeling in stopped the old round and not
        // biting altogether.
        rig.Run("A bite");
        Assert.True(rig.Rod.IsBiting);
    }

    /// <summary>
    /// The zone reaches 20 to each side and moves 38.5 a second, so a steady hand takes it off a
    /// marker at 50 after about 0.52 s. Half a second outside then loses the fish at about 1.02 s,
    /// between the two checks. Pumping moves it about 9.6 each way, so the fish stays inside and is
    /// landed after 4 s.
    /// </summary>
    [Theory]
    [InlineData("hold", 0.9f, 1.15f, false)]
    [InlineData("release", 0.9f, 1.15f, false)]
    [InlineData("pump", 3.9f, 4.15f, true)]
    public void MiniGame_ZoneOnTheStillFish_LandsAfterFourSecondsIn_OrLosesAfterHalfASecondOut(
        string hands, float stillPlaying, float decided, bool landed)
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        rig.StartMiniGame();

        // The time runs on from the first loop into the second, so the pumping rhythm isn't broken
        // at the check in between.
        var t = 0f;
        for (; t < stillPlaying; t += Frame)
            PlayFrame(rig, hands, t);
        Assert.True(rig.Rod.inMiniGame);
        for (; t < decided; t += Frame)
            PlayFrame(rig, hands, t);

        Assert.Equal("Idle", rig.State());
        Assert.Equal(landed ? "F1,-,-" : "-,-,-", rig.Items.Layout());
        Assert.Equal(landed ? ["+1 Raw Sardine"] : ["-0 Raw Sardine"], rig.Items.Shown());
        Assert.False(rig.Rod.fishSlider!.SceneObject.ActiveFlag);
        Assert.False(rig.Rod.miniGameImage!.Enabled);
    }

    [Theory]
    [InlineData(true, 80f)]
    [InlineData(false, 20f)]
    public void MiniGame_PlayerSlider_StopsAtTheZonesHalfWidthFromEitherEnd(bool held, float end)
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        rig.StartMiniGame();

        rig.Hold(Action, held);
        rig.Step(0.4f);
        Assert.Equal(50f + (held ? 1f : -1f) * 38.5f * 0.4f, rig.Rod.playerSlider!.Value, 1f);
        // After 0.85 s in all, an unlimited slider would be at about 82.7 or 17.3, so 80 and 20
        // are the stops at work. The game is still undecided then, as losing takes a little over
        // 0.9 s.
        rig.Step(0.45f);

        Assert.True(rig.Rod.inMiniGame);
        Assert.Equal(end, rig.Rod.playerSlider.Value);
    }

    [Fact]
    public void MiniGame_WhileRunning_ShowsTheSliders_TheFish_AndTheCatchZone()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        rig.StartMiniGame();

        var rod = rig.Rod;
        Assert.True(rod.fishSlider!.SceneObject.IsActive);
        Assert.True(rod.miniGameImage!.Enabled);
        Assert.True(rod.miniGameImage.CatchesPointer);
        Assert.True(rod.miniGameButton!.Enabled);
        Assert.False(rod.fishingButton!.ActiveFlag);
        // The fish is already chosen when the game starts, and it is the item table's own object,
        // not a copy.
        Assert.Same(rig.Items.Items[ItemIds.RawSardine], rod.caughtFish);
        Assert.Same(rod.caughtFish!.GetComponent<UI_Item>()!.itemPreview, rod.fishIcon!.Sprite);
        Assert.Equal(new Vector2(240f, 1f), rod.playerHandle!.SizeBeyondAnchors);
    }

    [Fact]
    public void LandedFish_IntoAFullInventory_IsDroppedAtTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        // A single slot with a full stack of scrap leaves no room for the fish.
        var rig = FishingRig.Create(world, "S64");
        rig.StartMiniGame();

        // The loop runs 4.2 s because a steady catch needs 4 s.
        for (var t = 0f; t < 4.2f; t += Frame)
            PlayFrame(rig, "pump", t);

        Assert.Equal("Idle", rig.State());
        Assert.Equal("S64", rig.Items.Layout());
        var dropped = Assert.Single(SceneObject.FindAll<UI_Item>(), r => r.itemID == ItemIds.RawSardine);
        Assert.Equal(rig.Items.Inventory.dropPos!.Position, dropped.Transform.Position);
    }

    [Fact]
    public void SwitchingOff_DuringTheWindUp_CancelsTheRelease_AndTheRodCastsAgain()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);

        // The rod is switched off mid-wind-up and stays off for a second, longer than the wind-up
        // had left. A release that was still pending would have freed the float from the tip by
        // then.
        rig.Run("A 0.2 off 1 on");
        Assert.Equal("Idle", rig.State());
        Assert.Same(rig.Rod.startPoint!.Transform, rig.Rod.hook!.Transform.Parent);

        // Casting must work again, so the cancelled wind-up can't leave the rod believing that a
        // cast is under way.
        rig.Run("A 0.7");
        Assert.Equal("LineOut", rig.State());
    }

    [Fact]
    public void RodRotation_AfterThreeCastsAndReels_IsAsBefore()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        var rest = rig.Rod.Transform.LocalRotation;

        rig.Run("A 0.7");
        Assert.NotEqual(rest, rig.Rod.Transform.LocalRotation);
        // The first press reels in the cast made above, and two more casts and reels follow. The
        // comparison with the rest pose is exact, so a small turn left over from any cast would
        // fail it.
        rig.Run("A A 0.7 A A 0.7 A");

        Assert.Equal(rest, rig.Rod.Transform.LocalRotation);
    }

    /// <summary>
    /// Level 0 reaches no entry and level 1 with no fish reaches an empty one, so neither bites.
    /// Level 9 is past the single entry and is treated as level 1. The 6 s loop outlasts the
    /// longest wait for a first bite.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(9, 1, true)]
    [InlineData(1, 1, true)]
    public void Bites_ComeOnlyWithFishInTheLevelsReached_ALevelPastTheLastCountingAsIt(int level, int fishInLevel, bool bites)
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        var fish = new FishStats(rig.Items.Items[ItemIds.RawTuna], 0f);
        rig.Rod.rodLevels = [new fishingRodAction.RodLevel(0f, [.. Enumerable.Repeat(fish, fishInLevel)])];
        rig.Rod.currentLevel = level;

        rig.Tap(Action);
        var bitten = false;
        for (var t = 0f; t < 6f; t += Frame)
        {
            world.Step(Frame);
            bitten |= rig.Rod.IsBiting;
        }

        Assert.Equal(bites, bitten);
    }

    [Fact]
    public void MiniGame_WithTheRealLevels_DrawsEveryRawFishAtItsOwnSpeed()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        // This second rod is never switched on, so its chances are asked for directly and no cast
        // or button is needed.
        var real = FishingRodPrefab.Dress(FishingRig.Held(rig.Rod.Transform.Parent!), null, rig.Items.Items);

        var weights = real.BuildFishChances();

        Assert.Equal([ItemIds.RawSardine, ItemIds.RawMackerel, ItemIds.RawSalmon, ItemIds.RawTuna],
            real.fishPool.Select(f => f.fishTemplate!.GetComponent<UI_Item>()!.itemID));
        Assert.Equal(4, weights.Length);
        // Neighbours in the pool are paired, and each fish must be strictly faster than the one
        // before it. Two equal speeds would fail.
        Assert.True(real.fishPool.Zip(real.fishPool.Skip(1)).All(p => p.First.speed < p.Second.speed));
    }

    [Fact]
    public void Cast_WithoutTheMiniGamePanel_IsRefusedWithALogLine()
    {
        using var world = GameTestWorld.Create();
        var rig = FishingRig.Create(world);
        // With its name changed, the panel can't be found by name. The rod is then switched off
        // and on so that it starts up in the changed scene before the cast is tried.
        SceneObject.Find(fishingRodAction.MiniGamePanelName)!.Name = "Elsewhere";
        rig.Run("off on");

        rig.Run("A 1");

        Assert.Equal("Idle", rig.State());
        Assert.False(rig.Rod.fishingButton!.ActiveFlag);
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(fishingRodAction.MiniGamePanelName));
    }

    /// <summary>One frame of the player's hands in the mini-game: "hold" keeps Action down, "release" keeps it up, "pump" switches every quarter second.</summary>
    /// <remarks>The hands let go once the game is decided, so no press after it casts again.</remarks>
    private static void PlayFrame(FishingRig rig, string hands, float t)
    {
        // For "pump" the whole quarters elapsed are counted: 0.1 s is quarter 0 and down, 0.3 s is
        // quarter 1 and up.
        var down = hands == "hold" || (hands == "pump" && (int)(t / 0.25f) % 2 == 0);
        rig.Hold(Action, down && rig.Rod.inMiniGame);
        rig.World.Step(Frame);
    }

    private static float StepUntil(World world, Func<bool> condition)
    {
        // The condition is tested before each step, so the time returned is that of the first
        // frame in which it holds. The limit of 600 frames, 10 s, turns a condition that never
        // comes true into a failed assertion and not an endless loop.
        for (var i = 0; i < 600 && !condition(); i++)
            world.Step(Frame);
        Assert.True(condition());
        return world.Time.Elapsed;
    }
}
