/*
 * Checks the whale's cruising, its bite, its pursuit of the player, its reaction to being struck,
 * and its death and return. The whale swims towards the position of its randomPoint, so the tests
 * steer it by setting that point and judge its decisions by whether the point has changed.
 * AttackPlayer and FollowPlayer are called directly, with the world stepped between calls to let
 * time pass. Loot is counted against the amount held before the kill.
 */
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using static Driftwood.Game.Builders.Content.CreatureContent;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class WhaleMovementTests
{
    [Fact]
    public void Whale_LeftAlone_CruisesFromPointToPointOfTheSquare_DrawingTheNextOnTheFrameAfterLanding()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var whale = scene.SendInWhale();
        // The list starts with the point the whale already has, so three entries at the end mean
        // that it landed on at least two.
        var points = new List<Vector3> { whale.randomPoint!.Position };
        var last = whale.Transform.Position;

        // 60 frames a second for 90 seconds, which is 5400 steps.
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            world.Step(CreatureTestScene.Frame);
            var now = whale.Transform.Position;
            // The small extra allows for rounding. The check runs on each frame, so a jump to the
            // point would fail as well as too high a speed.
            Assert.True(Vector3.Distance(now, last) <= whale._speed * CreatureTestScene.Frame + 1e-4f, "the whale moved faster than its speed");
            if (whale.randomPoint.Position != points[^1])
            {
                // Landed on the old point a frame ago, and still on it as the next is drawn.
                Assert.Equal(points[^1], last);
                Assert.Equal(points[^1], now);
                points.Add(whale.randomPoint.Position);
            }
            last = now;
        }

        Assert.True(points.Count >= 3, $"only {points.Count} points in 90 s");
        Assert.All(points, p =>
        {
            Assert.InRange(p.X, -20f, 20f);
            Assert.InRange(p.Z, -20f, 20f);
            Assert.Equal(WhaleSwimHeight, p.Y, 4);
        });
    }

    [Fact]
    public void Whale_FifteenSpearHitsOfTen_KillIt_PayingTheLootInTableOrder_AndLeavingTheSeaTriggerAlone()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark();
        var whale = scene.SendInWhale();
        var tuna = scene.Count(ItemIds.RawTuna);
        var salmon = scene.Count(ItemIds.RawSalmon);
        var course = whale.randomPoint!.Position;

        // Fourteen hits take 140 of the 150 health and leave 10, so the whale must still live and
        // the next hit must kill it.
        for (var hit = 1; hit <= 14; hit++)
            whale.ReceiveSpearHit(10f);
        Assert.False(whale.IsDead);
        // Wounds alone must not make the whale pick another point.
        Assert.Equal(course, whale.randomPoint.Position);
        whale.ReceiveSpearHit(10f);
        world.Step(CreatureTestScene.Frame);

        Assert.True(whale.IsDead);
        Assert.Equal(tuna + 3, scene.Count(ItemIds.RawTuna));
        Assert.Equal(salmon + 3, scene.Count(ItemIds.RawSalmon));
        // Tuna has to land in an earlier slot than salmon, which shows the order in which the loot
        // was handed out.
        Assert.True(scene.SlotOf(ItemIds.RawTuna) < scene.SlotOf(ItemIds.RawSalmon));
        Assert.False(whale.Enabled);
        Assert.All(whale.GetComponents<Collider>(), c => Assert.False(c.Enabled));
        Assert.True(whale.SceneObject.ActiveFlag);
        Assert.Contains(world.Service<AudioLog>().Plays, p => p.ClipName == "Whale Die");
        var seaTrigger = scene.SeaTrigger;
        // The raft shark's death turns this trigger off, but the whale's must not, since the shark
        // is still about and depends on it.
        Assert.True(seaTrigger.Enabled);
        Assert.True(seaTrigger.GetComponent<Collider>()!.Enabled);
        Assert.True(shark.Enabled);

        // A hit on the dead whale must not pay the loot a second time.
        whale.ReceiveSpearHit(10f);
        Assert.Equal(tuna + 3, scene.Count(ItemIds.RawTuna));
    }

    [Fact]
    public void Whale_AttackingAPlayerInReach_BitesHardAtMostOnceEveryTwoSeconds()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var player = scene.PlacePlayer(new Vector3(14f, 1.5f, 14f));
        var whale = scene.SendInWhale(new Vector3(14f, WhaleSwimHeight, 19f));
        // The point is put where the whale already is, so it has nowhere to swim before the bite.
        // It is 5 units from the player in z, against a reachDistance of 6.5.
        whale.randomPoint!.Position = whale.Transform.Position;
        var stats = scene.Sea.Stats;

        var health = stats.CurrentHealth;
        whale.AttackPlayer(player);
        Assert.InRange(health - stats.CurrentHealth, 45f, 55f);
        health = stats.CurrentHealth;
        // 1.9 s is just inside the two seconds between bites, so this attack must do nothing. The
        // 0.2 s run later brings the total to 2.1 s, and the next one must land.
        world.RunSeconds(1.9f, CreatureTestScene.Frame);
        whale.AttackPlayer(player);
        Assert.Equal(health, stats.CurrentHealth);
        world.RunSeconds(0.2f, CreatureTestScene.Frame);
        // Healing first gives the second bite enough health to take its full 45 to 55 from, so
        // that the loss can be measured.
        stats.Heal(100f, 0f, 0f);
        health = stats.CurrentHealth;
        whale.AttackPlayer(player);
        Assert.InRange(health - stats.CurrentHealth, 45f, 55f);
    }

    [Fact]
    public void Whale_AttackingAPlayerOutOfReach_OnlyStopsShortOfItsPoint()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var player = scene.PlacePlayer(new Vector3(14f, 1.5f, 14f));
        // The corners are 28 units apart in both x and z, about 40 in a straight line and far
        // beyond reach.
        var whale = scene.SendInWhale(new Vector3(-14f, WhaleSwimHeight, -14f));
        var health = scene.Sea.Stats.CurrentHealth;
        whale.randomPoint!.Position = whale.Transform.Position + new Vector3(0f, 0f, 3f);

        whale.AttackPlayer(player);
        world.RunSeconds(4f, CreatureTestScene.Frame);

        Assert.Equal(health, scene.Sea.Stats.CurrentHealth);
        Assert.True(whale.isAttacking);
        // The whale has not moved in four seconds although its point is still 3 units ahead, so
        // the attack holds it in place without a bite.
        Assert.Equal(-14f, whale.Transform.Position.Z, 3);
        Assert.Equal(whale.Transform.Position + new Vector3(0f, 0f, 3f), whale.randomPoint.Position);
    }

    [Fact]
    public void Whale_FollowingThePlayer_HeadsForWhereThePlayerWasAtItsOwnHeight()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var player = scene.PlacePlayer(new Vector3(14f, 1.5f, 14f));
        // It starts out facing along z with the player towards x, so it has to turn by a right
        // angle to pass the last check.
        var whale = scene.SendInWhale(new Vector3(10f, WhaleSwimHeight, 14f), Vector3.UnitZ);

        whale.FollowPlayer(player);
        Assert.Equal(new Vector3(player.Transform.Position.X, WhaleSwimHeight, player.Transform.Position.Z), whale.randomPoint!.Position);
        world.RunSeconds(2f, CreatureTestScene.Frame);

        // From x 10 the whale must gain at least 1 unit in the two seconds, but still be short of
        // the player at 14.
        Assert.InRange(whale.Transform.Position.X, 11f, 12.41f);
        // A dot product above 0.99 means within about 8 degrees of straight towards the player.
        Assert.True(Vector3.Dot(whale.Transform.Forward, Vector3.UnitX) > 0.99f, "the whale does not face the player");
    }

    /// <summary>
    /// The flag tells whether a body with that tag makes the whale draw a new point. Player and
    /// Spear are the exempt ones.
    /// </summary>
    public static TheoryData<string, bool> ContactTags => new()
    {
        { "Player", false },
        { "Spear", false },
        { "Resource", true },
        { "Untagged", true },
    };

    [Theory]
    [MemberData(nameof(ContactTags))]
    public void Whale_Struck_DrawsANewPointUnlessTheBodyIsExempt(string tag, bool turns)
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var whale = scene.SendInWhale(new Vector3(10f, WhaleSwimHeight, 10f));
        // The point is 20 units away, too far to reach in the 0.6 s run, so a changed point can
        // only come from the contact.
        whale.randomPoint!.Position = new Vector3(-10f, WhaleSwimHeight, 10f);

        CreatureTestScene.ThrowBox(tag, whale.Transform.Position);
        world.RunSeconds(0.6f, CreatureTestScene.Frame);

        Assert.Equal(turns, whale.randomPoint.Position != new Vector3(-10f, WhaleSwimHeight, 10f));
    }

    [Fact]
    public void Whale_EveryEnable_FillsItsHealthAndSaysRespawn()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var whale = scene.Whale;
        // The message may already be in the log from loading the scene, so only the increase is
        // checked.
        var said = world.Log.Lines.Count(l => l.Text == "respawn");
        whale._health = 3f;

        scene.SendInWhale();

        Assert.Equal(150f, whale._health);
        Assert.Equal(said + 1, world.Log.Lines.Count(l => l.Text == "respawn"));
        // 9 / 1.5 + 0.5 gives a reach of 6.5.
        Assert.Equal(9f / 1.5f + 0.5f, whale.reachDistance, 4);
    }
}
