/*
 * Checks curve evaluation in linear mode with hand-made keys, and the smooth shape of the
 * ready-made wave.
 */
using Driftwood.Engine.Animation;

namespace Driftwood.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// Times before 0 and after 2 hold the end keys' values. At 0.25 the curve is a quarter of the
    /// way from 0 to 2, so 0.5; at 1.5 it is half way from 2 back to 0, so 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 1f)]
    [InlineData(9f, 0f)]
    public void Linear_InterpolatesBetweenKeys_AndHoldsOutside(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 2f), new Keyframe(2f, 0f))
        {
            Interpolation = CurveInterpolation.Linear,
        };

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Smooth_PassesThroughKeys_WithFlatPeaks()
    {
        var wave = AnimationCurve.Wave();

        Assert.Equal(2f, wave.Length);
        Assert.Equal([0f, 1f, 0f, -1f, 0f], wave.Keys.Select(k => wave.Evaluate(k.Time)));
        // Both samples around 0.5 must stay below 1, which a curve that overshoots its key would
        // break.
        Assert.True(wave.Evaluate(0.45f) < 1f && wave.Evaluate(0.55f) < 1f);
        Assert.True(wave.Evaluate(0.25f) > 0.5f);
    }
}
