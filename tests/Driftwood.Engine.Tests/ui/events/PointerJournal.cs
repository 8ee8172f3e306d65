/*
 * Records pointer events for the router tests by turning each callback into one line of text.
 * Tests give several boxes the same list, so the order of its lines shows the order of events
 * across boxes, not just within one.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.Tests.UI.Events;

/// <summary>Writes every pointer event it gets into a shared journal, as "Event name".</summary>
internal sealed class PointerJournal : Script, IHoverReceiver, IPressReceiver, IClickReceiver, IDragReceiver, IDropReceiver
{
    public List<string> Journal = [];

    /// <summary>
    /// Set by a test to make a drag begin without waiting for the pointer to pass the move
    /// threshold.
    /// </summary>
    public bool AtOnce;

    public bool DragsAtOnce => AtOnce;

    public void OnHoverBegin(PointerEvent pointer) => Journal.Add($"HoverBegin {Name}");

    public void OnHoverEnd(PointerEvent pointer) => Journal.Add($"HoverEnd {Name}");

    public void OnPressBegin(PointerEvent press) => Journal.Add($"PressBegin {Name}");

    public void OnPressEnd(PointerEvent press) => Journal.Add($"PressEnd {Name}");

    public void OnClicked(PointerEvent click) => Journal.Add($"Clicked {Name}");

    public void OnDragBegin(PointerEvent drag) => Journal.Add($"DragBegin {Name}");

    public void OnDragMove(PointerEvent drag) => Journal.Add($"DragMove {Name}");

    public void OnDragEnd(PointerEvent drag) => Journal.Add($"DragEnd {Name}");

    public void OnDropReceived(PointerEvent drop) => Journal.Add($"DropReceived {Name}");
}
