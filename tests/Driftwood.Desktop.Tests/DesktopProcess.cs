using System.Diagnostics;
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests;

/// <summary>Runs the built desktop program, or another command, as a child process and gathers what it said.</summary>
internal static class DesktopProcess
{
    // Only a guard against a hang: every run here ends in well under a second.
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>The desktop program with <paramref name="args"/>; it must exit on its own, before opening any window.</summary>
    public static (int ExitCode, string Out, string Error) RunGame(params string[] args)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Run(host, [typeof(CommandLine).Assembly.Location, .. args]);
    }

    public static (int ExitCode, string Out, string Error) Run(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        // No display: should the program ever try to open its window here, it fails instead of showing one.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"'{program}' did not exit within {Limit}.");
        }
        return (process.ExitCode, output.Result, error.Result);
    }
}
