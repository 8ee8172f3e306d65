/*
 * Checks the values Easing gives at fixed points, and walks the EaseType enum so that a newly
 * added ease is tested at both ends without further work.
 */
using Driftwood.Engine.Tween;

namespace Driftwood.Engine.Tests.Tween;

public sealed class EasingTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void EaseInOutBack_PassesThroughStartMiddleAndEnd(float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(EaseType.EaseInOutBack, t), 5);
    }

    [Fact]
    public void EaseInOutBack_PullsBackThenOvershoots()
    {
        // The curve must leave the range 0 to 1 on both sides, so callers cannot treat an eased
        // value as a clamped fraction.
        Assert.True(Easing.Evaluate(EaseType.EaseInOutBack, 0.15f) < 0f);
        Assert.True(Easing.Evaluate(EaseType.EaseInOutBack, 0.85f) > 1f);
    }

    [Fact]
    public void EveryEase_RunsFromZeroToOne_ButPunchReturnsToZero()
    {
        foreach (var ease in Enum.GetValues<EaseType>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(ease == EaseType.Punch ? 0f : 1f, Easing.Evaluate(ease, 1f), 5);
        }
    }
}
