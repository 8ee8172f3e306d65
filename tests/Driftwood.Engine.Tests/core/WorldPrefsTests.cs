/*
 * Checks when preferences reach the disk. A world given a folder writes its changes at the end of
 * a step, and the next world on that folder reads them back, while a headless test world keeps
 * them in memory. Prefs is static, so its calls go to the store of the world created last.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;

namespace Driftwood.Engine.Tests.Core;

public sealed class WorldPrefsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "driftwood-worldprefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The in-memory test leaves no folder behind, and deleting a missing one would throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ChangedStore_IsFlushedAtTheEndOfTheFrame_AndReadByTheNextWorld()
    {
        using (var world = new World(new WorldOptions { PrefsFolder = _folder, PropagateExceptions = true, FailOnUnexpectedErrors = true }))
        {
            Prefs.Set("Coins", 42);
            // Set changes the store in memory; the step below writes the file.
            Assert.False(File.Exists(Path.Combine(_folder, "prefs.json")));
            world.Step(1f / 60f);
            Assert.True(File.Exists(Path.Combine(_folder, "prefs.json")));
        }

        using var next = new World(new WorldOptions { PrefsFolder = _folder, PropagateExceptions = true, FailOnUnexpectedErrors = true });
        Assert.Equal(42, Prefs.Get("Coins", 0));
    }

    [Fact]
    public void HeadlessWorld_KeepsPrefsInMemory()
    {
        using var world = TestWorld.Create();
        Prefs.Set("UI_Save", "x");
        world.Step(1f / 60f);

        Assert.Null(world.Prefs.FilePath);
        Assert.Equal("x", Prefs.Get("UI_Save", ""));
    }
}
