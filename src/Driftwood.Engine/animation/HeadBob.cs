using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>Sways a first-person camera with the step cycle: curves give the sideways and vertical offsets.</summary>
/// <remarks>
/// Each call advances two cycle positions by speed × <see cref="Time.Delta"/> / step interval (the vertical one
/// <see cref="VerticaltoHorizontalRatio"/> times faster) and wraps them at their curve's length. Scene data: a
/// component's copy gets its own settings; the cycle is not copied.
/// </remarks>
[Serializable]
public sealed class HeadBob
{
    [NonSerialized] private float _cyclePositionX;
    [NonSerialized] private float _cyclePositionY;
    [NonSerialized] private float _bobBaseInterval;
    [NonSerialized] private Vector3 _originalCameraPosition;

    /// <summary>Sideways offset over the cycle, scaled by <see cref="HorizontalBobRange"/>; one wave over 0..2 by default.</summary>
    public AnimationCurve HorizontalCurve { get; set; } = AnimationCurve.Wave();

    /// <summary>Vertical offset over the cycle, scaled by <see cref="VerticalBobRange"/>; one wave over 0..2 by default.</summary>
    public AnimationCurve VerticalCurve { get; set; } = AnimationCurve.Wave();

    /// <summary>Metres of the widest sideways sway; 0.1 by default.</summary>
    public float HorizontalBobRange { get; set; } = 0.1f;

    /// <summary>Metres of the deepest vertical bob; 0.1 by default.</summary>
    public float VerticalBobRange { get; set; } = 0.1f;

    /// <summary>Vertical bobs per sideways sway; 2 by default, which dips the head at every step.</summary>
    public float VerticaltoHorizontalRatio { get; set; } = 2f;

    /// <summary>Takes the camera's local position as the rest position and restarts the cycle; a step interval of 0 or less never bobs.</summary>
    /// <param name="camera">The camera whose local position is the rest.</param>
    /// <param name="stepInterval">Metres walked per unit of cycle position (the default curves span 2 units).</param>
    public void Setup(Transform camera, float stepInterval)
    {
        _bobBaseInterval = stepInterval;
        _originalCameraPosition = camera.LocalPosition;
        _cyclePositionX = 0f;
        _cyclePositionY = 0f;
    }

    /// <summary>The camera's local position for this moment of the walk, then advances the cycle for <paramref name="speed"/> metres per second.</summary>
    /// <remarks>Call once per frame: the cycle advances by <see cref="Time.Delta"/> of game time.</remarks>
    public Vector3 DoHeadBob(float speed)
    {
        var x = _originalCameraPosition.X + HorizontalCurve.Evaluate(_cyclePositionX) * HorizontalBobRange;
        var y = _originalCameraPosition.Y + VerticalCurve.Evaluate(_cyclePositionY) * VerticalBobRange;
        if (_bobBaseInterval > 0f)
        {
            var advance = speed * Time.Delta / _bobBaseInterval;
            _cyclePositionX = Wrap(_cyclePositionX + advance, HorizontalCurve.Length);
            _cyclePositionY = Wrap(_cyclePositionY + advance * VerticaltoHorizontalRatio, VerticalCurve.Length);
        }
        return new Vector3(x, y, _originalCameraPosition.Z);
    }

    private static float Wrap(float position, float length) => length > 0f ? Mathx.Repeat(position, length) : 0f;
}
