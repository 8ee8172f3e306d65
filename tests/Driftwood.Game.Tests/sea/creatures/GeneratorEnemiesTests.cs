/*
 * Checks the cycle a roaming shark's death starts: ten seconds later the sharks are sent away, and
 * five seconds after that one returns. The tests build a SharkRig, start cycles by a kill or by
 * RespawnProcess, and stop the world just before and after the moments of interest. Results are
 * read from the log lines and from the sharks' own flags, health and heights.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class GeneratorEnemiesTests
{
    private const float Frame = SharkRig.Frame;

    [Fact]
    public void Death_SendsEverySharkAwayTenSecondsLater_AndBringsOneBackFiveSecondsAfterThat()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world, sharks: 3);
        rig.Kill(rig.Shark);

        // Stops two frames short of ten seconds; three more frames end one frame past it, which
        // pins the send-away between the two checks.
        world.RunSeconds(10f - 2f * Frame);
        Assert.Equal(0, rig.LogLines(GeneratorEnemies.DisableLine));
        Assert.DoesNotContain(rig.Sharks, s => s.isSinking);
        world.RunSeconds(3f * Frame);
        Assert.Equal(1, rig.LogLines(GeneratorEnemies.DisableLine));
        Assert.All(rig.Sharks, s => Assert.True(s.isSinking));

        // The clock stands at 10 s and one frame, so this ends one frame short of 15 s, and the
        // next three end two frames past it.
        world.RunSeconds(5f - 2f * Frame);
        Assert.Equal(0, rig.LogLines(GeneratorEnemies.RespawnLine));
        // The dead shark sinks and switches off like the living ones, so there is a line for each
        // of the three.
        Assert.Equal(3, rig.LogLines(SharkAI.FadeAwayLine));
        Assert.DoesNotContain(rig.Sharks, s => s.SceneObject.ActiveFlag);
        world.RunSeconds(3f * Frame);
        Assert.Equal(1, rig.LogLines(GeneratorEnemies.RespawnLine));
        var back = Assert.Single(rig.Sharks, s => s.SceneObject.ActiveFlag);
        Assert.Equal(back.maxHp, back.hp);
        Assert.False(back.isSinking);
    }

    [Fact]
    public void ThreeCycles_KeepTheSwimmingDepth_AndTheHunt()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world, sharks: 2);

        for (var cycle = 0; cycle < 3; cycle++)
        {
            // FindAll passes over switched-off sharks, so from the second cycle on this holds the
            // one that came back.
            var alive = SceneObject.FindAll<SharkAI>();
            rig.Kill(alive[0]);
            world.RunSeconds(15f + Frame);

            var back = Assert.Single(SceneObject.FindAll<SharkAI>());
            Assert.Equal(back.maxHp, back.hp);
            // Compared with the base value in each cycle, so that a height creeping a little with
            // every return is noticed.
            Assert.Equal(back.baseSwimHeight, back.swimHeight);
            Assert.Equal(back.baseSpawnHeight, back.spawnHeight);
            Assert.True(rig.RunUntil(() => back.state == SharkAIState.MoveToPlayer, back.thinkInterval + Frame));
            Assert.True(rig.RunUntil(() => MathF.Abs(back.Transform.Position.Y - back.baseSwimHeight) < 0.01f, 5f));
        }
        Assert.Equal(-0.5f, rig.Sharks[0].baseSwimHeight);
    }

    [Fact]
    public void Cycles_StartedBySeveralDeaths_EachRunToTheirEnd()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world, sharks: 2);
        rig.Kill(rig.Sharks[0]);
        world.RunSeconds(1f);
        rig.Kill(rig.Sharks[1]);

        // The deaths are at 0 s and 1 s, so the cycles end at 15 s and 16 s; this runs to just
        // past 17 s.
        world.RunSeconds(16f + Frame);

        Assert.Equal(2, rig.LogLines(GeneratorEnemies.DisableLine));
        Assert.Equal(2, rig.LogLines(GeneratorEnemies.RespawnLine));
        // The two returns may choose the same shark or different ones.
        Assert.InRange(SceneObject.FindAll<SharkAI>().Length, 1, 2);
    }

    [Fact]
    public void Cycle_SkipsAnEntryWithoutAShark_AndAnEmptyListBringsNoneBack()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        // The rock stands first, so the shark is reached only if the cycle goes on after an entry
        // it can't use.
        rig.Respawner._enemies = [world.Spawn("Rock"), rig.Shark.SceneObject];
        rig.Respawner.RespawnProcess();
        world.RunSeconds(10f + Frame);
        Assert.True(rig.Shark.isSinking);
        Assert.Contains(world.Log.Lines, l => l.Text.Contains("enemy 0 is not a roaming shark", StringComparison.Ordinal));

        // Emptied after the first cycle's send-away but before its return, so both cycles find
        // nothing to bring back.
        rig.Respawner._enemies = [];
        rig.Respawner.RespawnProcess();
        world.RunSeconds(15f + Frame);

        Assert.Contains(world.Log.Lines, l => l.Text.Contains("has no enemies to bring back", StringComparison.Ordinal));
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void Death_WithoutARespawner_IsLogged_AndTheBodyStays()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        SceneObject.Destroy(rig.Respawner.SceneObject);
        world.Step(Frame);

        rig.Kill(rig.Shark);
        // Longer than a whole cycle of 15 s, so a send-away would have shown by now.
        world.RunSeconds(20f);

        Assert.Contains(world.Log.Lines, l => l.Text.Contains("no GeneratorEnemies", StringComparison.Ordinal));
        Assert.True(rig.Shark.SceneObject.ActiveFlag);
        Assert.True(rig.Shark.IsDead);
    }
}
