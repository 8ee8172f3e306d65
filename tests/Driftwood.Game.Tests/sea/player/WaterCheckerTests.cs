/*
 * Runs a WaterChecker above a floor tagged as water and counts its log lines, which are the only
 * evidence read of when it probed and whether it rejected its period.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Player;

public sealed class WaterCheckerTests
{
    [Theory]
    [InlineData(0.5f, 0f, 7)]
    [InlineData(0f, 1f, 4)]
    [InlineData(-2f, 1f, 4)]
    public void Probe_LogsWhatLiesBelow_OnItsPeriod_AndOneOfZeroOrLessFallsBack(float period, float usedPeriod, int probes)
    {
        using var world = GameTestWorld.CreateWithFloor();
        SceneObject.Find("Floor")!.Tag = "Water";
        var checker = world.Spawn("Checker").AddComponent<WaterChecker>();
        checker.Transform.Position = new Vector3(0f, 3f, 0f);
        checker.time = period;

        // The extra 0.05 s takes in the probe due at 3 s: a 0.5 s period gives 0, 0.5 up to 3, so
        // 7, and the 1 s fallback gives 4.
        world.RunSeconds(3.05f);

        Assert.Equal(probes, world.Log.Lines.Count(l => l.Text == "Water"));
        Assert.Contains(world.Log.Lines, l => l.Text == "3");
        Assert.Equal(usedPeriod > 0f ? 1 : 0, world.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("WaterChecker")));
    }
}
