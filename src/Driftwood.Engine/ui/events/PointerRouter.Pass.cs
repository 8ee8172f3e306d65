using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;

namespace Driftwood.Engine.UI.Events;

public sealed partial class PointerRouter
{
    /// <summary>This frame's pointer over the canvases; a second call in the same frame (the other scene's router) does nothing.</summary>
    private static void RunPass(World world)
    {
        var state = world.Service<PointerState>();
        if (state.ProcessedFrame == world.Time.Frame)
            return;
        state.ProcessedFrame = world.Time.Frame;

        var input = world.Input;
        var onCanvas = !world.Cursor.Locked;
        var position = input.PointerPosition;
        var delta = state.LastPosition is { } last ? position - last : Vector2.Zero;
        state.LastPosition = position;
        var hit = onCanvas ? HitThisFrame(world, state, position) : null;

        var buttons = state.Buttons;
        foreach (var pointer in buttons)
        {
            pointer.Position = position;
            pointer.PositionTopDown = input.PointerTopDown;
            pointer.Delta = delta;
            pointer.Hit = hit;
        }
        // Hover first: a control is entered before it is pressed, as a finger lands on it before it presses.
        Hover(state, hit, buttons[0]);
        for (var b = 0; b < buttons.Length; b++)
        {
            var pointer = buttons[b];
            if (onCanvas && input.Pressed(b))
                Press(state, pointer, hit);
            else if (pointer.IsPressed && !(onCanvas && input.Held(b)))
                Release(pointer, hit);
        }
        MoveDrag(buttons[0]);
    }

    /// <summary>The last walk's hit while it still holds and no button changed; otherwise a fresh walk.</summary>
    /// <remarks>
    /// Most frames the pointer rests and the canvas stands still, and walking every visual would find the same hit.
    /// Presses and releases always walk, so a click never depends on what the cache can see.
    /// </remarks>
    private static SceneObject? HitThisFrame(World world, PointerState state, Vector2 position)
    {
        var cache = state.LastHit;
        return !AnyButtonChanged(world.Input, state.Buttons.Length) && cache.Holds(world, position)
            ? cache.Hit
            : cache.Walk(world, position);
    }

    private static bool AnyButtonChanged(InputState input, int buttons)
    {
        for (var b = 0; b < buttons; b++)
        {
            if (input.Pressed(b) || input.Released(b))
                return true;
        }
        return false;
    }

    /// <summary>Hover ends for the objects the pointer left, leaf first, then begins for the new ones, leaf first; drags included.</summary>
    private static void Hover(PointerState state, SceneObject? hit, PointerEvent pointer)
    {
        var chain = state.Chain;
        chain.Clear();
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            chain.Add(t.SceneObject);
        foreach (var old in state.Hovered)
        {
            if (!chain.Contains(old))
                Send<IHoverReceiver>(old, pointer, static (r, e) => r.OnHoverEnd(e), nameof(IHoverReceiver.OnHoverEnd));
        }
        foreach (var now in chain)
        {
            if (!state.Hovered.Contains(now))
                Send<IHoverReceiver>(now, pointer, static (r, e) => r.OnHoverBegin(e), nameof(IHoverReceiver.OnHoverBegin));
        }
        (state.Hovered, state.Chain) = (chain, state.Hovered);
    }

    private static void Press(PointerState state, PointerEvent pointer, SceneObject? hit)
    {
        pointer.IsPressed = true;
        pointer.PressedAt = pointer.Position;
        pointer.IsDragging = false;
        pointer.UsesDragThreshold = true;
        DeselectUnlessInside(state, hit);

        var pressed = SendNearest<IPressReceiver>(hit, pointer, static (r, e) => r.OnPressBegin(e), nameof(IPressReceiver.OnPressBegin));
        pointer.ClickTarget = Nearest<IClickReceiver>(hit);
        pointer.PressTarget = pressed ?? pointer.ClickTarget;
        if (pointer.Button != MouseButton.Left)
            return;
        pointer.DragTarget = Nearest<IDragReceiver>(hit);
        pointer.UsesDragThreshold = pointer.DragTarget is null || !DragsAtOnce(pointer.DragTarget);
    }

    private static void Release(PointerEvent pointer, SceneObject? hit)
    {
        Send<IPressReceiver>(pointer.PressTarget, pointer, static (r, e) => r.OnPressEnd(e), nameof(IPressReceiver.OnPressEnd));
        var clicked = Nearest<IClickReceiver>(hit);
        if (!pointer.IsDragging && pointer.ClickTarget is not null && pointer.ClickTarget == clicked)
            Send<IClickReceiver>(clicked, pointer, static (r, e) => r.OnClicked(e), nameof(IClickReceiver.OnClicked));
        if (pointer.IsDragging)
        {
            SendNearest<IDropReceiver>(hit, pointer, static (r, e) => r.OnDropReceived(e), nameof(IDropReceiver.OnDropReceived));
            Send<IDragReceiver>(pointer.DragTarget, pointer, static (r, e) => r.OnDragEnd(e), nameof(IDragReceiver.OnDragEnd));
        }
        pointer.EndPress();
    }

    /// <summary>Begins the left button's drag once it passes the threshold, then tells the dragged object every move.</summary>
    private static void MoveDrag(PointerEvent pointer)
    {
        if (!pointer.IsPressed || !pointer.DragTarget.IsAlive() || pointer.Delta == Vector2.Zero)
            return;
        if (!pointer.IsDragging)
        {
            if (pointer.UsesDragThreshold
                && Vector2.DistanceSquared(pointer.Position, pointer.PressedAt) < DragThreshold * DragThreshold)
                return;
            Send<IDragReceiver>(pointer.DragTarget, pointer, static (r, e) => r.OnDragBegin(e), nameof(IDragReceiver.OnDragBegin));
            pointer.IsDragging = true;
            // A drag takes the pointer over: a button pressed under a dragged panel lets go.
            if (pointer.PressTarget != pointer.DragTarget)
            {
                Send<IPressReceiver>(pointer.PressTarget, pointer, static (r, e) => r.OnPressEnd(e), nameof(IPressReceiver.OnPressEnd));
                pointer.PressTarget = null;
            }
        }
        Send<IDragReceiver>(pointer.DragTarget, pointer, static (r, e) => r.OnDragMove(e), nameof(IDragReceiver.OnDragMove));
    }

    private static void DeselectUnlessInside(PointerState state, SceneObject? hit)
    {
        var selected = state.Selected;
        if (selected is null)
            return;
        if (hit is not null && selected.IsAlive() && hit.Transform.IsChildOf(selected.Transform))
            return;
        Select(state, null, null);
    }
}
