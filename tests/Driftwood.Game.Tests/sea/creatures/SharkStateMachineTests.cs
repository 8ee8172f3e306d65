/*
 * Checks how the large sea creatures start, die, leave and come back. Each test loads
 * CreatureTestScene into its own world, sends in the raft shark where one is needed, drives it
 * through spear hits and its state machine, and steps the world so that the results show. The
 * order matters: SendAway takes a shark out of the scene only after it has died, so the respawn
 * test kills it, sends it away and only then calls Respawn.
 */
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.CreatureContent;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class SharkStateMachineTests
{
    [Theory]
    [InlineData(RaftSharkPrefab.Name)]
    [InlineData(WhalePrefab.Name)]
    [InlineData(TutorialSharkPrefab.Name)]
    public void LargeCreature_AfterTheSceneStarts_IsSwitchedOff(string name)
    {
        using var world = GameTestWorld.Create();
        CreatureTestScene.Load(world);

        world.RunSeconds(1f, CreatureTestScene.Frame);

        Assert.False(CreatureTestScene.Named(name).ActiveFlag);
    }

    [Fact]
    public void RaftShark_Dying_RollsOverWithMovementCollidersAndTheSeaTriggerOff()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark();
        world.Step(CreatureTestScene.Frame);

        // Health is set to exactly what the hit takes, so one hit of 10 leaves 0. The two seconds
        // run afterwards give the animator time to enter the die state.
        shark._health = 10f;
        shark.ReceiveSpearHit(10f);
        world.RunSeconds(2f, CreatureTestScene.Frame);

        // Death turns the component off but leaves the object on, so the body stays in the scene
        // until SendAway.
        Assert.True(shark.SceneObject.ActiveFlag);
        Assert.False(shark.Enabled);
        Assert.All(shark.GetComponents<Collider>(), c => Assert.False(c.Enabled));
        Assert.False(scene.SeaTrigger.Enabled);
        Assert.False(scene.SeaTrigger.GetComponent<Collider>()!.Enabled);
        var animator = shark.GetComponent<Animator>()!;
        Assert.True(animator.GetBool(CreatureAnimationController.DieParameter));
        Assert.Equal(CreatureAnimators.DieState, animator.CurrentStateName);
        Assert.Contains(world.Service<AudioLog>().Plays, p => p.ClipName == "Raft Shark Die");
    }

    [Fact]
    public void RaftShark_SentAway_SwitchesOffOnlyWhenDead()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark();
        var machine = shark.stateMachine!;

        machine.SendAway();
        Assert.True(machine.IsAbout);
        // The hit kills outright, yet IsAbout still holds after it. So it is the second SendAway
        // that switches the object off, not the death.
        shark.ReceiveSpearHit(shark.FullHealth);
        Assert.True(machine.IsAbout);
        machine.SendAway();

        Assert.False(machine.IsAbout);
        Assert.False(shark.SceneObject.ActiveFlag);
    }

    [Fact]
    public void RaftShark_RespawnedAfterDeath_ComesBackWholeFarOut_GoingForTheRaft_WithTheSeaTriggerOn()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(10f, RaftSharkSwimHeight, 10f));
        shark.ReceiveSpearHit(shark.FullHealth);
        world.RunSeconds(1f, CreatureTestScene.Frame);
        shark.stateMachine!.SendAway();

        shark.stateMachine.Respawn();
        world.Step(CreatureTestScene.Frame);

        Assert.True(shark.SceneObject.ActiveFlag);
        Assert.True(shark.Enabled);
        Assert.Equal(100f, shark._health);
        Assert.True(shark.canAttack);
        // A state lock is accepted here only if the shark is already in AttackBuilding.
        Assert.False(shark.stateLocked && shark.state != SharkMovementState.AttackBuilding);
        Assert.All(shark.GetComponents<Collider>(), c => Assert.True(c.Enabled));
        Assert.True(scene.SeaTrigger.Enabled);
        Assert.True(scene.SeaTrigger.GetComponent<Collider>()!.Enabled);
        Assert.Equal(SharkMovementState.AttackBuilding, shark.state);
        var at = shark.Transform.Position;
        // The distance is taken in x and z only. The shark was first sent in about 14 units from
        // the origin, so a value between 64 and 65 shows that Respawn moved it.
        Assert.InRange(new Vector2(at.X, at.Z).Length(), 64f, 65f);
        Assert.Equal(RaftSharkSwimHeight, at.Y, 3);
        Assert.False(shark.GetComponent<Animator>()!.GetBool(CreatureAnimationController.DieParameter));
    }
}
