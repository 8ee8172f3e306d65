/*
 * Feeds an eased number between two given ends to a callback, starting without delay.
 */
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

internal sealed class ValueTweener(SceneObject owner, float from, float to, float duration, EaseType ease, Action<float> onUpdate, Action? onComplete)
    : Tweener(owner, duration, 0f, ease)
{
    /// <summary>
    /// At 1 easing is skipped, so rounding cannot miss the end; linear 2 to 6 at 0.5 gives 4.
    /// </summary>
    public override void Apply(float progress) =>
        onUpdate(progress >= 1f ? to : from + (to - from) * Eased(progress));

    public override void Complete() => onComplete?.Invoke();

    protected override void Begin() { }
}
