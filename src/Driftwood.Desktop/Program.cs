using Driftwood.Desktop.App;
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
        var seed = options.Seed ?? Environment.TickCount;
        using var host = new DesktopHost(DataFolder.Resolve(options.DataFolder), seed, RegisterScenes, paced: true);
        if (!host.StartFirstScene())
            return 1;
        host.RunUntilClosed();
        return 0;
    }

    /// <summary>A scripted session that never touches a player's data unless a folder is named.</summary>
    private static int Smoke(HostOptions options)
    {
        var temporary = options.DataFolder is null ? Directory.CreateTempSubdirectory("driftwood-smoke-").FullName : null;
        try
        {
            using var host = new DesktopHost(temporary ?? DataFolder.Resolve(options.DataFolder), options.Seed ?? 1, RegisterScenes, paced: false);
            return new SmokeRun(host, options.SmokeFolder!).Run() ? 0 : 1;
        }
        finally
        {
            if (temporary is not null)
                Directory.Delete(temporary, recursive: true);
        }
    }

    private static void RegisterScenes(World world) => GameScenes.Register(world.Scenes);
}
