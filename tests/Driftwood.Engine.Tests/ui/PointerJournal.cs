/*
 * Records pointer events as text: each handler appends the event and the object's Name to Journal,
 * so a test can compare the whole sequence of deliveries with a plain list of strings. The event
 * data is ignored, so positions do not show up in the entries.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;

namespace Driftwood.Engine.Tests.UI;

/// <summary>Writes every pointer event it gets into a shared journal, as "Event name".</summary>
internal sealed class PointerJournal : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    /// <summary>
    /// Replaceable, so a test can give several objects the same list and see their events in one
    /// order.
    /// </summary>
    public List<string> Journal = [];

    public void OnPointerEnter(PointerEventData eventData) => Journal.Add($"Enter {Name}");

    public void OnPointerExit(PointerEventData eventData) => Journal.Add($"Exit {Name}");

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"Down {Name}");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"Up {Name}");

    public void OnPointerClick(PointerEventData eventData) => Journal.Add($"Click {Name}");

    public void OnBeginDrag(PointerEventData eventData) => Journal.Add($"BeginDrag {Name}");

    public void OnDrag(PointerEventData eventData) => Journal.Add($"Drag {Name}");

    public void OnEndDrag(PointerEventData eventData) => Journal.Add($"EndDrag {Name}");

    public void OnDrop(PointerEventData eventData) => Journal.Add($"Drop {Name}");
}
