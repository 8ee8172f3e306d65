namespace Driftwood.Engine.Audio;

/// <summary>The world's sound record: every start of a sound (for tests) and the voices playing now (for the host).</summary>
/// <remarks>Reach it with <c>world.Service&lt;AudioLog&gt;()</c>. The record keeps the latest <see cref="MaxPlays"/> starts.</remarks>
public sealed class AudioLog
{
    /// <summary>How many starts <see cref="Plays"/> keeps; past it, the older half is dropped.</summary>
    public const int MaxPlays = 4096;

    private readonly List<AudioPlay> _plays = [];
    private readonly List<AudioVoice> _voices = [];
    private long _lastVoiceId;

    /// <summary>Recorded starts, oldest first, at most <see cref="MaxPlays"/>.</summary>
    public IReadOnlyList<AudioPlay> Plays => _plays;

    /// <summary>Voices playing now, in start order: what the host mixes.</summary>
    public IReadOnlyList<AudioVoice> ActiveVoices => _voices;

    /// <summary>Forgets the recorded starts; voices play on.</summary>
    public void Clear() => _plays.Clear();

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, int frame)
    {
        if (_plays.Count >= MaxPlays)
            _plays.RemoveRange(0, MaxPlays / 2);
        _plays.Add(new AudioPlay(source.Name, clip.Name, oneShot, frame));
        var voice = new AudioVoice(++_lastVoiceId, source, clip, oneShot, volumeScale, frame);
        _voices.Add(voice);
        return voice;
    }

    internal void End(AudioVoice voice) => _voices.Remove(voice);
}
