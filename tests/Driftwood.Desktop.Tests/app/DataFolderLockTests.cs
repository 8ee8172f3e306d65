/*
 * Checks that a data folder can have one holder at a time, and that the result of Take tells three
 * cases apart: held, in use by another holder, and failed for another reason. xUnit builds a new
 * instance for each test, so every test works under its own temporary root. Dispose deletes that
 * root after the test method has ended and its `using` locks have been let go. The folder to lock
 * is a child of the root that does not exist until Take or the test puts something there.
 */
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests.App;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("driftwood-lock-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Folder => Path.Combine(_root, "data");

    [Fact]
    public void Take_CreatesTheFolderAndHoldsIt()
    {
        using var held = DataFolderLock.Take(Folder);

        Assert.True(held.IsHeld);
        Assert.False(held.IsInUse);
        Assert.Null(held.Problem);
        Assert.True(File.Exists(Path.Combine(Folder, DataFolderLock.FileName)));
    }

    [Fact]
    public void SecondTake_WhileTheFirstHoldsIt_IsInUse_SaidInOneLine()
    {
        using var first = DataFolderLock.Take(Folder);

        using var second = DataFolderLock.Take(Folder);

        Assert.False(second.IsHeld);
        Assert.True(second.IsInUse);
        Assert.Contains("Another copy", second.Problem, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', second.Problem!);
    }

    [Fact]
    public void Take_AfterTheHolderLetGo_HoldsItAgain()
    {
        DataFolderLock.Take(Folder).Dispose();

        using var again = DataFolderLock.Take(Folder);

        Assert.True(again.IsHeld);
    }

    [Fact]
    public void Take_OfAFolderThatCannotExist_IsNotInUse_ButSaysWhy()
    {
        // With a plain file at this path the directory cannot be made, so the failure must be told
        // as a problem and not as another copy running.
        File.WriteAllText(Folder, "a file where the folder should be");

        using var held = DataFolderLock.Take(Folder);

        Assert.False(held.IsHeld);
        Assert.False(held.IsInUse);
        Assert.Contains("Could not lock", held.Problem, StringComparison.Ordinal);
    }
}
