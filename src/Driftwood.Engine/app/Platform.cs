using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's application services.</summary>
public static class Platform
{
    private static PlatformState State => World.Current.Platform;

    public static string PackageId => State.PackageId;

    public static string Version => State.Version;

    public static string? DataFolder => State.DataFolder;

    public static NetworkReachability Reachability => State.Reachability;

    public static int FrameRateCap
    {
        get => State.FrameRateCap;
        set => State.FrameRateCap = value;
    }

    /// <summary>Opens http and https links only; headless, the link is recorded and not opened.</summary>
    /// <returns>False when the link is refused or its opener could not be started.</returns>
    public static bool OpenLink(string url) => State.OpenLink(url);

    public static void Quit() => State.Quit();
}
