using System.Numerics;
using Driftwood.Desktop.App;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Desktop.Smoke;

/// <summary>What the smoke steps share: the host, the screenshot folder, and how strict to be about missing objects.</summary>
/// <remarks>Every failure is an error line in the world's log, so "no error logged" is the one pass condition.</remarks>
internal sealed class SmokeContext(DesktopHost host, string folder, bool strict)
{
    public World World => host.World;

    public string Folder => folder;

    public Vector2 ScreenSize => World.Input.ScreenSize;

    /// <summary>Read at the end of the next frame's drawing, before it is shown.</summary>
    public Action? PendingCapture { get; set; }

    public bool HasFailed { get; private set; }

    public void Fail(string why)
    {
        HasFailed = true;
        Log.Error("Smoke: " + why);
    }

    /// <summary>A scene object the script needs is not there: a failure when strict, else a skipped step.</summary>
    public void Missing(string objectName, string step)
    {
        if (strict)
            Fail($"no active object '{objectName}' to {step}.");
        else
            Log.Warning($"Smoke: no active object '{objectName}'; skipped '{step}'.");
    }

    public bool IsStrict => strict;

    public Action? TakeCapture()
    {
        var capture = PendingCapture;
        PendingCapture = null;
        return capture;
    }
}
