using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.UI.Events;

/// <summary>Sends the pointer to the canvases once a frame, after OnAfterFrame: hover, press, click, drag and drop, and keeps the selection.</summary>
/// <remarks>
/// Every scene with an enabled <see cref="Canvas"/> has one; the pointer state belongs to the world, so the kept
/// and the active scene share one pass a frame and a press survives a scene load. The hit is the top-most (last
/// drawn) active visual that catches the pointer under every <see cref="UiGroup"/> above it. An event goes to the nearest
/// object with a receiver of its kind walking up from the hit (<see cref="IHoverReceiver"/>,
/// <see cref="IPressReceiver"/>, <see cref="IClickReceiver"/>, <see cref="IDragReceiver"/>,
/// <see cref="IDropReceiver"/>), and there to every running receiver of that kind, with the engine's error rule.
/// Every button presses and clicks; only the left one drags. While the cursor is locked for mouse look the pointer
/// is off the canvases: hovers end and a held press is let go.
/// </remarks>
public sealed partial class PointerRouter : ISceneSystem
{
    /// <summary>Pixels a held pointer must move from the press before a drag begins, so a shaky click stays a click.</summary>
    public const float DragThreshold = 5f;

    /// <summary>The object that takes the keyboard (a focused text field), or null; a press outside it clears it.</summary>
    public static SceneObject? Selected => World.Current.Service<PointerState>().Selected;

    /// <summary>Makes <paramref name="obj"/> the selected object, or clears the selection with null.</summary>
    /// <remarks>
    /// The previous selection's <paramref name="whenDeselected"/> runs first, inside this call (listener error rule);
    /// the new one runs when the selection moves on: another select, a press outside the object, or a clear.
    /// Selecting the object already selected does nothing and keeps its first notice.
    /// </remarks>
    public static void Select(SceneObject? obj, Action? whenDeselected = null) =>
        Select(World.Current.Service<PointerState>(), obj, whenDeselected);

    private static void Select(PointerState state, SceneObject? obj, Action? whenDeselected)
    {
        if (state.Selected == obj)
            return;
        var notice = state.WhenDeselected;
        state.Selected = obj;
        state.WhenDeselected = whenDeselected;
        if (notice is not null)
            UiEventBase.RunListener(static n => n(), notice);
    }

    /// <summary>Whether the pointer is over a visual that catches it, so a tap there is not also a tap in the world.</summary>
    /// <remarks>Walks this frame's canvases at the call; always false while the cursor is locked.</remarks>
    public static bool IsPointerOverCanvas()
    {
        var world = World.Current;
        return !world.Cursor.Locked && UiDrawList.HitAt(world, world.Input.PointerPosition) is not null;
    }

    /// <summary>The object of the top-most visual that catches the pointer at a screen point (pixels, y up), or null.</summary>
    public static SceneObject? HitAt(Vector2 screenPointYUp) => UiDrawList.HitAt(World.Current, screenPointYUp);

    void ISceneSystem.AfterFrame() => RunPass(World.Current);

    /// <summary>Nothing to free: the pointer state is the world's and outlives the scene.</summary>
    public void Dispose()
    {
    }
}
