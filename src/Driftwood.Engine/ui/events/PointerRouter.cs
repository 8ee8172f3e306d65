using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.UI.Events;

/// <summary>Runs the canvas pointer events once a frame, after OnAfterFrame; every scene with a canvas has one.</summary>
/// <remarks>
/// The hit is the top-most (last drawn) active raycast-target graphic under the pointer whose canvas groups all block
/// raycasts; an event goes to the first object with a handler walking up from it, and to every handler on that
/// object. Hover enter and exit keep coming during a drag, so a drop target sees the pointer arrive; a press that
/// turned into a drag gives no click. The per-frame state belongs to the world, so it survives scene loads.
/// </remarks>
public sealed class PointerRouter : ISceneSystem
{
    /// <summary>The object selected for keyboard input (a focused text field), or null.</summary>
    public static SceneObject? Selected => World.Current.Service<PointerInput>().Selected;

    public void AfterFrame()
    {
        var world = World.Current;
        world.Service<PointerInput>().Process(world);
    }

    /// <summary>Whether the pointer is over a graphic that would catch it, so a tap there is not also a tap in the world.</summary>
    /// <remarks>Tested against this frame's pointer and layout; always false while the cursor is locked.</remarks>
    public static bool IsPointerOverUI()
    {
        var world = World.Current;
        return !world.Cursor.Locked && UiDrawList.RayCast(world, world.Input.PointerPosition) is not null;
    }

    /// <summary>The object of the top-most graphic under a screen point (pixels, y up) that catches the pointer.</summary>
    public static SceneObject? RaycastTop(Vector2 screenPointYUp) => UiDrawList.RayCast(World.Current, screenPointYUp);

    /// <summary>Selects an object for keyboard input, or none; the old one gets its deselect call first.</summary>
    public static void SetSelected(SceneObject? obj) => World.Current.Service<PointerInput>().Select(obj);

    public void Dispose()
    {
    }
}
