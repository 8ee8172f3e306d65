using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

/// <summary>Pointer events of its object as bindable events, so scene code can call methods by name on them.</summary>
/// <remarks>
/// It handles every kind of pointer event, so, like any handler, it takes those events from controls above it.
/// A bound method gets the <see cref="PointerEvent"/> if it takes one, otherwise nothing.
/// </remarks>
public sealed class PointerHooks : Script,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public UiEvent<PointerEvent> PointerEnter { get; set; } = new();

    public UiEvent<PointerEvent> PointerExit { get; set; } = new();

    public UiEvent<PointerEvent> PointerDown { get; set; } = new();

    public UiEvent<PointerEvent> PointerUp { get; set; } = new();

    public UiEvent<PointerEvent> PointerClick { get; set; } = new();

    public UiEvent<PointerEvent> BeginDrag { get; set; } = new();

    public UiEvent<PointerEvent> Drag { get; set; } = new();

    public UiEvent<PointerEvent> EndDrag { get; set; } = new();

    public UiEvent<PointerEvent> Drop { get; set; } = new();

    public void OnPointerEnter(PointerEvent eventData) => PointerEnter.Invoke(eventData);

    public void OnPointerExit(PointerEvent eventData) => PointerExit.Invoke(eventData);

    public void OnPointerDown(PointerEvent eventData) => PointerDown.Invoke(eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerUp.Invoke(eventData);

    public void OnPointerClick(PointerEvent eventData) => PointerClick.Invoke(eventData);

    public void OnBeginDrag(PointerEvent eventData) => BeginDrag.Invoke(eventData);

    public void OnDrag(PointerEvent eventData) => Drag.Invoke(eventData);

    public void OnEndDrag(PointerEvent eventData) => EndDrag.Invoke(eventData);

    public void OnDrop(PointerEvent eventData) => Drop.Invoke(eventData);
}
