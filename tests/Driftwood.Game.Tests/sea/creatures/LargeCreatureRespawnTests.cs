/*
 * Follows the respawn cycle in the loaded sea scene to see when a large creature is sent in, left
 * alone or switched off. Each test loads the scene, starts a cycle by killing a roaming shark or
 * the whale, and runs to a few frames past the moment it checks. The scene must be loaded before
 * KillARoamingShark, which takes the first active shark it finds.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Tests.Sea.Creatures;

/// <summary>The respawner's second list in the real sea: the raft shark and the whale, sent in and switched off.</summary>
public sealed class LargeCreatureRespawnTests
{
    private const float Frame = CreatureTestScene.Frame;

    /// <summary>A death's whole cycle: the send-away after 10 seconds, the return 5 seconds after that.</summary>
    private const float Cycle = 15f + 3f * Frame;

    [Fact]
    public void FirstRoamingSharkDeath_SendsTheRaftSharkOrTheWhaleIn_WithTheReturningShark()
    {
        var sent = new HashSet<string>();
        // The choice varies with the world's seed; eight seeds are enough for both creatures to
        // turn up in the set checked at the end.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var world = GameTestWorld.Create(seed);
            var scene = CreatureTestScene.Load(world);
            KillARoamingShark();

            // Ends three frames before the return is due, and the six frames below end three
            // frames after it.
            world.RunSeconds(15f - 3f * Frame, Frame);
            Assert.False(scene.RaftShark.SceneObject.ActiveFlag || scene.Whale.SceneObject.ActiveFlag);
            world.RunSeconds(6f * Frame, Frame);

            var about = Assert.Single(Large(scene), c => c.SceneObject.ActiveFlag);
            Assert.Equal(about.FullHealth, about._health);
            Assert.Single(world.Log.Lines, l => l.Text == GeneratorEnemies.SendInLine);
            Assert.Single(SceneObject.FindAll<SharkAI>());
            sent.Add(about.SceneObject.Name);
        }
        Assert.Equal([RaftSharkPrefab.Name, WhalePrefab.Name], sent.Order());
    }

    [Fact]
    public void LargeCreatureAbout_IsNeitherSentAwayNorJoinedByTheOther()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark();

        KillARoamingShark();
        world.RunSeconds(Cycle, Frame);

        Assert.True(shark.SceneObject.ActiveFlag);
        Assert.False(scene.Whale.SceneObject.ActiveFlag);
        // The missing line shows that the creature already about was not simply sent in a second
        // time.
        Assert.DoesNotContain(world.Log.Lines, l => l.Text == GeneratorEnemies.SendInLine);
    }

    [Fact]
    public void DeadLargeCreature_IsSwitchedOffByTheSendAway_AndOneIsSentInAgain()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var whale = scene.SendInWhale();
        // A hit worth the full health kills the whale, and this death alone starts the cycle; no
        // roaming shark is killed here.
        whale.ReceiveSpearHit(whale.FullHealth);

        world.RunSeconds(10f + 3f * Frame, Frame);
        Assert.False(whale.SceneObject.ActiveFlag);
        world.RunSeconds(5f, Frame);

        // Either creature may be the one sent in, so the check is on whichever is active.
        var about = Assert.Single(Large(scene), c => c.SceneObject.ActiveFlag);
        Assert.False(about.IsDead);
        Assert.Single(world.Log.Lines, l => l.Text == GeneratorEnemies.SendInLine);
    }

    private static SeaCreature[] Large(CreatureTestScene scene) => [scene.RaftShark, scene.Whale];

    private static void KillARoamingShark()
    {
        var roaming = SceneObject.FindAll<SharkAI>()[0];
        // Damage of the full health kills whatever health is left.
        roaming.TakeDamage(roaming.maxHp);
    }
}
