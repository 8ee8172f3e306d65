using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests;

/// <summary>A headless world for one test: seeded, rethrowing component exceptions.</summary>
internal static class TestWorld
{
    public static World Create(int seed = 1) => new(new WorldOptions { Seed = seed, PropagateExceptions = true, FailOnUnexpectedErrors = true });

    public static IEnumerable<string> Errors(this World world) =>
        world.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
}
