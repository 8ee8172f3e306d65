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
public abstract class UiControl : Script, IHoverReceiver, IPressReceiver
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

    /// <summary>The tint while the pointer is over the control.</summary>
    public Color HoverTint { get; set; } = new(0.96f, 0.96f, 0.96f);

    /// <summary>The tint while the left button holds the control down; it wins over the hover tint.</summary>
    public Color PressTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>The tint while the control is not interactable; it wins over every other.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The tint of the current state.</summary>
    public Color StateTint =>
        !IsInteractable() ? DisabledTint : _pressed ? PressTint : _hovered ? HoverTint : Color.White;

    /// <summary>Interactable, active and enabled, and no canvas group above switches interaction off.</summary>
    public bool IsInteractable() => _interactable && IsRunning && UiGroup.AllowsInteraction(SceneObject);

    /// <summary>Shows the hover tint; a subclass that overrides it calls the base.</summary>
    public virtual void OnHoverBegin(PointerEvent pointer) => _hovered = true;

    public virtual void OnHoverEnd(PointerEvent pointer) => _hovered = false;

    /// <summary>Shows the press tint for the left button; a subclass that overrides it calls the base.</summary>
    public virtual void OnPressBegin(PointerEvent press)
    {
        if (press.Button == MouseButton.Left)
            _pressed = true;
    }

    public virtual void OnPressEnd(PointerEvent press)
    {
        if (press.Button == MouseButton.Left)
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
