namespace Driftwood.Engine.UI.Events;

/// <summary>Told by the <see cref="PointerRouter"/> when a mouse button goes down on its object and when that press ends.</summary>
/// <remarks>
/// The press goes to the nearest object with a press receiver, walking up from the visual hit. Every button
/// presses; check <see cref="PointerEvent.Button"/> when only the left one counts.
/// </remarks>
public interface IPressReceiver
{
    /// <summary>A button went down over the object (or a child without a press receiver of its own).</summary>
    void OnPressBegin(PointerEvent press);

    /// <summary>
    /// The button that pressed the object came up, wherever the pointer is now; also when a drag of another object
    /// took the pointer over, or the cursor was locked.
    /// </summary>
    void OnPressEnd(PointerEvent press);
}
