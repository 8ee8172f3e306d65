namespace Driftwood.Engine.Audio;

/// <summary>How to synthesise a sound: a leaf (noise or tone) or a mix of recipes, each with volume and start delay.</summary>
/// <remarks>Leaves are rendered to a peak of 1, then scaled by <see cref="Volume"/>; rendering is deterministic.</remarks>
public abstract record AudioRecipe
{
    private protected AudioRecipe()
    {
    }

    /// <summary>Factor on the rendered sound (a leaf renders to a peak of 1, a mix to the sum of its parts); 1 by default.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>Seconds of silence before the sound, inside a mix.</summary>
    public float Delay { get; init; }

    /// <summary>Blend the tail into the head so the clip loops without a click (the sea).</summary>
    public bool Seamless { get; init; }

    /// <summary>Seconds of the sound itself, without <see cref="Delay"/>.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds from the mix's start to the sound's end: <see cref="Delay"/> plus <see cref="Duration"/>.</summary>
    public float TotalDuration => Delay + Duration;

    /// <summary>Filtered white noise: <paramref name="lowpass"/> Hz cut-off, fading by e^(-decay × t) with t in seconds.</summary>
    /// <param name="duration">Seconds of the sound.</param>
    /// <param name="lowpass">Cut-off above which the noise is thinned, in Hz.</param>
    /// <param name="decay">Fall of the loudness per second after the attack; 0 holds it.</param>
    public static NoiseRecipe Noise(float duration, float lowpass, float decay) => new(duration, lowpass, decay);

    /// <summary>A tone sweeping from <paramref name="freqStart"/> to <paramref name="freqEnd"/> Hz over <paramref name="duration"/> seconds, fading by e^(-decay × t) with t in seconds.</summary>
    public static ToneRecipe Tone(float freqStart, float freqEnd, float duration, float decay, Waveform wave = Waveform.Sine) =>
        new(freqStart, freqEnd, duration, decay, wave);

    /// <summary>Recipes played together; the mix lasts as long as its longest part, delay included.</summary>
    public static MixRecipe Mix(params AudioRecipe[] parts) => new(parts);

    /// <summary>Adds the sound, scaled and delayed, into <paramref name="buffer"/>, which starts at the mix's time 0.</summary>
    internal void RenderInto(Span<float> buffer, int sampleRate)
    {
        var start = (int)(Delay * sampleRate);
        if (start >= buffer.Length)
            return;
        var length = Math.Min((int)MathF.Ceiling(Duration * sampleRate), buffer.Length - start);
        var own = new float[length];
        Generate(own, sampleRate);
        var into = buffer.Slice(start, length);
        for (var i = 0; i < length; i++)
            into[i] += own[i] * Volume;
    }

    /// <summary>Writes the sound from its own time 0 into <paramref name="samples"/>.</summary>
    private protected abstract void Generate(Span<float> samples, int sampleRate);
}
