using System.Numerics;
using Driftwood.Desktop.App;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Raylib_cs;
using Camera = Driftwood.Engine.Rendering.Camera;
using Transform = Driftwood.Engine.Core.Transform;

namespace Driftwood.Desktop.Audio;

/// <summary>Mixes the world's playing voices into one stereo stream on the sound card, or stays silent without one.</summary>
/// <remarks>
/// The card pulls audio on its own clock, so each voice is followed by a cursor of ours, started where the engine
/// says the voice is and dropped when the engine ends it. Placed sounds fade with distance from the main camera
/// and pan by the side they are on.
/// </remarks>
internal sealed class AudioOut : IDisposable
{
    private const int OutputRate = 44100;
    private const int FramesPerBuffer = 2048;

    private readonly Dictionary<long, double> _cursors = [];
    private readonly HashSet<long> _live = [];
    private readonly List<long> _ended = [];
    private readonly float[] _left = new float[FramesPerBuffer];
    private readonly float[] _right = new float[FramesPerBuffer];
    private readonly short[] _interleaved = new short[FramesPerBuffer * 2];
    private readonly bool _ready;
    private AudioStream _stream;

    public AudioOut()
    {
        // Without a sound card the library warns on its own; the one line below says it for the player.
        NativeLog.ErrorsOnly(() => NativeErrorSilence.Run(Raylib.InitAudioDevice));
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No audio device could be opened; the game runs silent.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(OutputRate, 16, 2);
        Raylib.PlayAudioStream(_stream);
        _ready = true;
    }

    /// <summary>Refills whatever the card has played since the last call; once a frame.</summary>
    public void Update(World world)
    {
        if (!_ready)
            return;
        var voices = world.Service<AudioLog>().ActiveVoices;
        ForgetEndedVoices(voices);
        var listener = Camera.Main?.Transform;
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            Array.Clear(_left);
            Array.Clear(_right);
            foreach (var voice in voices)
                MixVoice(voice, listener);
            Submit();
        }
    }

    public void Dispose()
    {
        if (!_ready)
            return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private void ForgetEndedVoices(IReadOnlyList<AudioVoice> voices)
    {
        _live.Clear();
        foreach (var voice in voices)
            _live.Add(voice.Id);
        foreach (var id in _cursors.Keys)
        {
            if (!_live.Contains(id))
                _ended.Add(id);
        }
        foreach (var id in _ended)
            _cursors.Remove(id);
        _ended.Clear();
    }

    private void MixVoice(AudioVoice voice, Transform? listener)
    {
        var samples = voice.Clip.Samples;
        if (voice.IsPaused || samples.Length == 0)
            return;
        if (!_cursors.TryGetValue(voice.Id, out var cursor))
            cursor = voice.Position;
        var (left, right) = Gains(voice, listener);
        var step = MathF.Abs(voice.Pitch) * voice.Clip.SampleRate / (double)OutputRate;
        var length = samples.Length;
        for (var i = 0; i < FramesPerBuffer; i++)
        {
            if (cursor >= length)
            {
                if (!voice.Loop)
                    break;
                cursor %= length;
            }
            var at = (int)cursor;
            var next = at + 1 < length ? samples[at + 1] : voice.Loop ? samples[0] : 0f;
            var s = float.Lerp(samples[at], next, (float)(cursor - at));
            _left[i] += s * left;
            _right[i] += s * right;
            cursor += step;
        }
        _cursors[voice.Id] = cursor;
    }

    /// <summary>Left and right gain: the voice's volume, faded with distance and panned by side as far as it is placed.</summary>
    private static (float Left, float Right) Gains(AudioVoice voice, Transform? listener)
    {
        var volume = voice.Volume;
        var placed = Math.Clamp(voice.SpatialBlend, 0f, 1f);
        if (listener is null || placed <= 0f)
            return (volume, volume);
        var offset = voice.WorldPosition - listener.Position;
        var distance = offset.Length();
        var fade = voice.MaxDistance > 0f ? Math.Clamp(1f - distance / voice.MaxDistance, 0f, 1f) : 1f;
        var side = distance > 1e-4f ? Vector3.Dot(offset / distance, listener.Right) : 0f;
        var gain = volume * float.Lerp(1f, fade, placed);
        // Constant-power pan: a sound straight ahead is as loud as one on either side.
        var angle = (side * placed + 1f) * MathF.PI / 4f;
        return (gain * MathF.Cos(angle) * MathF.Sqrt(2f), gain * MathF.Sin(angle) * MathF.Sqrt(2f));
    }

    private unsafe void Submit()
    {
        for (var i = 0; i < FramesPerBuffer; i++)
        {
            _interleaved[2 * i] = ToPcm(_left[i]);
            _interleaved[2 * i + 1] = ToPcm(_right[i]);
        }
        fixed (short* data = _interleaved)
            Raylib.UpdateAudioStream(_stream, data, FramesPerBuffer);
    }

    // Soft clip, so several loud voices at once saturate instead of wrapping.
    private static short ToPcm(float s) => (short)(MathF.Tanh(s) * short.MaxValue);
}
