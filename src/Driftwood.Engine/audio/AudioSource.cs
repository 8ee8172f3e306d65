using Driftwood.Engine.Core;

namespace Driftwood.Engine.Audio;

/// <summary>Plays clips from its object: one clip of its own (<see cref="Play"/>) and any number of one-shots.</summary>
/// <remarks>
/// Sounds run on unscaled time, so they play on while the game is paused, and a sound started in a frame
/// begins moving at the next one. A disabled source or one on an inactive object plays nothing; switching it
/// off stops its sounds. Every start is recorded in the world's <see cref="AudioLog"/>.
/// </remarks>
public sealed class AudioSource : Script
{
    private readonly List<AudioVoice> _oneShots = [];
    private AudioVoice? _main;

    /// <summary>The source's own clip, played by <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Loudness 0..1, clamped; 1 by default. Applies at once to sounds already playing.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Playback rate, 1 by default: 2 plays twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>The source's own clip starts over at its end; one-shots never loop.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source; its sounds keep their place.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays <see cref="Clip"/> each time the source is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>0 (the default) plays flat, 1 is heard from the object's place in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres from the listener at which a placed sound has faded out; 50 by default.</summary>
    public float MaxDistance { get; set; } = 50f;

    /// <summary>True while the own clip plays (not paused) or a one-shot does.</summary>
    /// <remarks>A sound that ends in a frame still reads as playing until that frame's <see cref="OnFrame"/> of this source.</remarks>
    public bool IsPlaying => _main is { IsPaused: false } || _oneShots.Count > 0;

    /// <summary>Seconds into the own clip, 0 when none plays; setting it seeks, clamped to the clip's length.</summary>
    public float Time
    {
        get => _main?.Time ?? 0f;
        set
        {
            if (_main is not null)
                _main.Position = Math.Clamp(value, 0f, _main.Clip.Length) * _main.Clip.SampleRate;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the clip the source was playing.</summary>
    /// <remarks>Without a clip, or while the source is disabled or its object inactive, it only stops the old clip.</remarks>
    public void Play()
    {
        StopMain();
        if (Clip is not null && CanPlay(out var log, out var frame))
            _main = log.Start(this, Clip, oneShot: false, volumeScale: 1f, frame);
    }

    /// <summary>Plays a clip once over whatever the source plays, at <paramref name="volumeScale"/> times the source's volume; a null clip is passed over.</summary>
    /// <remarks>Nothing plays while the source is disabled or its object inactive.</remarks>
    public void PlayOnce(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null && CanPlay(out var log, out var frame))
            _oneShots.Add(log.Start(this, clip, oneShot: true, volumeScale, frame));
    }

    /// <summary>Stops the own clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        var log = WorldLog;
        foreach (var voice in _oneShots)
            log?.End(voice);
        _oneShots.Clear();
    }

    /// <summary>Holds the own clip where it is; one-shots play on.</summary>
    public void Pause()
    {
        if (_main is not null)
            _main.IsPaused = true;
    }

    /// <summary>Lets a held own clip play on from where <see cref="Pause"/> left it.</summary>
    public void UnPause()
    {
        if (_main is not null)
            _main.IsPaused = false;
    }

    /// <summary>On switching on: plays the own clip when <see cref="AutoPlay"/> is set.</summary>
    protected internal override void OnActivate()
    {
        if (AutoPlay)
            Play();
    }

    /// <summary>On switching off: stops the own clip and every one-shot.</summary>
    protected internal override void OnDeactivate() => Stop();

    /// <summary>Each frame: moves every sound on by <see cref="TimeState.RealDelta"/> (unscaled) and ends those that have finished.</summary>
    /// <remarks>A sound started this frame begins moving at the next one.</remarks>
    protected internal override void OnFrame()
    {
        var world = SceneObject.World!;
        var seconds = world.Time.RealDelta;
        var frame = world.Time.Frame;
        if (_main is not null && _main.StartFrame != frame && !_main.Advance(seconds))
            StopMain();
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i];
            if (voice.StartFrame == frame || voice.Advance(seconds))
                continue;
            WorldLog?.End(voice);
            _oneShots.RemoveAt(i);
        }
    }

    private AudioLog? WorldLog => SceneObject.World?.Service<AudioLog>();

    private bool CanPlay(out AudioLog log, out int frame)
    {
        var world = SceneObject.World;
        log = world?.Service<AudioLog>()!;
        frame = world?.Time.Frame ?? 0;
        return world is not null && IsRunning;
    }

    private void StopMain()
    {
        if (_main is null)
            return;
        WorldLog?.End(_main);
        _main = null;
    }
}
