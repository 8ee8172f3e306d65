using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Controls;

/// <summary>The shared part of the controls: interactable or not, and the state tint of their target graphic.</summary>
/// <remarks>
/// The tint multiplies the target graphic's colour when drawn (its <see cref="UiVisual.Color"/> is left as set):
/// white at rest, slightly darker under the pointer and while pressed, faded when not interactable.
/// </remarks>
public abstract class UiControl : Script, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [SceneData] private bool _interactable = true;
    [SceneData] private UiVisual? _targetVisual;
    [NonSerialized] private bool _hovered;
    [NonSerialized] private bool _pressed;

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The graphic that shows the state; by default the graphic on the control's own object.</summary>
    public UiVisual? TargetVisual
    {
        get => _targetVisual;
        set
        {
            Untint();
            _targetVisual = value;
            if (IsRunning)
                Tint();
        }
    }

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The tint of the current state.</summary>
    public Color StateTint =>
        !IsInteractable() ? DisabledColor : _pressed ? PressedColor : _hovered ? HighlightedColor : Color.White;

    /// <summary>Interactable, active and enabled, and no canvas group above switches interaction off.</summary>
    public bool IsInteractable() => _interactable && IsRunning && UiGroup.AllowsInteraction(SceneObject);

    public virtual void OnPointerEnter(PointerEvent eventData) => _hovered = true;

    public virtual void OnPointerExit(PointerEvent eventData) => _hovered = false;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (eventData.Button == MouseButton.Left)
            _pressed = true;
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (eventData.Button == MouseButton.Left)
            _pressed = false;
    }

    protected internal override void OnCreate()
    {
        _ = UiRect.Of(SceneObject);
        _targetVisual ??= GetComponent<UiVisual>();
    }

    protected internal override void OnActivate() => Tint();

    protected internal override void OnDeactivate()
    {
        _hovered = false;
        _pressed = false;
        Untint();
    }

    private void Tint()
    {
        if (_targetVisual.IsAlive())
            _targetVisual.TintSource = this;
    }

    private void Untint()
    {
        if (_targetVisual.IsAlive() && _targetVisual.TintSource == this)
            _targetVisual.TintSource = null;
    }
}
