using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.UI.Events;

/// <summary>A world's pointer over the canvases: hover, presses, the drag and the selected object, run once a frame.</summary>
/// <remarks>
/// Kept per world, not per scene, so one pass serves the canvases of the kept and the active scene alike. Every
/// button gets down, up and click; only the left button drags. While the cursor is locked for mouse look the
/// pointer is off the UI: hovers end and a held press is released.
/// </remarks>
internal sealed class PointerInput
{
    /// <summary>Pixels a held pointer must move before a press becomes a drag, so a shaky click stays a click.</summary>
    public const float DragThreshold = 5f;

    private readonly PointerEvent[] _buttons =
        [new(MouseButton.Left), new(MouseButton.Right), new(MouseButton.Middle)];

    private List<SceneObject> _hovered = [];
    private List<SceneObject> _chain = [];
    private int _processedFrame = -1;
    private Vector2? _lastPosition;

    public SceneObject? Selected { get; private set; }

    /// <summary>Processes this frame's pointer; a second call in the same frame (two scenes' systems) does nothing.</summary>
    public void Process(World world)
    {
        if (_processedFrame == world.Time.Frame)
            return;
        _processedFrame = world.Time.Frame;

        var input = world.Input;
        var onUi = !world.Cursor.Locked;
        var position = input.PointerPosition;
        var delta = _lastPosition is { } last ? position - last : Vector2.Zero;
        _lastPosition = position;
        var hit = onUi ? UiDrawList.RayCast(world, position) : null;

        foreach (var data in _buttons)
        {
            data.Position = position;
            data.PositionTopDown = input.PointerTopDown;
            data.Delta = delta;
            data.Hit = hit;
        }
        // Hover first: a control is entered before it is pressed, as a finger lands on it before it presses.
        Hover(hit, _buttons[0]);
        for (var b = 0; b < _buttons.Length; b++)
        {
            var data = _buttons[b];
            if (onUi && input.Pressed(b))
                Press(data, hit);
            else if (data.IsPressed && !(onUi && input.Held(b)))
                Release(data, hit);
        }
        Drag(_buttons[0]);
    }

    /// <summary>Selects an object (or none), calling the old one's deselect and the new one's select handlers.</summary>
    public void Select(SceneObject? obj)
    {
        if (Selected == obj)
            return;
        var old = Selected;
        Selected = obj;
        var data = _buttons[0];
        ExecuteEvents.Execute<IDeselectHandler>(old, data, static (h, _) => h.OnDeselect(), nameof(IDeselectHandler.OnDeselect));
        ExecuteEvents.Execute<ISelectHandler>(obj, data, static (h, _) => h.OnSelect(), nameof(ISelectHandler.OnSelect));
    }

    private void Press(PointerEvent data, SceneObject? hit)
    {
        data.IsPressed = true;
        data.PressPosition = data.Position;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.RawPointerPress = hit;
        DeselectUnlessInside(hit);

        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(
            hit, data, static (h, e) => h.OnPointerDown(e), nameof(IPointerDownHandler.OnPointerDown));
        data.ClickTarget = ExecuteEvents.FindHandler<IPointerClickHandler>(hit);
        data.PointerPress = pressed ?? data.ClickTarget;
        if (data.Button != MouseButton.Left)
            return;
        data.PointerDrag = ExecuteEvents.FindDragHandler(hit);
        ExecuteEvents.Execute<IInitializePotentialDragHandler>(
            data.PointerDrag, data, static (h, e) => h.OnInitializePotentialDrag(e), nameof(IInitializePotentialDragHandler.OnInitializePotentialDrag));
    }

    private static void Release(PointerEvent data, SceneObject? hit)
    {
        ExecuteEvents.Execute<IPointerUpHandler>(data.PointerPress, data, static (h, e) => h.OnPointerUp(e), nameof(IPointerUpHandler.OnPointerUp));
        var clickHandler = ExecuteEvents.FindHandler<IPointerClickHandler>(hit);
        if (!data.Dragging && data.ClickTarget is not null && data.ClickTarget == clickHandler)
            ExecuteEvents.Execute<IPointerClickHandler>(clickHandler, data, static (h, e) => h.OnPointerClick(e), nameof(IPointerClickHandler.OnPointerClick));
        if (data.Dragging)
        {
            ExecuteEvents.ExecuteHierarchy<IDropHandler>(hit, data, static (h, e) => h.OnDrop(e), nameof(IDropHandler.OnDrop));
            ExecuteEvents.Execute<IEndDragHandler>(data.PointerDrag, data, static (h, e) => h.OnEndDrag(e), nameof(IEndDragHandler.OnEndDrag));
        }
        data.EndPress();
    }

    /// <summary>Exits for the objects the pointer left, leaf first, then enters for the new ones, leaf first; drags included.</summary>
    private void Hover(SceneObject? hit, PointerEvent data)
    {
        data.PointerEnter = hit;
        _chain.Clear();
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            _chain.Add(t.SceneObject);
        foreach (var old in _hovered)
        {
            if (!_chain.Contains(old))
                ExecuteEvents.Execute<IPointerExitHandler>(old, data, static (h, e) => h.OnPointerExit(e), nameof(IPointerExitHandler.OnPointerExit));
        }
        foreach (var now in _chain)
        {
            if (!_hovered.Contains(now))
                ExecuteEvents.Execute<IPointerEnterHandler>(now, data, static (h, e) => h.OnPointerEnter(e), nameof(IPointerEnterHandler.OnPointerEnter));
        }
        (_hovered, _chain) = (_chain, _hovered);
    }

    private static void Drag(PointerEvent data)
    {
        if (!data.IsPressed || !data.PointerDrag.IsAlive() || data.Delta == Vector2.Zero)
            return;
        if (!data.Dragging)
        {
            if (data.UseDragThreshold && Vector2.DistanceSquared(data.Position, data.PressPosition) < DragThreshold * DragThreshold)
                return;
            ExecuteEvents.Execute<IBeginDragHandler>(data.PointerDrag, data, static (h, e) => h.OnBeginDrag(e), nameof(IBeginDragHandler.OnBeginDrag));
            data.Dragging = true;
            // A drag takes the pointer over: a button pressed under a dragged panel lets go.
            if (data.PointerPress != data.PointerDrag)
            {
                ExecuteEvents.Execute<IPointerUpHandler>(data.PointerPress, data, static (h, e) => h.OnPointerUp(e), nameof(IPointerUpHandler.OnPointerUp));
                data.PointerPress = null;
            }
        }
        ExecuteEvents.Execute<IDragHandler>(data.PointerDrag, data, static (h, e) => h.OnDrag(e), nameof(IDragHandler.OnDrag));
    }

    private void DeselectUnlessInside(SceneObject? hit)
    {
        if (Selected is null)
            return;
        if (hit is not null && Selected.IsAlive() && hit.Transform.IsChildOf(Selected.Transform))
            return;
        Select(null);
    }
}
