/*
 * Checks how the log of the last run is set aside before a new one starts: the current file
 * replaces the previous one, so one older run is kept. KeepPrevious answers null when it succeeds
 * or has nothing to move, and a one-line text when the move fails.
 */
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests.App;

public sealed class LogFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("driftwood-logfiles-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Fact]
    public void KeepPrevious_AfterTwoRuns_KeepsOnlyTheLastRunAsTheOneBefore()
    {
        File.WriteAllText(PathOf(LogFiles.Previous), "run 1");
        File.WriteAllText(PathOf(LogFiles.Current), "run 2");

        var problem = LogFiles.KeepPrevious(_folder);

        Assert.Null(problem);
        Assert.False(File.Exists(PathOf(LogFiles.Current)));
        Assert.Equal("run 2", File.ReadAllText(PathOf(LogFiles.Previous)));
    }

    /// <summary>
    /// Here even the folder is missing, which must count as nothing to do and not as a problem.
    /// </summary>
    [Fact]
    public void KeepPrevious_OnAFirstRun_HasNothingToMove() =>
        Assert.Null(LogFiles.KeepPrevious(Path.Combine(_folder, "not made yet")));

    [Fact]
    public void KeepPrevious_WhenTheOldLogCannotBeMoved_SaysWhyInOneLine()
    {
        File.WriteAllText(PathOf(LogFiles.Current), "run 1");
        // A directory at the target path blocks the move. The current log must then stay where it
        // was with its text whole.
        Directory.CreateDirectory(PathOf(LogFiles.Previous));

        var problem = LogFiles.KeepPrevious(_folder);

        Assert.NotNull(problem);
        Assert.DoesNotContain('\n', problem);
        Assert.Equal("run 1", File.ReadAllText(PathOf(LogFiles.Current)));
    }
}
