using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Controls;

/// <summary>The shared part of the controls: interactable or not, and the state tint of their target visual.</summary>
/// <remarks>
/// The tint multiplies the target visual's colour when drawn (its <see cref="UiVisual.Color"/> is left as set):
/// white at rest, slightly darker under the pointer and while pressed, faded when not interactable.
/// </remarks>
public abstract class UiControl : Script, IHoverReceiver, IPressReceiver
{
    [SceneData] private bool _interactable = true;
    [SceneData] private UiVisual? _targetVisual;
    [NonSerialized] private bool _hovered;
    [NonSerialized] private bool _pressed;

    /// <summary>The control's own switch; true by default.</summary>
    /// <remarks>
    /// While it is false, or a <see cref="UiGroup"/> above switches interaction off, the control ignores clicks,
    /// presses and drags, and its target shows <see cref="DisabledTint"/>.
    /// </remarks>
    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The visual tinted by the state; when none is set, the one on the control's own object at creation.</summary>
    /// <remarks>Setting another hands the old visual back its own colour.</remarks>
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

    /// <summary>The tint while the pointer is over the control; a 4% darkening by default.</summary>
    public Color HoverTint { get; set; } = new(0.96f, 0.96f, 0.96f);

    /// <summary>The tint while the left button holds the control down; it wins over the hover tint. A 22% darkening by default.</summary>
    public Color PressTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>The tint while the control is not interactable; it wins over every other. A 22% darkening at half alpha by default.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The tint the target is drawn with now: disabled, else pressed, else hovered, else white (no change).</summary>
    public Color StateTint =>
        !IsInteractable() ? DisabledTint : _pressed ? PressTint : _hovered ? HoverTint : Color.White;

    /// <summary>Interactable, active and enabled, and no <see cref="UiGroup"/> above switches interaction off; read at each call.</summary>
    public bool IsInteractable() => _interactable && IsRunning && UiGroup.AllowsInteraction(SceneObject);

    /// <summary>Called by the <see cref="PointerRouter"/> when the pointer comes over the control; shows the hover tint.</summary>
    /// <remarks>A subclass that overrides it calls the base.</remarks>
    public virtual void OnHoverBegin(PointerEvent pointer) => _hovered = true;

    /// <summary>Called by the <see cref="PointerRouter"/> when the pointer leaves the control (or the cursor locks); ends the hover tint.</summary>
    /// <remarks>A subclass that overrides it calls the base.</remarks>
    public virtual void OnHoverEnd(PointerEvent pointer) => _hovered = false;

    /// <summary>Called by the <see cref="PointerRouter"/> when a mouse button goes down on the control; the left one shows the press tint.</summary>
    /// <remarks>A subclass that overrides it calls the base.</remarks>
    public virtual void OnPressBegin(PointerEvent press)
    {
        if (press.Button == MouseButton.Left)
            _pressed = true;
    }

    /// <summary>Called by the <see cref="PointerRouter"/> when the press ends, wherever the pointer is; the left one ends the press tint.</summary>
    /// <remarks>A subclass that overrides it calls the base.</remarks>
    public virtual void OnPressEnd(PointerEvent press)
    {
        if (press.Button == MouseButton.Left)
            _pressed = false;
    }

    /// <summary>Gives the object a <see cref="UiRect"/> and, when no target is set, takes the visual on its own object.</summary>
    protected internal override void OnCreate()
    {
        _ = UiRect.Of(SceneObject);
        _targetVisual ??= GetComponent<UiVisual>();
    }

    /// <summary>Starts tinting the target visual by the state.</summary>
    protected internal override void OnActivate() => Tint();

    /// <summary>Forgets hover and press and hands the target back its own colour.</summary>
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
