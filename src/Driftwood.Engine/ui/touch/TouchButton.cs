using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Touch;

/// <summary>An on-screen named button: held while pressed, read through <c>Input.Held(ButtonName)</c> with the device's.</summary>
/// <remarks>
/// The press counts from the next frame's input sample, like a key. A button control on the same object that is
/// not interactable blocks the press. Releasing the pointer anywhere, or disabling the button, lets it go.
/// </remarks>
public sealed class TouchButton : Script, IPressReceiver
{
    [NonSerialized] private bool _held;

    /// <summary>The named button it holds, as <c>Input.Held</c> names it; empty by default.</summary>
    public string ButtonName { get; set; } = "";

    /// <summary>Whether this widget holds its button now; the input reads it from the next frame's sample.</summary>
    public bool IsHeld => _held;

    /// <summary>Called by the <see cref="PointerRouter"/> when a mouse button goes down on it; the left one holds the named button, unless a control on the object is not interactable.</summary>
    public void OnPressBegin(PointerEvent press)
    {
        if (press.Button == MouseButton.Left && (GetComponent<UiControl>() is not { } control || control.IsInteractable()))
            SetHeld(true);
    }

    /// <summary>Called by the <see cref="PointerRouter"/> when the press ends, wherever the pointer is; the left one lets the named button go.</summary>
    public void OnPressEnd(PointerEvent press)
    {
        if (press.Button == MouseButton.Left)
            SetHeld(false);
    }

    /// <summary>Gives the object a <see cref="UiRect"/> if it has none.</summary>
    protected internal override void OnCreate() => _ = UiRect.Of(SceneObject);

    /// <summary>Lets the named button go, so a hidden touch button never stays held.</summary>
    protected internal override void OnDeactivate() => SetHeld(false);

    private void SetHeld(bool held)
    {
        if (_held == held)
            return;
        _held = held;
        SceneObject.World?.Input.SetTouchButton(ButtonName, held);
    }
}
