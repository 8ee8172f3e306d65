/*
 * Checks that a guard around the frame turns an exception into a false result, logs a run of
 * failures once, and tells their number when a frame succeeds again. The guard is given no world,
 * yet its lines are read from world.Log, so the world has to be alive while the frames run.
 */
using Driftwood.Desktop.App;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Desktop.Tests.App;

public sealed class FrameGuardTests
{
    [Fact]
    public void ThrowingFrames_AreLoggedOnce_AndCountedWhenFramesRunAgain()
    {
        using var world = new World();
        var guard = new FrameGuard();
        var ran = 0;

        var results = new List<bool>();
        for (var i = 0; i < 5; i++)
            results.Add(guard.Run(() => throw new InvalidOperationException("the renderer broke")));
        results.Add(guard.Run(() => ran++));

        Assert.Equal([false, false, false, false, false, true], results);
        Assert.Equal(1, ran);
        // Assert.Single fails on none as well as on two, so five throwing frames must leave
        // exactly one error line.
        var error = Assert.Single(world.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains("the renderer broke", error.Text, StringComparison.Ordinal);
        Assert.Contains(world.Log.Lines, l => l.Text == "Frames run again after 5 failed.");
    }

    [Fact]
    public void GoodFrames_LogNothing()
    {
        using var world = new World();
        var guard = new FrameGuard();

        Assert.True(guard.Run(() => { }));
        Assert.True(guard.Run(() => { }));

        Assert.Empty(world.Log.Lines);
    }
}
