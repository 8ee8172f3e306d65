/*
 * Turns the command line into usage text, a played window or a scripted smoke session, and gives
 * the process its exit code. Both kinds of session resolve the data folder and take its lock
 * before building a host on it, and both pass the host the same scene registration callback. The
 * lock is declared before the host, so the host is disposed first and the folder stays held until
 * it has shut down. The exit code is 2 for bad arguments, 1 for a folder in use, an unregistered
 * first scene or a failed smoke run, and 0 otherwise.
 */
using Driftwood.Desktop.App;
using Driftwood.Desktop.Devices;
using Driftwood.Desktop.Smoke;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders;

namespace Driftwood.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options is null)
        {
            Console.Error.Write($"{error}\n\n{CommandLine.Usage}");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(CommandLine.Usage);
            return 0;
        }
        return options.IsSmoke ? Smoke(options) : Play(options);
    }

    private static int Play(HostOptions options)
    {
        var folder = DataFolder.Resolve(options.DataFolder);
        using var held = DataFolderLock.Take(folder);
        if (!Usable(held))
            return 1;
        var seed = options.Seed ?? Environment.TickCount;
        using var host = new DesktopHost(folder, seed, RegisterScenes, new RaylibDevice(), paced: true);
        // Parse accepts a single prototype name, so any non-null value means this scene; a second
        // name would need a choice here.
        if (!host.StartFirstScene(options.Prototype is null ? 0 : FishingLinePrototypeScene.Index))
            return 1;
        host.RunUntilClosed();
        ReportFrames(options, host);
        return 0;
    }

    /// <summary>A scripted session that never touches a player's data unless a folder is named.</summary>
    private static int Smoke(HostOptions options)
    {
        // Stays null when the user named a folder, which is also what keeps the cleanup below from
        // deleting that folder.
        var temporary = options.DataFolder is null ? Directory.CreateTempSubdirectory("driftwood-smoke-").FullName : null;
        try
        {
            var folder = temporary ?? DataFolder.Resolve(options.DataFolder);
            using var held = DataFolderLock.Take(folder);
            if (!Usable(held))
                return 1;
            var device = new ScriptedDevice();
            using var host = new DesktopHost(folder, options.Seed ?? 1, RegisterScenes, device, paced: false);
            var passed = new SmokeRun(host, device, options.SmokeFolder!).Run();
            ReportFrames(options, host);
            return passed ? 0 : 1;
        }
        finally
        {
            // The host and the lock are locals of the try block, so both are already disposed when
            // the folder is removed.
            if (temporary is not null)
                Directory.Delete(temporary, recursive: true);
        }
    }

    /// <summary>False, said in one line, when another copy has the folder; a folder that cannot be locked at all is only warned about.</summary>
    private static bool Usable(DataFolderLock held)
    {
        // A problem is printed in both cases, but only a folder in use stops the run.
        if (held.Problem is { } problem)
            Console.Error.Write(problem + "\n");
        return !held.IsInUse;
    }

    private static void ReportFrames(HostOptions options, DesktopHost host)
    {
        if (options.FrameStats)
            Console.Out.Write(host.Stats.Report());
    }

    /// <summary>The game's menu and sea, and the prototype scene that only <c>--prototype</c> starts.</summary>
    private static void RegisterScenes(World world)
    {
        GameScenes.Register(world.Scenes);
        world.Scenes.Register(FishingLinePrototypeScene.Index, FishingLinePrototypeScene.Name, FishingLinePrototypeScene.Build);
    }
}
