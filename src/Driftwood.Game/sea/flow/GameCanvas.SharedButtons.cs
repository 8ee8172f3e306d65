/*
 * Shows one consume button in two guises, usable item or blocked action, and applies the
 * sensitivity slider and sea sound toggle. The consume setters pass through ShowConsumeButton,
 * then look up the button's control and icon afresh. They share that one object, so the latest
 * call decides what it shows.
 */
using System.Globalization;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Flow;

/// <summary>The setters through which the hotbar, item use and the player's checks switch the shared buttons, and the options.</summary>
public sealed partial class GameCanvas
{
    private const float BlockedIconAlpha = 0.69f;

    public void SetActionButtonInactive(bool inactive) => actionButton?.SetActive(!inactive);

    public void SetConsumableButtonActive(bool active)
    {
        if (!ShowConsumeButton(active))
            return;
        if (ConsumeControl is { } control)
            control.Interactable = true;
        if (ConsumeIcon is { } icon && icon.Sprite != consumableImage)
            icon.Sprite = consumableImage;
    }

    /// <summary>
    /// Shows the button even when passed false, which only greys it out; hiding takes
    /// SetConsumableButtonActive(false).
    /// </summary>
    public void SetConsumableButtonInteractable(bool interactable)
    {
        // Must come first: this call sets Interactable to true, which would undo the value
        // assigned below.
        SetConsumableButtonActive(true);
        if (ConsumeControl is { } control)
            control.Interactable = interactable;
    }

    /// <summary>
    /// Passing false hides the whole button rather than restoring the consumable look.
    /// </summary>
    public void SetActionButtonBlocked(bool blocked)
    {
        if (!ShowConsumeButton(blocked))
            return;
        if (ConsumeControl is { } control)
            control.Interactable = false;
        if (ConsumeIcon is not { } icon || icon.Sprite == actionBlockeImage)
            return;
        icon.Sprite = actionBlockeImage;
        icon.Color = icon.Color with { A = BlockedIconAlpha };
    }

    public void SliderSensitivityChange()
    {
        if (sliderLookSensivity is null)
            return;
        var value = sliderLookSensivity.Value;
        if (textSensivity is not null)
            textSensivity.Content = value.ToString("G7", CultureInfo.InvariantCulture);
        if (touchPad is not null)
            touchPad.Sensitivity = value;
    }

    /// <summary>
    /// Also run on the first frame, so the toggle's initial state reaches the audio source before
    /// any click.
    /// </summary>
    public void ToggleSeaSounds()
    {
        if (seaSounds is not null && toggleSeaSounds is not null)
            seaSounds.Mute = !toggleSeaSounds.IsOn;
    }

    // The key presses the button only when a click could: shown, interactable and not under an open window.
    private void PressConsumeButton()
    {
        if (ConsumeControl is { } control && control.IsInteractable())
            control.OnClick.Invoke();
    }

    private Button? ConsumeControl => consumeButton?.GetComponent<Button>();

    /// <summary>
    /// The icon sits on the first child; without children this is null and GetChild(0) is not
    /// reached.
    /// </summary>
    private Image? ConsumeIcon =>
        consumeButton is { Transform.ChildCount: > 0 } button ? button.Transform.GetChild(0).GetComponent<Image>() : null;

    /// <summary>
    /// False means hidden or absent, telling callers to leave control and icon untouched.
    /// </summary>
    private bool ShowConsumeButton(bool shown)
    {
        consumeButton?.SetActive(shown);
        return shown && consumeButton is not null;
    }
}
