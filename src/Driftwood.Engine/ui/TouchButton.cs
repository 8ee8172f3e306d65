using Driftwood.Engine.Core;
using Driftwood.Engine.Input;

namespace Driftwood.Engine.UI;

/// <summary>An on-screen named button: held while pressed, read through <c>Input.GetButton(ButtonName)</c> with the device's.</summary>
/// <remarks>
/// The press counts from the next frame's input sample, like a key. A button control on the same object that is
/// not interactable blocks the press. Releasing the pointer anywhere, or disabling the button, lets it go.
/// </remarks>
public sealed class TouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [NonSerialized] private bool _held;

    public string ButtonName { get; set; } = "";

    public bool IsHeld => _held;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && (GetComponent<Selectable>() is not { } control || control.IsInteractable()))
            SetHeld(true);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
            SetHeld(false);
    }

    protected internal override void Awake() => _ = RectTransform.Of(SceneObject);

    protected internal override void OnDisable() => SetHeld(false);

    private void SetHeld(bool held)
    {
        if (_held == held)
            return;
        _held = held;
        SceneObject.World?.Input.SetTouchButton(ButtonName, held);
    }
}
