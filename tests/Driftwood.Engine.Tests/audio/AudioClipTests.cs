using Driftwood.Engine.Audio;

namespace Driftwood.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    public static TheoryData<string> RecipeNames => [.. typeof(AudioRecipes).GetProperties().Select(p => p.Name)];

    private static AudioRecipe Recipe(string name) => (AudioRecipe)typeof(AudioRecipes).GetProperty(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void Synthesize_GivesAnAudibleUnclippedClipOfTheRecipesLength(string name)
    {
        var recipe = Recipe(name);
        var clip = AudioClip.Synthesize(name, recipe);
        var rms = MathF.Sqrt(clip.Samples.Average(s => s * s));

        // A seamless clip gives up its blended tail.
        var expected = recipe.Seamless ? recipe.TotalDuration - 0.25f : recipe.TotalDuration;
        Assert.Equal(expected, clip.Length, 2);
        Assert.True(rms > 0.02f, $"{name} is nearly silent (rms {rms}).");
        Assert.All(clip.Samples, s => Assert.InRange(s, -0.9001f, 0.9001f));
    }

    [Fact]
    public void Synthesize_SameRecipe_SameSamples()
    {
        Assert.Equal(AudioClip.Synthesize("a", AudioRecipes.Splash).Samples, AudioClip.Synthesize("b", AudioRecipes.Splash).Samples);
    }

    [Fact]
    public void Mix_DelaysAPart_AndLastsUntilItsEnd()
    {
        var mix = AudioRecipe.Mix(AudioRecipe.Tone(440f, 440f, 0.1f, 0f), AudioRecipe.Tone(440f, 440f, 0.1f, 0f) with { Delay = 0.3f });
        var clip = AudioClip.Synthesize("gap", mix);
        var gap = clip.Samples.AsSpan((int)(0.15f * clip.SampleRate), (int)(0.1f * clip.SampleRate));

        Assert.Equal(0.4f, clip.Length, 3);
        Assert.All(gap.ToArray(), s => Assert.Equal(0f, s));
    }
}
