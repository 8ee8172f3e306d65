using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.UI.Controls;

/// <summary>A control that raises <see cref="OnClick"/> when clicked with the left button while interactable.</summary>
/// <remarks>It needs a graphic that catches the pointer on its object or below (an image).</remarks>
public sealed class Button : UiControl, IClickReceiver
{
    /// <summary>Bind scene methods here (they are copied with templates); listeners are for code.</summary>
    public UiEvent OnClick { get; set; } = new();

    /// <summary>Raises <see cref="OnClick"/> for a left-button click while interactable.</summary>
    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left && IsInteractable())
            OnClick.Invoke();
    }
}
