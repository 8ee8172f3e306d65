using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.UI.Controls;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>, and its checkmark visual is shown while on.</summary>
public sealed class Toggle : UiControl, IClickReceiver
{
    [SceneData] private bool _isOn;
    [SceneData] private UiVisual? _graphic;

    /// <summary>Raised with the new state whenever it changes, by a click or by <see cref="IsOn"/>; not by <see cref="SetIsOnWithoutNotify"/>.</summary>
    public UiEvent<bool> OnValueChanged { get; set; } = new();

    /// <summary>On or off; false by default. Setting it shows the checkmark and raises <see cref="OnValueChanged"/> when it changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>The checkmark, enabled exactly while on.</summary>
    public UiVisual? Checkmark
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowState();
        }
    }

    /// <summary>Sets <see cref="IsOn"/> and shows it without raising <see cref="OnValueChanged"/>, for code restoring a saved state.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>Called by the <see cref="PointerRouter"/> on a click; a left-button click flips <see cref="IsOn"/> while interactable.</summary>
    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left && IsInteractable())
            IsOn = !_isOn;
    }

    /// <summary>Starts tinting and shows the checkmark for the current state.</summary>
    protected internal override void OnActivate()
    {
        base.OnActivate();
        ShowState();
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        ShowState();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowState()
    {
        if (_graphic.IsAlive())
            _graphic.Enabled = _isOn;
    }
}
