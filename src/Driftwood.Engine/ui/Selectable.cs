using Driftwood.Engine.Core;
using Driftwood.Engine.Input;

namespace Driftwood.Engine.UI;

/// <summary>The shared part of the controls: interactable or not, and the state tint of their target graphic.</summary>
/// <remarks>
/// The tint multiplies the target graphic's colour when drawn (its <see cref="Graphic.Color"/> is left as set):
/// white at rest, slightly darker under the pointer and while pressed, faded when not interactable.
/// </remarks>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [SerializeField] private bool _interactable = true;
    [SerializeField] private Graphic? _targetGraphic;
    [NonSerialized] private bool _hovered;
    [NonSerialized] private bool _pressed;

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The graphic that shows the state; by default the graphic on the control's own object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            Untint();
            _targetGraphic = value;
            if (IsActiveAndEnabled)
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
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    public virtual void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => _hovered = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
            _pressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
            _pressed = false;
    }

    protected internal override void Awake()
    {
        _ = RectTransform.Of(SceneObject);
        _targetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable() => Tint();

    protected internal override void OnDisable()
    {
        _hovered = false;
        _pressed = false;
        Untint();
    }

    private void Tint()
    {
        if (_targetGraphic.IsAlive())
            _targetGraphic.TintSource = this;
    }

    private void Untint()
    {
        if (_targetGraphic.IsAlive() && _targetGraphic.TintSource == this)
            _targetGraphic.TintSource = null;
    }
}
