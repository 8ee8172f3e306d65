/*
 * Runs the built program as a child process and checks its exit codes and output for runs that end
 * before a window opens. A folder in use exits with 1, a usage error with 2 and help with 0.
 */
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("driftwood-program-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void SecondCopy_OnAFolderInUse_SaysSoInOneLine_AndExitsNonZero()
    {
        // Held by the test process until the method ends, so the child finds the folder taken.
        using var firstCopy = DataFolderLock.Take(_folder);

        var (exitCode, output, error) = DesktopProcess.RunGame("--data-dir", _folder);

        Assert.Equal(1, exitCode);
        Assert.Empty(output);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("Another copy of Driftwood", line, StringComparison.Ordinal);
        // The lock's own file is the sole entry, so the refused copy left nothing else behind.
        Assert.Equal([DataFolderLock.FileName], Directory.EnumerateFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void EmptyDataFolder_IsAUsageError(string folder)
    {
        var (exitCode, _, error) = DesktopProcess.RunGame("--data-dir", folder);

        Assert.Equal(2, exitCode);
        Assert.StartsWith("Option '--data-dir' needs a value, not an empty one.", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_PrintsTheUsage_AndExitsZero()
    {
        var (exitCode, output, error) = DesktopProcess.RunGame("--help");

        Assert.Equal(0, exitCode);
        Assert.Equal(CommandLine.Usage, output);
        Assert.Empty(error);
    }
}
