namespace Driftwood.Engine.UI.Events;

/// <summary>Told by the <see cref="PointerRouter"/> when its object is clicked.</summary>
/// <remarks>
/// A click is a button going down and up over the same click receiver (the nearest one up from the hit) without a
/// drag in between. It comes after <see cref="IPressReceiver.OnPressEnd"/>.
/// </remarks>
public interface IClickReceiver
{
    /// <summary>The object was clicked with <see cref="PointerEvent.Button"/>.</summary>
    void OnClicked(PointerEvent click);
}
