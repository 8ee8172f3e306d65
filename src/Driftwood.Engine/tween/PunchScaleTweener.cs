using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

/// <summary>Swells the local scale by a decaying swing and lands back on the start scale exactly.</summary>
internal sealed class PunchScaleTweener(SceneObject target, Vector3 amount, float duration, float delay)
    : Tweener(target, duration, delay, EaseType.Punch)
{
    private Vector3 _base;

    public override TweenChannel Channel => TweenChannel.Scale;

    public override void Apply(float progress) =>
        Target.Transform.LocalScale = progress >= 1f ? _base : _base + amount * Easing.Punch(progress);

    public override void Restore() => Target.Transform.LocalScale = _base;

    protected override void Begin() => _base = Target.Transform.LocalScale;
}
