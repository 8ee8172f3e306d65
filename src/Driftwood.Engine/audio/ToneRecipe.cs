namespace Driftwood.Engine.Audio;

/// <summary>A tone gliding between two pitches (exponentially, as the ear hears it) under an attack and decay.</summary>
/// <param name="FreqStart">Frequency at the start, in Hz.</param>
/// <param name="FreqEnd">Frequency at the end, in Hz.</param>
/// <param name="Length">Seconds of the sound.</param>
/// <param name="Decay">Fall of the loudness per second after the attack, as e^(-decay × t); 0 holds it.</param>
/// <param name="Wave">Shape of each period.</param>
public sealed record ToneRecipe(float FreqStart, float FreqEnd, float Length, float Decay, Waveform Wave) : AudioRecipe
{
    /// <summary>Seconds of the sound: <see cref="Length"/>.</summary>
    public override float Duration => Length;

    /// <summary>Seconds of the rise from silence at the start; 0.005 by default.</summary>
    public float Attack { get; init; } = 0.005f;

    private protected override void Generate(Span<float> samples, int sampleRate)
    {
        var phase = 0.0;
        var ratio = FreqStart > 0f && FreqEnd > 0f ? FreqEnd / FreqStart : 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = samples.Length > 1 ? i / (float)(samples.Length - 1) : 0f;
            var frequency = FreqStart * MathF.Pow(ratio, progress);
            samples[i] = Shape((float)(phase - Math.Floor(phase)));
            phase += frequency / sampleRate;
        }
        AudioShaping.Envelope(samples, sampleRate, Attack, Decay);
    }

    /// <summary>One period of the wave at phase 0..1.</summary>
    private float Shape(float phase) => Wave switch
    {
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2f * phase - 1f,
        _ => MathF.Sin(2f * MathF.PI * phase),
    };
}
