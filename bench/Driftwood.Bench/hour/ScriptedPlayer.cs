using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Sdk.Ads;

namespace Driftwood.Bench.Hour;

/// <summary>A player at the keyboard and mouse of a headless world: keys, clicks on what the canvas shows, frames at the fixed step.</summary>
/// <remarks>Every frame goes through <see cref="Frame"/>, so the meter sees all of them. A step that cannot be done throws, naming itself.</remarks>
internal sealed partial class ScriptedPlayer(World world, FrameMeter meter)
{
    public const float Step = 1f / 60f;

    private readonly Action _step = () => world.Step(Step);

    public World World => world;

    public FrameMeter Meter => meter;

    /// <summary>Frames stepped so far, menus and loads included.</summary>
    public long Frames { get; private set; }

    public double GameMinutes => Frames * (double)Step / 60.0;

    public void Frame()
    {
        meter.Measure(_step);
        Frames++;
    }

    public void Wait(float seconds)
    {
        for (var i = (int)MathF.Ceiling(seconds / Step); i > 0; i--)
            Frame();
    }

    /// <summary>Steps until <paramref name="done"/> holds; throws after <paramref name="seconds"/> of frames.</summary>
    public void WaitUntil(string what, Func<bool> done, float seconds)
    {
        for (var i = (int)MathF.Ceiling(seconds / Step); !done(); i--)
        {
            if (i == 0)
                throw new SessionFailed($"{what}: not so after {seconds} s");
            Frame();
        }
    }

    /// <summary>Presses the key for a frame and lets it go for another, so a second tap right after is a press again.</summary>
    public void Tap(Key key)
    {
        world.Input.TapKey(key);
        Frame();
        Frame();
    }

    /// <summary>Moves the pointer over the named control and clicks it; the control must be what is on top there.</summary>
    public void Click(string name) =>
        Click(SceneObject.Find(name) ?? throw new SessionFailed($"click '{name}': it is not shown"), name);

    /// <summary>As <see cref="Click(string)"/>, for a control found otherwise (slots share their names).</summary>
    public void Click(SceneObject target, string what)
    {
        var centre = Centre(target, "click " + what);
        var hit = UiDrawList.HitAt(world, centre);
        if (hit is null || !hit.Transform.IsChildOf(target.Transform))
            throw new SessionFailed($"click {what}: '{hit?.Name ?? "nothing"}' is under the pointer");
        PointAt(centre);
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        Frame();
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        Frame();
    }

    /// <summary>Presses on <paramref name="from"/>, moves the pointer across to <paramref name="to"/> and lets go there.</summary>
    public void Drag(SceneObject from, SceneObject to, string what)
    {
        var start = Centre(from, what);
        var end = Centre(to, what);
        PointAt(start);
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        Frame();
        for (var i = 1; i <= 10; i++)
            PointAt(Vector2.Lerp(start, end, i / 10f));
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        Frame();
        Frame();
    }

    private static Vector2 Centre(SceneObject target, string what) =>
        target.GetComponent<UiRect>() is { } rect && target.IsActive ? rect.ScreenRect.Center : throw new SessionFailed($"{what}: {target.Name} is not shown");

    /// <summary>The pointer to a canvas point (y up), for a frame.</summary>
    private void PointAt(Vector2 point)
    {
        world.Input.SetPointer(new Vector2(point.X, world.Input.ScreenSize.Y - point.Y));
        Frame();
    }

    /// <summary>Steps until a scene other than <paramref name="left"/> is loaded, and checks it is scene <paramref name="index"/>.</summary>
    public void WaitForSceneAfter(Scene left, int index)
    {
        WaitUntil($"scene {index} loads", () => world.ActiveScene != left, 30f);
        if (world.ActiveScene.Index != index)
            throw new SessionFailed($"scene {world.ActiveScene.Index} loaded where scene {index} was to");
        Frame();
    }

    /// <summary>Closes the advert over the window, if one comes up within a few seconds of <paramref name="when"/>.</summary>
    public void CloseAdvert(string when)
    {
        for (var i = 0; i < 3 / Step && !AdStage.IsShowingAdvert; i++)
            Frame();
        if (!AdStage.IsShowingAdvert)
            return;
        Click(AdPlaceholder.CloseButtonName);
        WaitUntil($"the advert {when} closes", () => !AdStage.IsShowingAdvert, 2f);
    }
}
