/*
 * Checks that the CI script still reports a count when one of its dotnet steps fails. Each case
 * builds a temporary tree holding the script and a fake dotnet, runs it through DesktopProcess,
 * then reads the exit code and last output line.
 */
using System.Runtime.Versioning;

namespace Driftwood.Desktop.Tests;

/// <summary>The CI script, run from a copy of itself with a stand-in dotnet that fails where a test says.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class CiScriptTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the two cases never share a folder.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("driftwood-ci-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("restore")]
    [InlineData("build")]
    public void FailedStep_StillEndsWithTheCount_AsOneFailure_AndExitsNonZero(string failing)
    {
        Directory.CreateDirectory(Path.Combine(_root, ".ci"));
        File.Copy(Path.Combine(RepositoryRoot(), ".ci", "run"), Path.Combine(_root, ".ci", "run"));
        var bin = Directory.CreateDirectory(Path.Combine(_root, "bin")).FullName;
        var dotnet = Path.Combine(bin, "dotnet");
        // The fake fails only when its first argument is the chosen step: with "build", a restore
        // exits 0 and a build exits 1.
        File.WriteAllText(dotnet, $"#!/bin/sh\n[ \"$1\" = \"{failing}\" ] && {{ echo \"$1 failed\" >&2; exit 1; }}\nexit 0\n");
        File.SetUnixFileMode(dotnet, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The fake's folder goes first so that it is found before an installed dotnet.
        var path = bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");

        var (exitCode, output, _) = DesktopProcess.Run("bash", [Path.Combine(_root, ".ci", "run")], new Dictionary<string, string> { ["PATH"] = path });

        Assert.NotEqual(0, exitCode);
        Assert.Equal("0 passed, 1 failed", output.TrimEnd('\n').Split('\n')[^1]);
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Driftwood.sln")))
                return folder.FullName;
        }
        throw new InvalidOperationException($"No Driftwood.sln above '{AppContext.BaseDirectory}'.");
    }
}
