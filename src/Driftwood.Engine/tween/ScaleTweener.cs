/*
 * Eases an object's local scale from the value Begin captures to a fixed target.
 */
using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

internal sealed class ScaleTweener(SceneObject target, Vector3 to, float duration, EaseType ease) : Tweener(target, duration, 0f, ease)
{
    private Vector3 _from;

    public override TweenChannel Channel => TweenChannel.Scale;

    /// <summary>
    /// The end assigns the target itself, because the float blend can miss it by a rounding error.
    /// </summary>
    public override void Apply(float progress) =>
        Target.Transform.LocalScale = progress >= 1f ? to : _from + (to - _from) * Eased(progress);

    /// <summary>
    /// Must read the scale after a rival punch is restored, or its swollen scale becomes the start.
    /// </summary>
    protected override void Begin() => _from = Target.Transform.LocalScale;
}
