using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Raylib_cs;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Smoke;

/// <summary>The kinds of step a smoke script is made of; each plays a person's part on the devices the host polls.</summary>
internal static partial class SmokeSteps
{
    public const float FrameTime = 1f / 60f;

    public static SmokeStep Wait(string name, float seconds) => new(name, _ => Frames(Seconds(seconds)));

    /// <summary>Clicks the named object with the pointer, held for a frame; it must be the top-most thing under the pointer.</summary>
    public static SmokeStep Click(string name, string objectName) => new(name, context => ClickFrames(context, name, objectName, tap: false));

    /// <summary>As <see cref="Click"/>, but pressed and released between two polls, as a touchpad's tap arrives.</summary>
    public static SmokeStep Tap(string name, string objectName) => new(name, context => ClickFrames(context, name, objectName, tap: true));

    public static SmokeStep WaitForScene(string name, int buildIndex, float timeoutSeconds) =>
        new(name, context => SceneFrames(context, buildIndex, timeoutSeconds));

    /// <summary>Holds a movement key; the main camera must have moved by the end.</summary>
    public static SmokeStep Walk(string name, KeyboardKey key, float seconds) => new(name, context => WalkFrames(context, name, key, seconds));

    /// <summary>Moves the mouse by <paramref name="pixelsPerFrame"/> (window pixels, y down) each frame; the main camera must have turned.</summary>
    public static SmokeStep Look(string name, Vector2 pixelsPerFrame, float seconds) =>
        new(name, context => LookFrames(context, name, pixelsPerFrame, seconds));

    /// <summary>Taps a key (pressed and released between two polls) that shows or hides a panel and checks that the panel ends up so.</summary>
    public static SmokeStep TogglePanel(string name, KeyboardKey key, string panelName, bool open) =>
        new(name, context => ToggleFrames(context, name, key, panelName, open));

    public static SmokeStep Screenshot(string fileName) =>
        new("screenshot " + fileName, context => ScreenshotFrames(context, fileName));

    /// <summary>Times <paramref name="frames"/> whole frames (step, draw, present) and logs the mean and the slowest.</summary>
    public static SmokeStep MeasureFrames(string name, int frames) => new(name, _ => MeasuredFrames(frames));

    private static int Seconds(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameTime));

    private static IEnumerable<object?> Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }

    private static IEnumerable<object?> ClickFrames(SmokeContext context, string name, string objectName, bool tap)
    {
        var target = SceneObject.Find(objectName);
        if (target?.GetComponent<UiRect>() is not { } rect)
        {
            context.Missing(objectName, name);
            yield break;
        }
        var centre = rect.ScreenRect.Center;
        var hit = UiDrawList.HitAt(context.World, centre);
        if (hit is null || !hit.Transform.IsChildOf(target.Transform))
        {
            context.Fail($"'{objectName}' cannot be clicked: '{hit?.Name ?? "nothing"}' is under the pointer at its centre.");
            yield break;
        }
        var device = context.Device;
        device.MoveTo(new Vector2(centre.X, context.ScreenSize.Y - centre.Y));
        yield return null;
        if (tap)
        {
            device.Click(RlMouseButton.Left);
        }
        else
        {
            device.Press(RlMouseButton.Left);
            yield return null;
            device.Release(RlMouseButton.Left);
        }
        // A poll, a frame that sees the press and one that sees the release.
        foreach (var frame in Frames(3))
            yield return frame;
    }

    private static IEnumerable<object?> SceneFrames(SmokeContext context, int buildIndex, float timeoutSeconds)
    {
        for (var i = Seconds(timeoutSeconds); context.World.ActiveScene.Index != buildIndex; i--)
        {
            if (i == 0)
            {
                context.Fail(string.Create(CultureInfo.InvariantCulture, $"scene {buildIndex} did not load within {timeoutSeconds} s."));
                yield break;
            }
            yield return null;
        }
    }

    private static IEnumerable<object?> WalkFrames(SmokeContext context, string name, KeyboardKey key, float seconds)
    {
        var before = Camera.Main?.Transform.Position;
        context.Device.Press(key);
        foreach (var frame in Frames(Seconds(seconds)))
            yield return frame;
        context.Device.Release(key);
        foreach (var frame in Frames(2))
            yield return frame;
        if (before is null || Camera.Main?.Transform.Position is not { } after || Vector3.Distance(before.Value, after) < 0.05f)
            context.Fail($"the view did not move during '{name}'.");
    }

    private static IEnumerable<object?> LookFrames(SmokeContext context, string name, Vector2 pixelsPerFrame, float seconds)
    {
        if (!context.World.Cursor.Locked)
        {
            context.Fail($"the cursor is not locked during play, so the mouse cannot '{name}'.");
            yield break;
        }
        var before = Camera.Main?.Transform.Rotation;
        for (var i = Seconds(seconds); i > 0; i--)
        {
            context.Device.MoveBy(pixelsPerFrame);
            yield return null;
        }
        if (before is null || Camera.Main?.Transform.Rotation is not { } after || Rotations.Angle(before.Value, after) < 0.5f)
            context.Fail($"the view did not turn during '{name}'.");
    }

    private static IEnumerable<object?> ToggleFrames(SmokeContext context, string name, KeyboardKey key, string panelName, bool open)
    {
        context.Device.Tap(key);
        foreach (var frame in Frames(Seconds(0.5f)))
            yield return frame;
        var shown = SceneObject.Find(panelName) is not null;
        if (shown == open)
            yield break;
        if (open)
            context.Missing(panelName, name);
        else
            context.Fail($"'{panelName}' is still open after '{name}'.");
    }

    private static IEnumerable<object?> ScreenshotFrames(SmokeContext context, string fileName)
    {
        var path = Path.Combine(context.Folder, fileName);
        context.PendingCapture = () => Smoke.Screenshot.Save(path);
        yield return null;
    }

    private static IEnumerable<object?> MeasuredFrames(int frames)
    {
        var clock = Stopwatch.StartNew();
        var slowest = 0.0;
        var last = 0.0;
        for (var i = 0; i < frames; i++)
        {
            yield return null;
            var now = clock.Elapsed.TotalMilliseconds;
            slowest = Math.Max(slowest, now - last);
            last = now;
        }
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Smoke: window frame time {last / frames:0.00} ms per frame over {frames} frames (slowest {slowest:0.00} ms)."));
    }
}
