using System.Numerics;

namespace Driftwood.Engine.Audio;

/// <summary>A sound playing now on a source: what the host mixes.</summary>
/// <remarks>
/// Volume, pitch, mute and placement are read live from the source, so changes apply to sounds already playing.
/// <see cref="Position"/> is where the engine's clock says the sound is; a host that streams on its own clock
/// starts a voice it has not seen at that position, follows it with its own cursor, and drops it once it leaves
/// <see cref="AudioLog.ActiveVoices"/>.
/// </remarks>
public sealed class AudioVoice
{
    internal AudioVoice(long id, AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, int startFrame)
    {
        Id = id;
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        VolumeScale = volumeScale;
        StartFrame = startFrame;
    }

    /// <summary>Unique in its world, growing with each new voice.</summary>
    public long Id { get; }

    /// <summary>The source it plays on; volume, pitch and placement are read from it.</summary>
    public AudioSource Source { get; }

    /// <summary>The clip being played.</summary>
    public AudioClip Clip { get; }

    /// <summary>True for a <see cref="AudioSource.PlayOnce"/> sound, false for the source's own clip.</summary>
    public bool IsOneShot { get; }

    /// <summary>The one-shot's own volume factor (1 for the source's clip).</summary>
    public float VolumeScale { get; }

    /// <summary>Sample position in <see cref="Clip"/>, fractional when the pitch is not 1.</summary>
    public double Position { get; internal set; }

    /// <summary>Held by <see cref="AudioSource.Pause"/>; a held voice keeps its <see cref="Position"/>.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(Position / Clip.SampleRate);

    /// <summary>0 while the source is muted, else the source volume times <see cref="VolumeScale"/>.</summary>
    public float Volume => Source.Mute ? 0f : Source.Volume * VolumeScale;

    /// <summary>The source's pitch, read live: the playback rate.</summary>
    public float Pitch => Source.Pitch;

    /// <summary>Whether the voice starts over at the clip's end: the source's own clip on a looping source, never a one-shot.</summary>
    public bool Loop => !IsOneShot && Source.Loop;

    /// <summary>0 plays flat (interface, music), 1 fully placed in the world at <see cref="WorldPosition"/>.</summary>
    public float SpatialBlend => Source.SpatialBlend;

    /// <summary>The source's world position now, in metres.</summary>
    public Vector3 WorldPosition => Source.Transform.Position;

    /// <summary>Metres from the listener at which a placed voice has faded out, read from the source.</summary>
    public float MaxDistance => Source.MaxDistance;

    internal int StartFrame { get; }

    /// <summary>Moves on by <paramref name="seconds"/> of playback; false once a non-looping sound has ended.</summary>
    internal bool Advance(float seconds)
    {
        if (IsPaused)
            return true;
        var length = Clip.Samples.Length;
        Position += seconds * MathF.Abs(Pitch) * Clip.SampleRate;
        if (Position < length)
            return true;
        if (!Loop || length == 0)
            return false;
        Position %= length;
        return true;
    }
}
