namespace Driftwood.Engine.Audio;

/// <summary>Recipes played together, each at its own delay and volume.</summary>
public sealed record MixRecipe(IReadOnlyList<AudioRecipe> Parts) : AudioRecipe
{
    public override float Duration
    {
        get
        {
            var longest = 0f;
            foreach (var part in Parts)
                longest = MathF.Max(longest, part.TotalDuration);
            return longest;
        }
    }

    private protected override void Generate(Span<float> samples, int sampleRate)
    {
        foreach (var part in Parts)
            part.RenderInto(samples, sampleRate);
    }
}
