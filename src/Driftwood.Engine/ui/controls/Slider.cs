using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Controls;

/// <summary>A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill and a handle and set by dragging.</summary>
/// <remarks>
/// The value is always clamped to the range (and rounded with <see cref="WholeNumbers"/>); a change raises
/// <see cref="OnValueChanged"/>, also when it comes from code, unless set with <see cref="SetValueWithoutNotify"/>.
/// The slider drives the anchors of <see cref="FillRect"/> (from the start to the value) and <see cref="HandleRect"/>
/// (at the value). A press on the track jumps to the pointer; a press on the handle keeps its grip while dragging.
/// </remarks>
public sealed class Slider : UiControl, IDragReceiver
{
    [SceneData] private float _minValue;
    [SceneData] private float _maxValue = 1f;
    [SceneData] private bool _wholeNumbers;
    [SceneData] private float _value;
    [SceneData] private SliderDirection _direction;
    [SceneData] private UiRect? _fillRect;
    [SceneData] private UiRect? _handleRect;
    [NonSerialized] private Vector2 _grip;

    /// <summary>Raised with the new value whenever it changes: by the pointer, by <see cref="Value"/>, or by a new range or rounding moving it.</summary>
    /// <remarks>Not raised by <see cref="SetValueWithoutNotify"/>, nor by a set that leaves the value as it was.</remarks>
    public UiEvent<float> OnValueChanged { get; set; } = new();

    /// <summary>The value at the start of the track; 0 by default. Setting it clamps <see cref="Value"/> again.</summary>
    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, true);
            UpdateVisuals();
        }
    }

    /// <summary>The value at the end of the track; 1 by default. Setting it clamps <see cref="Value"/> again.</summary>
    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, true);
            UpdateVisuals();
        }
    }

    /// <summary>Rounds the value to the nearest whole number (for counts and levels); false by default.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
            UpdateVisuals();
        }
    }

    /// <summary>The value, clamped to the range (and rounded with <see cref="WholeNumbers"/>) when set; 0 by default.</summary>
    /// <remarks>A change moves the fill and handle at once and raises <see cref="OnValueChanged"/>.</remarks>
    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 of the range; 0 when the range is empty. Set values are clamped to 0..1.</summary>
    public float NormalizedValue
    {
        get => Mathx.Approximately(_minValue, _maxValue) ? 0f : Mathx.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Mathx.Lerp(_minValue, _maxValue, value);
    }

    /// <summary>Which way the value grows along the track; left to right by default.</summary>
    public SliderDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    /// <summary>The fill, stretched from the start of the track to the value.</summary>
    public UiRect? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The handle, moved to the value; its parent's rectangle is the track the pointer is read against.</summary>
    public UiRect? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    private bool Vertical => _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Sets <see cref="Value"/> (clamped, rounded and shown) without raising <see cref="OnValueChanged"/>, for code mirroring a setting.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <summary>The handle follows the pointer from the first pixel, without the drag threshold.</summary>
    public bool DragsAtOnce => true;

    /// <summary>
    /// Called by the <see cref="PointerRouter"/> when a mouse button goes down on the slider: shows the press tint, and a left
    /// press while interactable jumps the value to the pointer on the track, or on the handle takes hold where it landed.
    /// </summary>
    public override void OnPressBegin(PointerEvent press)
    {
        base.OnPressBegin(press);
        if (press.Button != MouseButton.Left || !IsInteractable())
            return;
        _grip = Vector2.Zero;
        if (_handleRect is not null && _handleRect.Contains(press.Position)
            && _handleRect.ScreenToLocal(press.Position, out var onHandle))
        {
            _grip = onHandle - _handleRect.Rect.Center;
            return;
        }
        FollowPointer(press.Position);
    }

    /// <summary>Called by the <see cref="PointerRouter"/> each frame the left-button drag moves; the value follows the pointer while interactable.</summary>
    public void OnDragMove(PointerEvent drag)
    {
        if (drag.Button == MouseButton.Left && IsInteractable())
            FollowPointer(drag.Position);
    }

    /// <summary>Starts tinting and places the fill and handle for the current value.</summary>
    protected internal override void OnActivate()
    {
        base.OnActivate();
        UpdateVisuals();
    }

    private void Set(float input, bool notify)
    {
        var value = Clamp(input);
        if (value == _value)
            return;
        _value = value;
        UpdateVisuals();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private float Clamp(float value)
    {
        value = MathF.Max(_minValue, MathF.Min(_maxValue, value));
        return _wholeNumbers ? MathF.Round(value) : value;
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        var track = _handleRect?.Transform.Parent?.SceneObject.GetComponent<UiRect>()
            ?? _fillRect?.Transform.Parent?.SceneObject.GetComponent<UiRect>()
            ?? UiRect.Of(SceneObject);
        if (!track.ScreenToLocal(screenPoint, out var local))
            return;
        var rect = track.Rect;
        var axis = Vertical ? 1 : 0;
        var length = axis == 1 ? rect.Height : rect.Width;
        if (length <= 0f)
            return;
        var along = (local - _grip)[axis] - rect.Min[axis];
        var t = Mathx.Clamp01(along / length);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        var axis = Vertical ? 1 : 0;
        var at = Reversed ? 1f - NormalizedValue : NormalizedValue;
        if (_fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed)
                min[axis] = at;
            else
                max[axis] = at;
            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }
        if (_handleRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            min[axis] = at;
            max[axis] = at;
            _handleRect.AnchorMin = min;
            _handleRect.AnchorMax = max;
        }
    }
}
