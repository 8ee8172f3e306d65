using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.UI.Controls;

/// <summary>A control that raises <see cref="OnClick"/> when clicked with the left button while interactable.</summary>
/// <remarks>It needs a visual that catches the pointer on its object or below (an image).</remarks>
public sealed class Button : UiControl, IClickReceiver
{
    /// <summary>Raised by a left-button click while interactable.</summary>
    /// <remarks>Bind scene methods here (bindings are copied with templates); listeners are for code.</remarks>
    public UiEvent OnClick { get; set; } = new();

    /// <summary>Called by the <see cref="PointerRouter"/> when a mouse button went down and up on it without a drag; raises <see cref="OnClick"/> for the left one while interactable.</summary>
    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left && IsInteractable())
            OnClick.Invoke();
    }
}
