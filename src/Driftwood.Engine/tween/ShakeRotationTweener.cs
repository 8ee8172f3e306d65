using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

/// <summary>Jitters the local rotation by random angles up to a shrinking amount, then restores it exactly.</summary>
internal sealed class ShakeRotationTweener(SceneObject target, Vector3 amount, float duration, System.Random random)
    : Tweener(target, duration, 0f, EaseType.Linear)
{
    private Quaternion _base;
    private Vector3 _baseEuler;
    private bool _eulerIsExact;

    public override TweenChannel Channel => TweenChannel.Rotation;

    public override void Apply(float progress)
    {
        if (progress >= 1f)
        {
            Restore();
            return;
        }
        var reach = amount * (1f - progress);
        var shake = new Vector3(Jitter(reach.X), Jitter(reach.Y), Jitter(reach.Z));
        Target.Transform.LocalRotation = _base * Rotations.Euler(shake);
    }

    /// <summary>Writes the start rotation back bit for bit, through its Euler angles when they give it exactly.</summary>
    public override void Restore()
    {
        // The rotation setter renormalises, which can move the last bit; the Euler setter does not.
        if (_eulerIsExact)
            Target.Transform.LocalEulerAngles = _baseEuler;
        else
            Target.Transform.LocalRotation = _base;
    }

    protected override void Begin()
    {
        _base = Target.Transform.LocalRotation;
        _baseEuler = Target.Transform.LocalEulerAngles;
        _eulerIsExact = Rotations.Euler(_baseEuler) == _base;
    }

    private float Jitter(float reach) => (random.NextSingle() * 2f - 1f) * reach;
}
