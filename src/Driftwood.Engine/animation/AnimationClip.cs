namespace Driftwood.Engine.Animation;

/// <summary>A named, timed procedural movement for an <see cref="AnimationPlayer"/>; shared like any asset.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float duration, Motion motion, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
        Motion = motion;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    public Motion Motion { get; }

    /// <summary>Plays until stopped; otherwise holds its last pose when it ends.</summary>
    public bool Loop { get; }

    public override string ToString() => Name;
}
