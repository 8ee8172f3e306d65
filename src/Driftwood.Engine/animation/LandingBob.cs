using System.Collections;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>The camera's dip on landing: a routine that lowers the offset to <see cref="BobAmount"/> and back.</summary>
/// <remarks>The caller subtracts <see cref="Offset"/> from the camera height. Scene data: copies get their own settings.</remarks>
[Serializable]
public sealed class LandingBob
{
    [NonSerialized] private float _offset;

    /// <summary>Seconds of game time of the way down, and again of the way back up; 0.2 by default.</summary>
    public float BobDuration { get; set; } = 0.2f;

    /// <summary>Metres of the deepest dip; 0.1 by default.</summary>
    public float BobAmount { get; set; } = 0.1f;

    /// <summary>Metres to lower the camera by now; 0 at rest.</summary>
    public float Offset() => _offset;

    /// <summary>Start with <c>StartRoutine</c> on landing; runs on game time, one step a frame.</summary>
    public IEnumerator DoBobCycle()
    {
        for (var t = 0f; t < BobDuration; t += Time.Delta)
        {
            _offset = Mathx.Lerp(0f, BobAmount, t / BobDuration);
            yield return null;
        }
        for (var t = 0f; t < BobDuration; t += Time.Delta)
        {
            _offset = Mathx.Lerp(BobAmount, 0f, t / BobDuration);
            yield return null;
        }
        _offset = 0f;
    }
}
