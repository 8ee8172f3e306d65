namespace Driftwood.Engine.Tween;

/// <summary>The ease curves: progress 0..1 in, eased progress out (0 at the start and 1 at the end, except <see cref="EaseType.Punch"/>).</summary>
public static class Easing
{
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;

    // The punch's swing period, as a share of the tween.
    private const float PunchPeriod = 0.3f;

    /// <summary>The eased progress of <paramref name="ease"/> at progress <paramref name="t"/>, which is clamped to 0..1 first.</summary>
    /// <remarks>Back, elastic and spring eases leave 0..1 between the ends; punch is 0 at both ends.</remarks>
    public static float Evaluate(EaseType ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            EaseType.Linear => t,
            EaseType.EaseInQuad => t * t,
            EaseType.EaseOutQuad => 1f - (1f - t) * (1f - t),
            EaseType.EaseInOutQuad => t < 0.5f ? 2f * t * t : 1f - Square(-2f * t + 2f) / 2f,
            EaseType.EaseInCubic => t * t * t,
            EaseType.EaseOutCubic => 1f - Cube(1f - t),
            EaseType.EaseInOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f,
            EaseType.EaseInSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            EaseType.EaseOutSine => MathF.Sin(t * MathF.PI / 2f),
            EaseType.EaseInOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            EaseType.EaseInExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            EaseType.EaseOutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            EaseType.EaseInOutExpo => InOutExpo(t),
            EaseType.EaseInBack => (Back + 1f) * t * t * t - Back * t * t,
            EaseType.EaseOutBack => 1f + (Back + 1f) * Cube(t - 1f) + Back * Square(t - 1f),
            EaseType.EaseInOutBack => InOutBack(t),
            EaseType.EaseOutBounce => OutBounce(t),
            EaseType.EaseOutElastic => OutElastic(t),
            EaseType.Spring => Spring(t),
            _ => Punch(t),
        };
    }

    /// <summary>Decaying swings that are exactly 0 at both ends; an amplitude of 1 peaks near 0.6.</summary>
    public static float Punch(float t)
    {
        if (t <= 0f || t >= 1f)
            return 0f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin(t * 2f * MathF.PI / PunchPeriod);
    }

    private static float InOutBack(float t) => t < 0.5f
        ? Square(2f * t) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
        : (Square(2f * t - 2f) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f) / 2f;

    private static float InOutExpo(float t) => t switch
    {
        0f => 0f,
        1f => 1f,
        < 0.5f => MathF.Pow(2f, 20f * t - 10f) / 2f,
        _ => (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
    };

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
            return n * Square(t - 1.5f / d) + 0.75f;
        if (t < 2.5f / d)
            return n * Square(t - 2.25f / d) + 0.9375f;
        return n * Square(t - 2.625f / d) + 0.984375f;
    }

    private static float OutElastic(float t) => t is 0f or 1f
        ? t
        : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;

    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}
