namespace Driftwood.Engine.Audio;

/// <summary>Recipes played together, each at its own delay and volume.</summary>
/// <param name="Parts">The recipes mixed, each rendered from the mix's start plus its own delay.</param>
public sealed record MixRecipe(IReadOnlyList<AudioRecipe> Parts) : AudioRecipe
{
    /// <summary>Seconds to the end of the longest part, its delay included.</summary>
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
