namespace Driftwood.Engine.Animation;

/// <summary>A named, timed procedural movement for an <see cref="AnimationPlayer"/>; shared like any asset.</summary>
public sealed class AnimationClip
{
    /// <summary>A clip of <paramref name="duration"/> seconds of game time (above 0) playing <paramref name="motion"/>; <paramref name="loop"/> repeats it until stopped.</summary>
    public AnimationClip(string name, float duration, Motion motion, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
        Motion = motion;
        Loop = loop;
    }

    /// <summary>What <see cref="AnimationPlayer.Play"/> looks the clip up by; one clip per name in a player.</summary>
    public string Name { get; }

    /// <summary>Seconds of game time of one pass; above 0.</summary>
    public float Duration { get; }

    /// <summary>The offset from the target's rest pose at each normalized time 0..1 of a pass.</summary>
    public Motion Motion { get; }

    /// <summary>Plays until stopped; otherwise holds its last pose when it ends.</summary>
    public bool Loop { get; }

    /// <summary>The clip's name, for logs.</summary>
    public override string ToString() => Name;
}
