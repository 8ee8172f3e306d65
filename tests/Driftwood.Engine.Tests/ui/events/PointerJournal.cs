using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.Tests.UI.Events;

/// <summary>Writes every pointer event it gets into a shared journal, as "Event name".</summary>
internal sealed class PointerJournal : Script,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Journal = [];

    public void OnPointerEnter(PointerEvent eventData) => Journal.Add($"Enter {Name}");

    public void OnPointerExit(PointerEvent eventData) => Journal.Add($"Exit {Name}");

    public void OnPointerDown(PointerEvent eventData) => Journal.Add($"Down {Name}");

    public void OnPointerUp(PointerEvent eventData) => Journal.Add($"Up {Name}");

    public void OnPointerClick(PointerEvent eventData) => Journal.Add($"Click {Name}");

    public void OnBeginDrag(PointerEvent eventData) => Journal.Add($"BeginDrag {Name}");

    public void OnDrag(PointerEvent eventData) => Journal.Add($"Drag {Name}");

    public void OnEndDrag(PointerEvent eventData) => Journal.Add($"EndDrag {Name}");

    public void OnDrop(PointerEvent eventData) => Journal.Add($"Drop {Name}");
}
