using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

/// <summary>Starts tweens on scene objects; they run in the object's scene (see <see cref="TweenSystem"/>).</summary>
/// <remarks>Times are seconds of game time. A destroyed target is passed over; a template cannot be tweened.</remarks>
public static class Tweens
{
    /// <summary>Swells the local scale by <paramref name="amount"/> in decaying swings over <paramref name="time"/> seconds, after <paramref name="delay"/> seconds, and lands back on the start scale exactly.</summary>
    public static void PunchScale(SceneObject target, Vector3 amount, float time, float delay = 0f) =>
        Add(new PunchScaleTweener(target, amount, time, delay));

    /// <summary>Jitters the local rotation by random angles up to <paramref name="amount"/> degrees, shrinking to nothing over <paramref name="time"/> seconds, then restores it.</summary>
    public static void ShakeRotation(SceneObject target, Vector3 amount, float time)
    {
        if (SystemOf(target) is { } system)
            system.Add(new ShakeRotationTweener(target, amount, time, system.ShakeRandom));
    }

    /// <summary>Turns the local rotation by <paramref name="turns"/> whole turns about its own axes over <paramref name="time"/> seconds.</summary>
    public static void RotateBy(SceneObject target, Vector3 turns, EaseType ease, float time) =>
        Add(new RotateByTweener(target, turns * 360f, time, ease));

    /// <summary>As <see cref="RotateBy"/>, taking as long as the turn needs at <paramref name="degreesPerSecond"/>.</summary>
    public static void RotateBySpeed(SceneObject target, Vector3 turns, EaseType ease, float degreesPerSecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(degreesPerSecond);
        RotateBy(target, turns, ease, (turns * 360f).Length() / degreesPerSecond);
    }

    /// <summary>Moves to a world position over <paramref name="time"/> seconds, from wherever the object is when the tween starts.</summary>
    public static void MoveTo(SceneObject target, Vector3 position, float time, EaseType ease = EaseType.Linear) =>
        Add(new MoveTweener(target, position, time, ease));

    /// <summary>Scales to a local scale over <paramref name="time"/> seconds, from the scale when the tween starts.</summary>
    public static void ScaleTo(SceneObject target, Vector3 scale, float time, EaseType ease = EaseType.Linear) =>
        Add(new ScaleTweener(target, scale, time, ease));

    /// <summary>Hands a number running from <paramref name="from"/> to <paramref name="to"/> over <paramref name="time"/> seconds to <paramref name="onUpdate"/> each frame (fades).</summary>
    /// <remarks>Lives as long as <paramref name="owner"/> is alive and active; the last call gets exactly <paramref name="to"/>, then <paramref name="onComplete"/> runs.</remarks>
    public static void Value(SceneObject owner, float from, float to, float time, Action<float> onUpdate,
        EaseType ease = EaseType.Linear, Action? onComplete = null) =>
        Add(new ValueTweener(owner, from, to, time, ease, onUpdate, onComplete));

    /// <summary>Ends the object's tweens where they are; a punch or shake puts the object back first.</summary>
    public static void Stop(SceneObject target)
    {
        if (target.Scene?.FindSystem<TweenSystem>() is { } system)
            system.Stop(target);
    }

    /// <summary>Whether the object has a tween waiting out its delay or running; false for one outside a scene.</summary>
    public static bool IsTweening(SceneObject target) =>
        target.Scene?.FindSystem<TweenSystem>()?.IsTweening(target) ?? false;

    private static void Add(Tweener tweener) => SystemOf(tweener.Target)?.Add(tweener);

    private static TweenSystem? SystemOf(SceneObject target)
    {
        if (target.IsTemplate && !target.IsDestroyed)
            throw new ArgumentException($"'{target.Name}' is a template; tween a copy in a scene.", nameof(target));
        return target.IsAlive() ? target.Scene!.GetSystem<TweenSystem>() : null;
    }
}
