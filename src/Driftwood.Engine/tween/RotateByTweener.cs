using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

/// <summary>Turns the local rotation by Euler degrees about its own axes, on top of where it started.</summary>
internal sealed class RotateByTweener(SceneObject target, Vector3 degrees, float duration, EaseType ease) : Tweener(target, duration, 0f, ease)
{
    private Quaternion _from;

    public override TweenChannel Channel => TweenChannel.Rotation;

    public override void Apply(float progress)
    {
        // A turn by nothing (a timed pulse) leaves the rotation untouched rather than renormalising it each frame.
        if (degrees == Vector3.Zero)
            return;
        Target.Transform.LocalRotation = _from * Rotations.Euler(degrees * (progress >= 1f ? 1f : Eased(progress)));
    }

    protected override void Begin() => _from = Target.Transform.LocalRotation;
}
