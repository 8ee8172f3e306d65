namespace Driftwood.Engine.Audio;

/// <summary>Low-passed (and optionally high-passed) white noise under an attack and decay, with an optional slow swell.</summary>
/// <param name="Length">Seconds of the sound.</param>
/// <param name="Lowpass">Cut-off above which the noise is thinned, in Hz.</param>
/// <param name="Decay">Fall of the loudness per second after the attack, as e^(-decay × t); 0 holds it.</param>
public sealed record NoiseRecipe(float Length, float Lowpass, float Decay) : AudioRecipe
{
    /// <summary>Seconds of the sound: <see cref="Length"/>.</summary>
    public override float Duration => Length;

    /// <summary>Cut-off below which the noise is thinned, in Hz; 0 keeps the lows.</summary>
    public float Highpass { get; init; }

    /// <summary>Seconds of the rise from silence at the start; 0.005 by default.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Waves per second of a slow rise and fall in loudness (surf); 0 for none.</summary>
    public float Swell { get; init; }

    /// <summary>How far the swell dips, 0..1.</summary>
    public float SwellDepth { get; init; } = 0.5f;

    /// <summary>Seed of the noise; the same seed gives the same sound. 1 by default.</summary>
    public int Seed { get; init; } = 1;

    private protected override void Generate(Span<float> samples, int sampleRate)
    {
        var random = new System.Random(Seed);
        var low = AudioShaping.LowpassCoefficient(Lowpass, sampleRate);
        var high = Highpass > 0f ? AudioShaping.LowpassCoefficient(Highpass, sampleRate) : 0f;
        float lowState = 0f, highState = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            lowState += low * (random.NextSingle() * 2f - 1f - lowState);
            highState += high * (lowState - highState);
            samples[i] = lowState - highState;
        }
        AudioShaping.Normalize(samples);
        if (Swell > 0f)
            ApplySwell(samples, sampleRate);
        AudioShaping.Envelope(samples, sampleRate, Attack, Decay);
    }

    private void ApplySwell(Span<float> samples, int sampleRate)
    {
        var depth = Math.Clamp(SwellDepth, 0f, 1f);
        for (var i = 0; i < samples.Length; i++)
        {
            var wave = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * Swell * i / sampleRate);
            samples[i] *= 1f - depth * (1f - wave);
        }
    }
}
