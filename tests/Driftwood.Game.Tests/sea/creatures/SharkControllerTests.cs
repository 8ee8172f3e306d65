/*
 * Runs the tutorial shark frame by frame and checks the order and timing of its states: a first
 * swim, an approach, a ten-second attack, a five-second pause, then the approach again. The tests
 * build their own world and load the creature scene into it before touching the shark. Times from
 * scene.Record count from the start of that recording, so a test that has already run for a while
 * adds that time back before comparing.
 */
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Sea.Creatures.SharkControllerState;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class SharkControllerTests
{
    private const float Frame = CreatureTestScene.Frame;

    [Fact]
    public void TutorialShark_SwitchedOn_SwimsTurnsAtThePiece_AttacksTenSeconds_PausesFive_AndGoesAgain()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SwitchOnTutorialShark();
        world.Step(Frame);
        Assert.Equal(Swim, shark.state);
        var firstSwim = shark.changeStateTime;
        Assert.InRange(firstSwim, shark.changeStateTimeMin, shark.changeStateTimeMax);
        // Baseline count, so that the final check sees only the attack sounds played from here on.
        var attacks = Attacks(world);

        var changes = scene.Record(() => shark.state, 60f);

        // Sixty seconds can hold more than seven changes, so only the first seven are compared:
        // the end of the first swim, then two full rounds of attack, pause and approach.
        Assert.Equal([SwimTransition, Attack, AttackTransition, SwimTransition, Attack, AttackTransition, SwimTransition],
            changes.Take(7).Select(c => c.Value));
        Assert.InRange(changes[0].Time, firstSwim - Frame, firstSwim + Frame);
        Assert.InRange(changes[1].Time - changes[0].Time, 1f, 15f);
        // Each round takes three entries. Round 0 reads changes 1, 2 and 3, and round 1 reads
        // changes 4, 5 and 6, as attack, pause and next approach.
        for (var cycle = 0; cycle < 2; cycle++)
        {
            var attack = changes[1 + 3 * cycle].Time;
            Assert.InRange(changes[2 + 3 * cycle].Time - attack, 10f, 10f + 3f * Frame);
            Assert.InRange(changes[3 + 3 * cycle].Time - changes[2 + 3 * cycle].Time, 5f, 5f + 3f * Frame);
        }
        // At the piece already, it lines up on it and attacks again within a couple of seconds.
        Assert.InRange(changes[4].Time - changes[3].Time, Frame, 3f);
        Assert.True(shark.target.IsAlive() || shark.state != Attack);
        // The sound must play once per attack. Two attacks lie within the seven changes, and an
        // eighth change, if the recording reached it, is a third attack.
        Assert.Equal(attacks + 2 + (changes.Count > 7 && changes[7].Value == Attack ? 1 : 0), Attacks(world));
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void TutorialShark_GDuringTheFirstSwim_StopsItUntilThatHoldEnds()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SwitchOnTutorialShark();
        world.RunSeconds(1f, Frame);
        var firstSwim = shark.changeStateTime;

        world.Input.TapKey(SharkController.AttackKey);
        world.Step(Frame);
        Assert.Equal(AttackTransition, shark.state);
        var stoppedAt = shark.Transform.Position;

        var changes = scene.Record(() => shark.state, firstSwim);

        // The key changes the state but leaves the swim's hold running, and the end of that hold
        // is what sends the shark on. With a hold of 8 seconds and the tap at 1, the change is
        // recorded at about 7.
        Assert.Equal(SwimTransition, Assert.Single(changes).Value);
        Assert.InRange(1f + changes[0].Time, firstSwim - Frame, firstSwim + 3f * Frame);
        Assert.InRange(Vector3.Distance(stoppedAt, shark.Transform.Position), 0f, 0.2f);
    }

    [Fact]
    public void TutorialShark_GDuringThePause_DoesNotRestartIt()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SwitchOnTutorialShark();
        world.Step(Frame);
        shark.SetState(AttackTransition);
        world.RunSeconds(2f, Frame);

        world.Input.TapKey(SharkController.AttackKey);
        var changes = scene.Record(() => shark.state, 6f);

        Assert.Equal(SwimTransition, changes[0].Value);
        // Two seconds of the pause had passed before the tap. Had the key started a new
        // five-second hold, this sum would come to about 7 instead of 5.
        Assert.InRange(2f + changes[0].Time, 5f, 5f + 3f * Frame);
    }

    [Fact]
    public void TutorialShark_SetState_StopsTheRunningHoldAndClearsItsLock()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SwitchOnTutorialShark();
        world.Step(Frame);
        Assert.True(shark.stateLocked);

        // Unlike the attack key, SetState drops the hold in progress. The next change therefore
        // comes from the pause's own five seconds, not from the length drawn for the swim.
        shark.SetState(AttackTransition);
        Assert.False(shark.stateLocked);
        var changes = scene.Record(() => shark.state, shark.changeStateTime + 1f);

        Assert.Equal(SwimTransition, changes[0].Value);
        Assert.InRange(changes[0].Time, 5f, 5f + 3f * Frame);
    }

    [Fact]
    public void TutorialShark_StrayContact_SendsItAtThePiece_AndItsAttackOutlastsTheFirstSwim()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SwitchOnTutorialShark();
        world.Step(Frame);
        // Equal limits leave the draw only one result, 12 seconds. Going through None and one more
        // step starts the first swim again with that length.
        shark.changeStateTimeMin = shark.changeStateTimeMax = 12f;
        shark.SetState(None);
        world.Step(Frame);

        CreatureTestScene.ThrowBox("Untagged", shark.Transform.Position);
        var changes = scene.Record(() => shark.state, 25f);

        // Either sign will do, since the contact flag may no longer be set once the shark has gone
        // on to attack.
        Assert.True(shark.touched || changes.Any(c => c.Value == Attack));
        Assert.Equal([SwimTransition, Attack, AttackTransition], changes.Take(3).Select(c => c.Value));
        Assert.InRange(changes[0].Time, 1f, 1.6f);
        Assert.True(changes[1].Time < 12f, "the attack should begin while the first swim's hold still runs");
        // The 12-second hold runs out during this attack and must not cut it short. An attack
        // begun at 6 seconds still ends at about 16.
        Assert.InRange(changes[2].Time - changes[1].Time, 10f, 10f + 3f * Frame);
    }

    [Fact]
    public void TutorialShark_WithNoFloorPiece_KeepsCircling()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SwitchOnTutorialShark();
        world.Step(Frame);
        foreach (var piece in CreatureTestScene.Foundations)
            SceneObject.Destroy(piece);
        shark.SetState(SwimTransition);
        var start = shark.Transform.Position;

        world.RunSeconds(3f, Frame);

        Assert.Equal(SwimTransition, shark.state);
        Assert.Null(shark.target);
        Assert.True(Vector3.Distance(start, shark.Transform.Position) > 8f);
        // Distance from the origin, compared at zero decimals, shows that the path is a circle,
        // while the check above shows that the shark really moved along it.
        Assert.Equal(new Vector2(start.X, start.Z).Length(), new Vector2(shark.Transform.Position.X, shark.Transform.Position.Z).Length(), 0);
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void TutorialShark_BeganTutorial_SetsItsFlag_AndTheSceneBuildsItSwitchedOff()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.TutorialShark;
        Assert.False(shark.SceneObject.ActiveFlag);

        shark.BeganTutorial();

        Assert.True(shark.tutorialBegun);
    }

    private static int Attacks(World world) =>
        world.Service<AudioLog>().Plays.Count(p => p.ClipName == "Tutorial Shark Attack");
}
