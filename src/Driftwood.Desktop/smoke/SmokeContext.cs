using System.Numerics;
using Driftwood.Desktop.App;
using Driftwood.Desktop.Devices;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Desktop.Smoke;

/// <summary>What the smoke steps share: the host, the devices it reads and the screenshot folder.</summary>
/// <remarks>Every failure is an error line in the world's log, so "no error logged" is the one pass condition.</remarks>
internal sealed class SmokeContext(DesktopHost host, ScriptedDevice device, string folder)
{
    public World World => host.World;

    /// <summary>What the steps press and move; the host polls it after each frame, as it polls the window's.</summary>
    public ScriptedDevice Device => device;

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

    /// <summary>A scene object the script needs is not there (renamed, or never shown).</summary>
    public void Missing(string objectName, string step) => Fail($"no active object '{objectName}' to {step}.");

    public Action? TakeCapture()
    {
        var capture = PendingCapture;
        PendingCapture = null;
        return capture;
    }
}
