namespace Driftwood.Engine.Animation;

/// <summary>A value over time through a list of keys, linear or smooth between them, held flat outside them.</summary>
/// <remarks>Scene data: a copy of a component gets its own copy of the curve.</remarks>
[Serializable]
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys = [];

    /// <summary>A curve through <paramref name="keys"/>, kept in time order (a later key at the same time wins); smooth unless <see cref="Interpolation"/> is set.</summary>
    public AnimationCurve(params ReadOnlySpan<Keyframe> keys)
    {
        foreach (var key in keys)
            AddKey(key.Time, key.Value);
    }

    /// <summary>How values run between keys; <see cref="CurveInterpolation.Smooth"/> by default.</summary>
    public CurveInterpolation Interpolation { get; set; } = CurveInterpolation.Smooth;

    /// <summary>The keys in time order, at most one per time.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Time of the last key (0 without keys).</summary>
    public float Length => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1)) { Interpolation = CurveInterpolation.Linear };

    /// <summary>One smooth wave over 0..2 through 0, 1, 0, -1, 0: the usual head-bob shape.</summary>
    public static AnimationCurve Wave() =>
        new(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f), new Keyframe(1.5f, -1f), new Keyframe(2f, 0f));

    /// <summary>Adds a key in time order; a key at an existing time replaces it.</summary>
    public void AddKey(float time, float value)
    {
        var i = 0;
        while (i < _keys.Count && _keys[i].Time < time)
            i++;
        if (i < _keys.Count && _keys[i].Time == time)
            _keys[i] = new Keyframe(time, value);
        else
            _keys.Insert(i, new Keyframe(time, value));
    }

    /// <summary>The value at <paramref name="time"/>: the first key's value before it, the last key's after it, 0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0f;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        var i = 1;
        while (_keys[i].Time < time)
            i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        var span = b.Time - a.Time;
        var s = (time - a.Time) / span;
        if (Interpolation == CurveInterpolation.Linear)
            return a.Value + (b.Value - a.Value) * s;
        return Hermite(a.Value, Slope(i - 1) * span, b.Value, Slope(i) * span, s);
    }

    /// <summary>The slope at a key: through its neighbours inside the curve, toward the one neighbour at the ends.</summary>
    private float Slope(int i)
    {
        var before = _keys[Math.Max(i - 1, 0)];
        var after = _keys[Math.Min(i + 1, _keys.Count - 1)];
        var dt = after.Time - before.Time;
        return dt <= 0f ? 0f : (after.Value - before.Value) / dt;
    }

    private static float Hermite(float p0, float m0, float p1, float m1, float s)
    {
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * p0 + (s3 - 2f * s2 + s) * m0 + (-2f * s3 + 3f * s2) * p1 + (s3 - s2) * m1;
    }
}
