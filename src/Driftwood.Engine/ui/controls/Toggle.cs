using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.UI.Controls;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>, and its checkmark graphic is shown while on.</summary>
public sealed class Toggle : UiControl, IClickReceiver
{
    [SceneData] private bool _isOn;
    [SceneData] private UiVisual? _graphic;

    public UiEvent<bool> OnValueChanged { get; set; } = new();

    /// <summary>Setting it raises <see cref="OnValueChanged"/> when it changes.</summary>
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

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>Flips <see cref="IsOn"/> for a left-button click while interactable.</summary>
    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left && IsInteractable())
            IsOn = !_isOn;
    }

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
