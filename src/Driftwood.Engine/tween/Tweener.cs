using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

/// <summary>One running tween: waits out its delay, takes its start values, then applies progress each frame.</summary>
internal abstract class Tweener(SceneObject target, float duration, float delay, EaseType ease)
{
    public SceneObject Target { get; } = target;

    public float Duration { get; } = duration;

    public EaseType Ease { get; } = ease;

    public float DelayLeft { get; set; } = delay;

    public float Elapsed { get; set; }

    public bool Started { get; private set; }

    /// <summary>Finished, stopped or dropped; removed after the pass.</summary>
    public bool Dead { get; set; }

    /// <summary>The frame it was made in; it first moves in the next one.</summary>
    public int BornFrame { get; set; }

    public virtual TweenChannel Channel => TweenChannel.None;

    public void Start()
    {
        Started = true;
        Begin();
    }

    /// <summary>Applies linear progress 0..1; at 1 the end value is set exactly.</summary>
    public abstract void Apply(float progress);

    /// <summary>Called after the last <see cref="Apply"/>.</summary>
    public virtual void Complete() { }

    /// <summary>Puts back what a there-and-back tween (punch, shake) displaced, when it is cut short.</summary>
    public virtual void Restore() { }

    protected float Eased(float progress) => Easing.Evaluate(Ease, progress);

    /// <summary>Takes the start values, at the end of the delay.</summary>
    protected abstract void Begin();
}
