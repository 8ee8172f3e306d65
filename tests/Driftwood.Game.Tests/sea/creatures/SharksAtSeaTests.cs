/*
 * Runs the roaming sharks in the full sea scene and checks how they are set up, how they bite and
 * how they pass under the raft. The bite and dive tests call OnlyShark first, so that a single
 * shark acts, then place it by hand and step the world while watching its state and height.
 * RaftFootprint and Under tell the dive test when the shark is beneath the deck. Both keep world z
 * in the Y of a Vector2.
 */
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Creatures;

/// <summary>The roaming sharks in the real sea scene: its solid sea, its raft and its player.</summary>
public sealed class SharksAtSeaTests
{
    private const float Frame = SeaTestScene.Frame;

    /// <summary>The underside of the starting raft's deck.</summary>
    private const float DeckUnderside = -0.15f;

    [Fact]
    public void Sea_HasTheRoamingSharks_UnderTheRespawner()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);

        var respawner = SceneObject.FindFirst<GeneratorEnemies>()!;
        var sharks = SceneObject.FindAll<SharkAI>();
        Assert.Equal(CreatureContent.RoamingSharkStarts.Count, sharks.Length);
        // The sequences are compared in order, so the respawner must list the same sharks in the
        // order in which FindAll returns them.
        Assert.Equal(sharks.Select(s => s.SceneObject), respawner._enemies);
        foreach (var shark in sharks)
        {
            var model = shark.Transform.Find(SharkPrefab.ModelName)!;
            Assert.NotNull(model.Find("DorsalFin"));
            Assert.NotNull(model.Find("Belly"));
            var animator = shark.GetComponent<Animator>()!;
            Assert.Same(model, animator.Model);
            Assert.All((string[])[SharkAI.PlayerAttackBool, SharkAI.RaftAttackBool, SharkAI.DeadBool], b => Assert.True(animator.HasParameter(b)));
            // The overlap check takes a bit mask, hence the shift, while the collider's object
            // below holds the plain layer index.
            Assert.Equal(1 << GameLayers.Raft, shark.GetComponent<OverlapCheck>()!.layer);
            Assert.Equal(GameLayers.Creature, shark.GetComponent<CapsuleCollider>()!.SceneObject.Layer);
            Assert.All(shark.loot, l => Assert.Equal(ItemIds.RawSharkMeat, l.GetComponent<UI_Item>()!.itemID));
            Assert.Equal(SharkAIState.MoveToPoint, shark.state);
        }
    }

    [Fact]
    public void Bite_OfAPlayerStandingInTheSea_Lands_ThenNoChaseForTenSeconds()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var shark = OnlyShark();
        sea.Player.Transform.Position = new Vector3(25f, 1.2f, -20f);
        TestPlayer.Land(world, sea.Player);
        // This is a precondition of the bite: the player has to have landed below the height at
        // which the shark counts it as in the water.
        Assert.True(sea.Player.Transform.Position.Y < SharkAI.PlayerWaterHeight);
        shark.Transform.Position = new Vector3(25f, CreatureContent.SharkSwimHeight, -40f);

        Assert.True(world.RunUntil(() => sea.Stats.CurrentHealth < sea.Stats.maxHealth, 30f), "the shark never bit");

        Assert.InRange(sea.Stats.maxHealth - sea.Stats.CurrentHealth, CreatureContent.SharkMinDamage, CreatureContent.SharkMaxDamage);
        Assert.Equal(SharkAIState.MoveToPoint, shark.state);
        // The two waits bracket the cooldown. No chase may start until 0.2 s before BiteCooldown
        // has passed, and one must start within the next 0.4 s, so at most 0.2 s after it.
        Assert.False(world.RunUntil(() => shark.state == SharkAIState.MoveToPlayer, SharkAI.BiteCooldown - 0.2f));
        Assert.True(world.RunUntil(() => shark.state == SharkAIState.MoveToPlayer, 0.4f));
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void Swim_UnderTheRaft_DivesWithTheFinBelowTheDeck_AndComesBackUpPastIt()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);
        var shark = OnlyShark();
        // The shark starts at z -20 facing along z, with its target at z 45, so its straight
        // course at x 0 takes it beneath the raft.
        shark.Transform.Position = new Vector3(0f, CreatureContent.SharkSwimHeight, -20f);
        shark.Transform.EulerAngles = Vector3.Zero;
        shark.targetPoint = new Vector3(0f, 0.5f, 45f);
        var raft = RaftFootprint();

        var lowest = 0f;
        // Max.Y is the raft's far edge in z. The probe radius and 6 more units give the shark room
        // to rise again before the final checks.
        while (shark.Transform.Position.Z < raft.Max.Y + CreatureContent.SharkRaftProbeRadius + 6f)
        {
            var position = shark.Transform.Position;
            if (position.Z < raft.Min.Y - 8f)
                Assert.True(position.Y + CreatureLooks.SharkFinTop > 0f, "the fin is under the water far from the raft");
            // A point 1.5 ahead of the centre is tested as well, so the fin must already be low
            // when the nose goes under the edge and not only when the body does.
            var nose = position + shark.Transform.Forward * 1.5f;
            if (Under(raft, position) || Under(raft, nose))
                Assert.True(position.Y + CreatureLooks.SharkFinTop < DeckUnderside, $"the fin meets the deck at z {position.Z}");
            lowest = MathF.Min(lowest, position.Y);
            world.Step(Frame);
        }

        // The deepest point has to be the full avoid depth below the swim height, within 0.05, so
        // a dive that is too shallow or too deep fails.
        Assert.Equal(CreatureContent.SharkSwimHeight - CreatureContent.SharkAvoidDepth, lowest, 0.05f);
        Assert.Equal(shark.baseSwimHeight, shark.swimHeight);
        Assert.True(shark.Transform.Position.Y + CreatureLooks.SharkFinTop > 0f, "the fin did not come back up past the raft");
    }

    /// <summary>Every shark but the first is switched off; the first is returned.</summary>
    private static SharkAI OnlyShark()
    {
        // The others are switched off so that they can't bite the player or disturb the run. The
        // one kept is simply the first that FindAll returns.
        var sharks = SceneObject.FindAll<SharkAI>();
        foreach (var other in sharks.Skip(1))
            other.SceneObject.SetActive(false);
        return sharks[0];
    }

    /// <summary>The extent of the raft's pieces in x and z (as y).</summary>
    private static (Vector2 Min, Vector2 Max) RaftFootprint()
    {
        var pieces = SceneObject.FindAll<BoxCollider>().Where(c => c.SceneObject.Layer == GameLayers.Raft).Select(c => c.Bounds).ToArray();
        // Each piece reaches half its size either side of its centre, so the smallest and largest
        // of these edges over the pieces give one rectangle round the whole raft.
        var min = new Vector2(pieces.Min(b => b.Center.X - b.Size.X / 2f), pieces.Min(b => b.Center.Z - b.Size.Z / 2f));
        var max = new Vector2(pieces.Max(b => b.Center.X + b.Size.X / 2f), pieces.Max(b => b.Center.Z + b.Size.Z / 2f));
        return (min, max);
    }

    private static bool Under((Vector2 Min, Vector2 Max) raft, Vector3 p) =>
        p.X > raft.Min.X && p.X < raft.Max.X && p.Z > raft.Min.Y && p.Z < raft.Max.Y;
}
