using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

/// <summary>The pointer events of its object as bindable <see cref="UiEvent{T}"/>s, so scene code can call methods by name on them.</summary>
/// <remarks>
/// It receives every kind of pointer event, so, like any receiver, it takes those events from controls above it.
/// A bound method gets the <see cref="PointerEvent"/> if it takes one, otherwise nothing. It keeps the drag
/// threshold. Each event is raised when the <see cref="PointerRouter"/> makes the matching call.
/// </remarks>
public sealed class PointerHooks : Script, IHoverReceiver, IPressReceiver, IClickReceiver, IDragReceiver, IDropReceiver
{
    /// <summary>Raised on <see cref="IHoverReceiver.OnHoverBegin"/>: the pointer came over the object.</summary>
    public UiEvent<PointerEvent> HoverBegin { get; set; } = new();

    /// <summary>Raised on <see cref="IHoverReceiver.OnHoverEnd"/>: the pointer left the object.</summary>
    public UiEvent<PointerEvent> HoverEnd { get; set; } = new();

    /// <summary>Raised on <see cref="IPressReceiver.OnPressBegin"/>: a button went down on the object.</summary>
    public UiEvent<PointerEvent> PressBegin { get; set; } = new();

    /// <summary>Raised on <see cref="IPressReceiver.OnPressEnd"/>: the press on the object ended.</summary>
    public UiEvent<PointerEvent> PressEnd { get; set; } = new();

    /// <summary>Raised on <see cref="IClickReceiver.OnClicked"/>: down and up on the object without a drag.</summary>
    public UiEvent<PointerEvent> Clicked { get; set; } = new();

    /// <summary>Raised on <see cref="IDragReceiver.OnDragBegin"/>: a left-button drag of the object began.</summary>
    public UiEvent<PointerEvent> DragBegin { get; set; } = new();

    /// <summary>Raised on <see cref="IDragReceiver.OnDragMove"/>: the drag moved this frame.</summary>
    public UiEvent<PointerEvent> DragMove { get; set; } = new();

    /// <summary>Raised on <see cref="IDragReceiver.OnDragEnd"/>: the drag's button came up.</summary>
    public UiEvent<PointerEvent> DragEnd { get; set; } = new();

    /// <summary>Raised on <see cref="IDropReceiver.OnDropReceived"/>: a drag ended over the object.</summary>
    public UiEvent<PointerEvent> DropReceived { get; set; } = new();

    /// <summary>Raises <see cref="HoverBegin"/>.</summary>
    public void OnHoverBegin(PointerEvent pointer) => HoverBegin.Invoke(pointer);

    /// <summary>Raises <see cref="HoverEnd"/>.</summary>
    public void OnHoverEnd(PointerEvent pointer) => HoverEnd.Invoke(pointer);

    /// <summary>Raises <see cref="PressBegin"/>.</summary>
    public void OnPressBegin(PointerEvent press) => PressBegin.Invoke(press);

    /// <summary>Raises <see cref="PressEnd"/>.</summary>
    public void OnPressEnd(PointerEvent press) => PressEnd.Invoke(press);

    /// <summary>Raises <see cref="Clicked"/>.</summary>
    public void OnClicked(PointerEvent click) => Clicked.Invoke(click);

    /// <summary>Raises <see cref="DragBegin"/>.</summary>
    public void OnDragBegin(PointerEvent drag) => DragBegin.Invoke(drag);

    /// <summary>Raises <see cref="DragMove"/>.</summary>
    public void OnDragMove(PointerEvent drag) => DragMove.Invoke(drag);

    /// <summary>Raises <see cref="DragEnd"/>.</summary>
    public void OnDragEnd(PointerEvent drag) => DragEnd.Invoke(drag);

    /// <summary>Raises <see cref="DropReceived"/>.</summary>
    public void OnDropReceived(PointerEvent drop) => DropReceived.Invoke(drop);
}
