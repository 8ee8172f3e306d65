using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>Plays named clips on a transform, one at a time (a chest lid's "containerOpen" and "containerClose").</summary>
/// <remarks>
/// Clips pose <see cref="Target"/> (this object when unset) relative to its local pose at the first play, so an
/// open clip and a close clip can both be written from the closed pose. Runs in OnFrame on game time.
/// </remarks>
public sealed class AnimationPlayer : Script
{
    private const float EndTolerance = 1e-5f;

    [SceneData] private List<AnimationClip> _clips = [];

    private AnimationClip? _current;
    private float _time;
    private bool _playing;
    private Transform? _restOf;
    private MotionPose _rest;

    /// <summary>The transform the clips move; this object's own when null.</summary>
    public Transform? Target { get; set; }

    /// <summary>The clips it can play, one per name, in the order added.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>True from <see cref="Play"/> until a non-looping clip reaches its end or <see cref="Stop"/> is called.</summary>
    /// <remarks>The clip only advances while this script runs; a disabled or inactive player holds its pose.</remarks>
    public bool IsPlaying => _playing;

    /// <summary>The clip playing or last played.</summary>
    public AnimationClip? CurrentClip => _current;

    /// <summary>Adds a clip; one of the same name is replaced.</summary>
    public void AddClip(AnimationClip clip)
    {
        _clips.RemoveAll(c => c.Name == clip.Name);
        _clips.Add(clip);
    }

    /// <summary>The clip of that name, or null.</summary>
    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    /// <summary>Whether the clip of that name is the one playing now.</summary>
    public bool IsPlayingClip(string name) => _playing && _current?.Name == name;

    /// <summary>Starts a clip from its beginning, cutting off the one playing; an unknown name logs a warning and returns false.</summary>
    public bool Play(string clipName)
    {
        var clip = GetClip(clipName);
        if (clip is null)
        {
            Log.Warning($"AnimationPlayer on '{Name}' has no clip '{clipName}'.");
            return false;
        }
        CaptureRest();
        _current = clip;
        _time = 0f;
        _playing = true;
        Pose(0f);
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => _playing = false;

    /// <summary>Each frame: advances the playing clip by <see cref="Time.Delta"/> and poses the target; a non-looping clip ends on its last pose.</summary>
    protected internal override void OnFrame()
    {
        if (!_playing || _current is null)
            return;
        _time += Time.Delta;
        var t = _time / _current.Duration;
        if (_current.Loop)
        {
            Pose(t - MathF.Floor(t));
            return;
        }
        // A clip's worth of fixed frames sums to a hair under its length; that is its end.
        if (t > 1f - EndTolerance)
            t = 1f;
        Pose(t);
        _playing = t < 1f;
    }

    private Transform PosedTransform => Target ?? Transform;

    private void CaptureRest()
    {
        var target = PosedTransform;
        if (_restOf == target)
            return;
        _restOf = target;
        _rest = MotionPose.LocalOf(target);
    }

    private void Pose(float t) => _rest.ApplyOffset(PosedTransform, _current!.Motion.Sample(t));
}
