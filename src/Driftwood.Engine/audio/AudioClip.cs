namespace Driftwood.Engine.Audio;

/// <summary>A mono sound: samples in -1..1 at a sample rate; shared by every source that plays it.</summary>
public sealed class AudioClip
{
    /// <summary>Samples per second of a clip when none is given: 22050, plenty for synthesised effects.</summary>
    public const int DefaultSampleRate = 22050;

    // Synthesised mixes are scaled under this peak, so layered parts never clip.
    private const float PeakLimit = 0.9f;

    // The crossfade that closes a seamless loop.
    private const float LoopBlendSeconds = 0.25f;

    /// <summary>A clip over <paramref name="samples"/> (kept, not copied) at <paramref name="sampleRate"/> samples per second (above 0).</summary>
    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>Shown in the audio log's records and in log lines.</summary>
    public string Name { get; }

    /// <summary>Mono samples in -1..1; the array itself, shared with every voice that plays the clip.</summary>
    public float[] Samples { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Seconds of playback at pitch 1.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Renders a recipe into a new clip; the same recipe always gives the same samples.</summary>
    /// <remarks>
    /// A render that peaks above 0.9 is scaled down to 0.9, so layered parts never clip. A seamless recipe loses its
    /// tail (a quarter of a second, or a quarter of the clip if shorter) to the crossfade that closes the loop.
    /// </remarks>
    public static AudioClip Synthesize(string name, AudioRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(recipe.TotalDuration * sampleRate))];
        recipe.RenderInto(samples, sampleRate);
        if (recipe.Seamless)
            samples = CloseLoop(samples, sampleRate);
        var peak = AudioShaping.Peak(samples);
        if (peak > PeakLimit)
        {
            foreach (ref var s in samples.AsSpan())
                s *= PeakLimit / peak;
        }
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>The clip's name, for logs.</summary>
    public override string ToString() => Name;

    /// <summary>Fades the tail over the head and drops the tail, so the last sample runs into the first.</summary>
    private static float[] CloseLoop(float[] samples, int sampleRate)
    {
        var blend = Math.Min((int)(LoopBlendSeconds * sampleRate), samples.Length / 4);
        if (blend < 1)
            return samples;
        var length = samples.Length - blend;
        var looped = samples[..length];
        for (var i = 0; i < blend; i++)
        {
            var w = i / (float)blend;
            looped[i] = samples[i] * w + samples[length + i] * (1f - w);
        }
        return looped;
    }
}
