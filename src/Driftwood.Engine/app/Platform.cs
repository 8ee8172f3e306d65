using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's application services.</summary>
/// <remarks>Each member reads or sets the current world's <see cref="PlatformState"/>.</remarks>
public static class Platform
{
    private static PlatformState State => World.Current.Platform;

    /// <summary>The application's package identifier, which store links are built from; "com.driftwood.raft" by default.</summary>
    public static string PackageId => State.PackageId;

    /// <summary>The application's version text, "1.0" by default.</summary>
    public static string Version => State.Version;

    /// <summary>Folder for the game's own files besides preferences; null headless, where nothing is written.</summary>
    public static string? DataFolder => State.DataFolder;

    /// <summary>How the network is reached; <see cref="NetworkReachability.NotReachable"/> unless the host says otherwise.</summary>
    public static NetworkReachability Reachability => State.Reachability;

    /// <summary>Frames per second the desktop host paces to; 0 or less runs uncapped. 60 by default.</summary>
    public static int FrameRateCap
    {
        get => State.FrameRateCap;
        set => State.FrameRateCap = value;
    }

    /// <summary>Opens http and https links only, without a shell; anything else is refused with a warning.</summary>
    /// <remarks>Headless, the link is recorded in <see cref="PlatformState.OpenedLinks"/> and not opened.</remarks>
    /// <returns>False when the link is refused or its opener could not be started.</returns>
    public static bool OpenLink(string url) => State.OpenLink(url);

    /// <summary>Asks the host to close the application after this frame; headless it is only recorded.</summary>
    public static void Quit() => State.Quit();
}
