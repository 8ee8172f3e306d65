namespace Driftwood.Engine.Audio;

/// <summary>Envelope and level helpers shared by the synthesised sounds.</summary>
internal static class AudioShaping
{
    // Short ramps at both ends keep a sound from starting or stopping with a click.
    private const float EdgeSeconds = 0.003f;

    /// <summary>Scales to a peak of 1 (silence stays silence).</summary>
    public static void Normalize(Span<float> samples)
    {
        var peak = Peak(samples);
        if (peak <= 0f)
            return;
        foreach (ref var s in samples)
            s /= peak;
    }

    /// <summary>Rises over <paramref name="attack"/> seconds, then falls by e^(-decay × t); ramps to 0 at the very end.</summary>
    public static void Envelope(Span<float> samples, int sampleRate, float attack, float decay)
    {
        var attackSamples = Math.Max(1f, attack * sampleRate);
        var edge = Math.Max(1, (int)(EdgeSeconds * sampleRate));
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = MathF.Min(1f, i / attackSamples);
            var afterAttack = MathF.Max(0f, i - attackSamples) / sampleRate;
            var fall = MathF.Exp(-decay * afterAttack);
            var end = MathF.Min(1f, (samples.Length - 1 - i) / (float)edge);
            samples[i] *= rise * fall * end;
        }
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>One-pole low-pass coefficient for a cut-off; 1 (no filtering) at or above the Nyquist limit.</summary>
    public static float LowpassCoefficient(float cutoff, int sampleRate) =>
        cutoff <= 0f || cutoff >= sampleRate * 0.5f ? 1f : 1f - MathF.Exp(-2f * MathF.PI * cutoff / sampleRate);
}
