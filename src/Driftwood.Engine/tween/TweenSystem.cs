using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tween;

/// <summary>A scene's running tweens, advanced once a frame on game time, after OnAfterFrame.</summary>
/// <remarks>
/// A tween first moves in the frame after the one it was made in. A tween whose object is destroyed or
/// switched off is dropped; a punch or shake dropped that way puts its object back first. Starting a tween on a
/// part of a transform that another tween drives (position, rotation, scale) ends the older one, so overlapping
/// punches never creep away from the original scale. Tweens made by tween callbacks join after the pass. A
/// callback that throws ends its own tween with an error line.
/// </remarks>
public sealed class TweenSystem : ISceneSystem
{
    private const float EndTolerance = 1e-5f;

    // Shakes draw from their own seeded source so that tweens never shift the game's random sequence.
    private readonly System.Random _shakeRandom = new(0x5eed);
    private readonly List<Tweener> _tweens = [];
    private readonly List<Tweener> _joining = [];
    private bool _advancing;

    /// <summary>Tweens waiting out their delay or running.</summary>
    public int Count => _tweens.Count + _joining.Count;

    internal System.Random ShakeRandom => _shakeRandom;

    void ISceneSystem.AfterFrame()
    {
        var world = World.Current;
        _advancing = true;
        try
        {
            for (var i = 0; i < _tweens.Count; i++)
                AdvanceGuarded(world, _tweens[i]);
        }
        finally
        {
            _advancing = false;
        }
        _tweens.RemoveAll(static t => t.Dead);
        _tweens.AddRange(_joining);
        _joining.Clear();
    }

    /// <summary>Drops every tween without applying or restoring anything; runs when the scene is unloaded.</summary>
    public void Dispose()
    {
        _tweens.Clear();
        _joining.Clear();
    }

    internal void Add(Tweener tweener)
    {
        tweener.BornFrame = tweener.Target.World!.Time.Frame;
        (_advancing ? _joining : _tweens).Add(tweener);
    }

    /// <summary>Ends every tween of <paramref name="target"/> where it is; punches and shakes put it back first.</summary>
    internal void Stop(SceneObject target)
    {
        DropAllOf(_tweens, target);
        DropAllOf(_joining, target);
        if (!_advancing)
            _tweens.RemoveAll(static t => t.Dead);
    }

    internal bool IsTweening(SceneObject target) => AnyOf(_tweens, target) || AnyOf(_joining, target);

    private static void DropAllOf(List<Tweener> tweens, SceneObject target)
    {
        foreach (var tweener in tweens)
        {
            if (tweener.Target == target && !tweener.Dead)
                Drop(tweener);
        }
    }

    private static bool AnyOf(List<Tweener> tweens, SceneObject target)
    {
        foreach (var tweener in tweens)
        {
            if (tweener.Target == target && !tweener.Dead)
                return true;
        }
        return false;
    }

    /// <summary>A throwing callback ends its own tween with a log line, as a throwing component call would.</summary>
    private void AdvanceGuarded(World world, Tweener tweener)
    {
        try
        {
            Advance(tweener, world.Time.Delta, world.Time.Frame);
        }
        catch (Exception e) when (!world.PropagateExceptions)
        {
            tweener.Dead = true;
            Log.Error($"{e.GetType().Name} in a tween on '{tweener.Target.Name}': {ExceptionText.Of(e)}");
        }
    }

    private void Advance(Tweener tweener, float dt, int frame)
    {
        if (tweener.Dead || tweener.BornFrame == frame)
            return;
        var target = tweener.Target;
        if (!target.IsAlive() || !target.IsActive)
        {
            Drop(tweener);
            return;
        }
        if (!tweener.Started)
        {
            tweener.DelayLeft -= dt;
            if (tweener.DelayLeft > 0f)
                return;
            // The part of the delay's last frame that lay past the delay already counts as running time.
            dt = -tweener.DelayLeft;
            EndRivals(tweener);
            tweener.Start();
        }
        tweener.Elapsed += dt;
        var progress = tweener.Duration <= 0f ? 1f : tweener.Elapsed / tweener.Duration;
        // Sixty steps of 1/60 add up to a hair under 1 in floats; that is the end, not one more frame.
        if (progress > 1f - EndTolerance)
            progress = 1f;
        tweener.Apply(progress);
        if (progress < 1f)
            return;
        tweener.Dead = true;
        tweener.Complete();
    }

    private void EndRivals(Tweener starting)
    {
        if (starting.Channel == TweenChannel.None)
            return;
        foreach (var other in _tweens)
        {
            if (other != starting && other.Started && !other.Dead && other.Target == starting.Target && other.Channel == starting.Channel)
                Drop(other);
        }
    }

    private static void Drop(Tweener tweener)
    {
        tweener.Dead = true;
        if (tweener.Started && tweener.Target.IsAlive())
            tweener.Restore();
    }
}
