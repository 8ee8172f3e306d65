/*
 * Drives the fishing-line prototype scene through simulated mouse input and checks the reel, the
 * lure's motion, casting, cursor locking and water ripples. Apart from the pure Reel calculation,
 * a test loads the scene through Prototype, often overwrites the script's line length, lure
 * position and velocity, and then steps frames of a sixtieth of a second. Setting that state by
 * hand keeps the expected numbers independent of how a cast would have gone.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class FisherScriptTests
{
    private const float Frame = 1f / 60f;

    /// <summary>The prototype scene, past the five frames in which the controls wait.</summary>
    private static FisherScript Prototype(World world)
    {
        world.Scenes.Register(FishingLinePrototypeScene.Index, FishingLinePrototypeScene.Name, FishingLinePrototypeScene.Build);
        world.Scenes.LoadNow(FishingLinePrototypeScene.Index);
        world.RunFrames(6);
        return SceneObject.FindFirst<FisherScript>()!;
    }

    /// <summary>
    /// A wheel turn against the reel's motion drops the old speed: 10 with wheel 0.1 gives -3.75,
    /// the same as from rest. Without the wheel, 10 loses 0.25 in a frame, and 1.0625 when braking.
    /// The row with wheel -10 shows the speed held at 15.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.1f, false, 3.75f)]
    [InlineData(0f, 0.1f, false, -3.75f)]
    [InlineData(10f, 0.1f, false, -3.75f)]
    [InlineData(-10f, 0.1f, false, -10.25f)]
    [InlineData(10f, 0f, false, 9.75f)]
    [InlineData(0.2f, 0f, false, 0.19666667f)]
    [InlineData(0.05f, 0f, false, 0.04583333f)]
    [InlineData(15f, -10f, false, 15f)]
    [InlineData(10f, 0f, true, 8.9375f)]
    public void Reel_FollowsTheWheel_EasesToRest_AndBrakes(float speed, float wheel, bool braking, float expected)
    {
        Assert.Equal(expected, FisherScript.Reel(speed, wheel, Frame, braking), 4);
    }

    /// <summary>
    /// A positive wheel value makes the reel speed negative, which pays line out, hence the maximum
    /// length for 1. Ten seconds of turning is run so that the limit is reached and then pushed
    /// against, and the speed is checked in every frame.
    /// </summary>
    [Theory]
    [InlineData(1f, FishingLineState.MaxLength)]
    [InlineData(-1f, FishingLineState.MinLength)]
    public void LongWheelTurns_KeepTheLineAndTheReelInTheirBounds(float wheel, float length)
    {
        using var world = GameTestWorld.Create();
        var fisher = Prototype(world);
        fisher.lineState.lineLength = 25f;
        var fastest = 0f;

        world.Input.SetAxis("Mouse ScrollWheel", wheel);
        for (var i = 0; i < 600; i++)
        {
            world.Step(Frame);
            fastest = MathF.Max(fastest, MathF.Abs(fisher.spoolSpeed));
        }

        Assert.Equal(length, fisher.lineState.lineLength);
        Assert.True(fastest <= FisherScript.MaxSpoolSpeed, $"reel at {fastest}");
    }

    [Fact]
    public void LureUnderWater_SinksAtMostTwoASecond_AndItsDriftDiesAway()
    {
        using var world = GameTestWorld.Create();
        var fisher = Prototype(world);
        // With the line at its longest, it doesn't pull on the lure, so sinking and drift are seen
        // without it.
        fisher.lineState.lineLength = FishingLineState.MaxLength;
        fisher.lure!.Position = new Vector3(0f, -0.5f, 25f);
        fisher.lureVelocity = new Vector3(5f, 0f, 0f);
        var fastestSink = 0f;

        for (var i = 0; i < 60; i++)
        {
            world.Step(Frame);
            fastestSink = MathF.Max(fastestSink, -fisher.lureVelocity.Y);
        }

        // The lower bound shows that the lure comes close to the limit of 2, and not merely that
        // it stays below it.
        Assert.InRange(fastestSink, 1.9f, 2f);
        Assert.InRange(MathF.Abs(fisher.lureVelocity.X), 0f, 0.01f);
        Assert.False(fisher.lureInAir);
    }

    [Fact]
    public void LureBeyondTheLine_IsPulledBackOntoItsLength()
    {
        using var world = GameTestWorld.Create();
        var fisher = Prototype(world);
        fisher.lineState.lineLength = 5f;
        // The offset is about 9.5 long, nearly twice the line, and one step has to bring it back
        // to 5.
        fisher.lure!.Position = fisher.rodEnd!.Position + new Vector3(0f, 3f, 9f);
        fisher.lureVelocity = Vector3.Zero;

        world.Step(Frame);

        Assert.Equal(5f, Vector3.Distance(fisher.rodEnd.Position, fisher.lure.Position), 1);
    }

    [Fact]
    public void FirstClick_OnlyLocksTheCursor_TheNextOneCasts()
    {
        using var world = GameTestWorld.Create();
        var fisher = Prototype(world);
        var rest = fisher.lure!.Position;

        Click(world);
        Assert.True(world.Cursor.Locked);
        Assert.False(fisher.castArmed);
        // A cast leaves at about 20, so a speed of no more than 15 shows that this click threw
        // nothing.
        Assert.False(fisher.lureVelocity.Length() > 15f);

        // Pressing arms the cast and releasing throws, so the two halves are stepped and checked
        // separately.
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        world.Step(Frame);
        Assert.True(fisher.castArmed);
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        world.Step(Frame);

        Assert.False(fisher.castArmed);
        Assert.True(fisher.lureInAir);
        Assert.NotEqual(rest, fisher.lure.Position);
        Assert.Equal(20f, fisher.lureVelocity.Length(), 0);
    }

    [Fact]
    public void Escape_FreesTheCursor()
    {
        using var world = GameTestWorld.Create();
        Prototype(world);
        Click(world);

        world.Input.TapKey(Key.Escape);
        world.Step(Frame);

        Assert.False(world.Cursor.Locked);
        Assert.True(world.Cursor.Visible);
    }

    [Fact]
    public void LureHittingAWall_BouncesBackWithFortyPercent()
    {
        using var world = GameTestWorld.Create();
        var fisher = Prototype(world);
        fisher.lineState.lineLength = FishingLineState.MaxLength;
        fisher.lure!.Position = new Vector3(0f, 2f, 44f);
        // At 30 a second, one free frame would carry the lure from 44 to 44.5. The wall sends it
        // back at 0.4 of its speed, which is -12.
        fisher.lureVelocity = new Vector3(0f, 0f, 30f);

        world.Step(Frame);

        Assert.Equal(-12f, fisher.lureVelocity.Z, 1);
        Assert.True(fisher.lure.Position.Z < 44.5f);
    }

    [Fact]
    public void StillLineAcrossTheWater_RipplesAtItsCrossingEveryThirdToSixthOfASecondOrSo()
    {
        using var world = GameTestWorld.Create();
        var fisher = Prototype(world);
        fisher.lineState.lineLength = 8f;
        fisher.lure!.Position = new Vector3(0f, -2.9f, 5f);
        fisher.lureVelocity = Vector3.Zero;
        world.RunSeconds(1f);
        // Ripples from the settling second are remembered and left out of the count. Over the next
        // 180 frames, or 3 s, 5 to 10 new ones mean one every 0.3 to 0.6 s. The set counts a
        // ripple once however many frames it lives.
        var seen = new HashSet<rippleScript>(SceneObject.FindAll<rippleScript>());

        var spawned = new HashSet<rippleScript>();
        for (var i = 0; i < 180; i++)
        {
            world.Step(Frame);
            spawned.UnionWith(SceneObject.FindAll<rippleScript>().Where(r => !seen.Contains(r)));
        }

        Assert.InRange(spawned.Count, 5, 10);
        Assert.All(spawned, r => Assert.InRange(r.Transform.Position.Y, 0f, 0.03f));
    }

    /// <summary>
    /// The press and the release get a frame each, so the script can see both changes.
    /// </summary>
    private static void Click(World world)
    {
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        world.Step(Frame);
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        world.Step(Frame);
    }
}
