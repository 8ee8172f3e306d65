using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's application services.</summary>
public static class Application
{
    private static ApplicationState State => World.Current.Application;

    public static string Identifier => State.Identifier;

    public static string Version => State.Version;

    public static string? DataFolder => State.DataFolder;

    public static NetworkReachability InternetReachability => State.Reachability;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>Opens http and https links only; headless, the link is recorded and not opened.</summary>
    public static bool OpenURL(string url) => State.OpenURL(url);

    public static void Quit() => State.Quit();
}
