/*
 * Checks that the trigger volume in the sea tells a player in the water from one on the raft, and
 * sets the raft shark on the former only. Most tests send the shark in 40 units out, place the
 * player on a foundation or in the sea at (12, 12), and read the shark's state, its _player and
 * its randomPoint. The last test checks the layer rules that decide what the trigger can meet.
 */
using System.Numerics;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using static Driftwood.Game.Builders.Content.CreatureContent;
using static Driftwood.Game.Sea.Creatures.SharkMovementState;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class WaterColliderControllerTests
{
    /// <summary>
    /// The values 0 to 8 are indexes into CreatureTestScene.Foundations, so each foundation gets
    /// its own run.
    /// </summary>
    public static TheoryData<int> EveryFoundation => [.. Enumerable.Range(0, 9)];

    [Theory]
    [MemberData(nameof(EveryFoundation))]
    public void SeaTrigger_PlayerStandingOnAFoundation_IsNotInTheWater(int foundation)
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 40f));
        var piece = CreatureTestScene.Foundations[foundation].Transform.Position;
        // Clear of the stations, which stand towards the raft's middle line, and of the spawner's corner.
        var player = scene.PlacePlayer(piece + new Vector3(piece.X > 1f ? 1f : -1f, 1.2f, -1f));

        world.RunSeconds(1f, CreatureTestScene.Frame);

        // The position is the player's centre, so half the height is taken off to get the feet,
        // which must rest on the deck a little above the water.
        Assert.InRange(player.Transform.Position.Y - PlayerPrefab.Height / 2f, 0.14f, 0.2f);
        Assert.Equal(AttackBuilding, shark.state);
        Assert.Null(shark._player);
    }

    [Fact]
    public void SeaTrigger_PlayerStandingInTheSea_SetsTheSharkOnThePlayer()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 40f));

        var player = scene.PlacePlayer(new Vector3(12f, 1.5f, 12f));

        // No step is run here between PlacePlayer and these checks, so the player must be standing
        // at about height 0, and the shark attacking, by the time that call returns.
        Assert.InRange(player.Transform.Position.Y - PlayerPrefab.Height / 2f, -0.01f, 0.05f);
        Assert.Equal(Attack, shark.state);
        Assert.Same(player, shark._player);
        world.RunSeconds(2f, CreatureTestScene.Frame);
        Assert.Equal(Attack, shark.state);
        Assert.True(shark.isAttacking);
    }

    [Fact]
    public void SeaTrigger_PlayerClimbingOutOfTheWater_CallsTheAttackOffAtOnce()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 40f));
        scene.PlacePlayer(new Vector3(12f, 1.5f, 12f));
        world.RunSeconds(1f, CreatureTestScene.Frame);
        // The point is remembered so that the check below can tell that calling off the attack
        // drew a new one.
        var farPoint = shark.randomPoint!.Position;

        scene.PlacePlayer(new Vector3(0f, 1.5f, 2.5f));

        Assert.Equal(SwimToPoint, shark.state);
        Assert.False(shark.isAttacking);
        Assert.NotEqual(farPoint, shark.randomPoint.Position);
        // The new point lies 65 units from the origin in x and z, so the shark is sent far out and
        // not just past the raft.
        Assert.Equal(65f, new Vector2(shark.randomPoint.Position.X, shark.randomPoint.Position.Z).Length(), 2);
    }

    [Fact]
    public void SeaTrigger_SharkSwitchedOff_IsNotDriven()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.RaftShark;

        // The shark was never sent in. The player stands at the same spot in the water that starts
        // an attack in the tests above, so only the switched-off shark makes the difference.
        scene.PlacePlayer(new Vector3(12f, 1.5f, 12f));
        world.RunSeconds(1f, CreatureTestScene.Frame);

        Assert.False(shark.SceneObject.ActiveFlag);
        Assert.Null(shark._player);
    }

    [Fact]
    public void SeaTrigger_IsOwnVolume_OnTheIgnoreRaycastLayer_WhichTheTutorialSharkNeverMeets()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var trigger = scene.SeaTrigger.SceneObject;

        Assert.NotEqual(SeaScene.SeaName, trigger.Name);
        // The engine's constant is a bit mask and the object's layer an index, so the index is
        // shifted before they are compared.
        Assert.Equal(Layers.IgnoreRaycast, 1 << trigger.Layer);
        foreach (var layer in (int[])[GameLayers.IgnoreRaycast, GameLayers.Water, GameLayers.Raft, GameLayers.Item, GameLayers.Border, GameLayers.HarmlessCreature])
            Assert.True(Layers.CollisionsIgnored(layer, GameLayers.IgnoreRaycast));
        foreach (var creature in (int[])[GameLayers.Creature, GameLayers.HarmlessCreature])
        {
            Assert.True(Layers.CollisionsIgnored(creature, GameLayers.Water));
            Assert.True(Layers.CollisionsIgnored(creature, GameLayers.Item));
        }
        // The held spear shares the layer and must reach the raft shark's and the whale's triggers.
        Assert.False(Layers.CollisionsIgnored(GameLayers.Player, GameLayers.IgnoreRaycast));
        Assert.False(Layers.CollisionsIgnored(GameLayers.Creature, GameLayers.IgnoreRaycast));
        Assert.False(Layers.CollisionsIgnored(GameLayers.HarmlessCreature, GameLayers.Raft));
        // The ray runs straight down from y 3 to y -7 where the swimming player stands in the
        // other tests. It may hit nothing or some other body, but not the trigger.
        Assert.False(Queries.RayCast(new Vector3(12f, 3f, 12f), -Vector3.UnitY, out var hit, 10f) && hit.Collider.SceneObject == trigger);
    }
}
