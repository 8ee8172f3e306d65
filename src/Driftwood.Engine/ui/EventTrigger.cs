using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI;

/// <summary>Pointer events of its object as bindable events, so scene code can call methods by name on them.</summary>
/// <remarks>
/// It handles every kind of pointer event, so, like any handler, it takes those events from controls above it.
/// A bound method gets the <see cref="PointerEventData"/> if it takes one, otherwise nothing.
/// </remarks>
public sealed class EventTrigger : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public UiEvent<PointerEventData> PointerEnter { get; set; } = new();

    public UiEvent<PointerEventData> PointerExit { get; set; } = new();

    public UiEvent<PointerEventData> PointerDown { get; set; } = new();

    public UiEvent<PointerEventData> PointerUp { get; set; } = new();

    public UiEvent<PointerEventData> PointerClick { get; set; } = new();

    public UiEvent<PointerEventData> BeginDrag { get; set; } = new();

    public UiEvent<PointerEventData> Drag { get; set; } = new();

    public UiEvent<PointerEventData> EndDrag { get; set; } = new();

    public UiEvent<PointerEventData> Drop { get; set; } = new();

    public void OnPointerEnter(PointerEventData eventData) => PointerEnter.Invoke(eventData);

    public void OnPointerExit(PointerEventData eventData) => PointerExit.Invoke(eventData);

    public void OnPointerDown(PointerEventData eventData) => PointerDown.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => PointerUp.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => PointerClick.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => Drag.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => EndDrag.Invoke(eventData);

    public void OnDrop(PointerEventData eventData) => Drop.Invoke(eventData);
}
