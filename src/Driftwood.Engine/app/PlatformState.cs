using System.Diagnostics;

namespace Driftwood.Engine.App;

/// <summary>A world's application services: links, the package identifier, quitting, frame rate, reachability.</summary>
/// <remarks>Headless, links and quits are only recorded; the desktop host sets <see cref="UrlOpener"/> and watches <see cref="QuitRequested"/>.</remarks>
public sealed class PlatformState
{
    private readonly List<string> _openedUrls = [];

    internal PlatformState(string? dataFolder) => DataFolder = dataFolder;

    /// <summary>The application's own package identifier (store links are built from it).</summary>
    public string PackageId { get; set; } = "com.driftwood.raft";

    /// <summary>The application's version text, "1.0" by default.</summary>
    public string Version { get; set; } = "1.0";

    /// <summary>Folder for the game's own files besides preferences; null headless, where nothing is written.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Frames per second the desktop host paces to; 0 or less runs uncapped. 60 by default.</summary>
    public int FrameRateCap { get; set; } = 60;

    /// <summary>How the network is reached; <see cref="NetworkReachability.NotReachable"/> unless the host says otherwise.</summary>
    public NetworkReachability Reachability { get; set; } = NetworkReachability.NotReachable;

    /// <summary>True while no <see cref="UrlOpener"/> is set: links and quits are only recorded.</summary>
    public bool IsHeadless => UrlOpener is null;

    /// <summary>Set by <see cref="Quit"/>; the desktop host closes the window when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Every link accepted by <see cref="OpenLink"/>, in order, as absolute URIs; kept headless and on desktop alike.</summary>
    public IReadOnlyList<string> OpenedLinks => _openedUrls;

    /// <summary>Opens a link for real and tells whether it could; null (headless) only records it.</summary>
    public Func<Uri, bool>? UrlOpener { get; set; }

    /// <summary>Opens an http or https link; anything else is refused with a log line.</summary>
    /// <returns>Whether the link was opened (headless: recorded); false when refused or when the opener could not start.</returns>
    public bool OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open '{Log.Quote(url)}': only http and https links are opened.");
            return false;
        }
        if (UrlOpener is { } opener && !opener(uri))
            return false;
        _openedUrls.Add(uri.AbsoluteUri);
        return true;
    }

    /// <summary>Asks the host to close the application; sets <see cref="QuitRequested"/> and nothing else.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>The desktop opener: the system's link handler, started directly with the link as one argument, no shell.</summary>
    /// <returns>False (logged) when the handler could not be started.</returns>
    public static bool OpenWithSystemHandler(Uri uri)
    {
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open '{Log.Quote(uri.AbsoluteUri)}': {e.Message}");
            return false;
        }
    }
}
