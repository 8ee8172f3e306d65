/*
 * Synthesizes clips from recipes and inspects the raw samples for length, loudness, peak level,
 * repeatability and silence between delayed parts. The theory runs over the names in a shared
 * recipe table. Names are passed instead of recipes, and the test looks the recipe up again.
 */
using Driftwood.Engine.Audio;

namespace Driftwood.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>One recipe of each kind: a leaf of either sort, a mix with a delayed part, and a seamless loop.</summary>
    private static readonly Dictionary<string, AudioRecipe> Recipes = new()
    {
        ["noise"] = AudioRecipe.Noise(0.6f, 2500f, 6f) with { Highpass = 200f, Attack = 0.01f },
        ["tone"] = AudioRecipe.Tone(660f, 990f, 0.08f, 20f, Waveform.Square) with { Volume = 0.35f },
        ["mix"] = AudioRecipe.Mix(
            AudioRecipe.Noise(0.12f, 600f, 30f),
            AudioRecipe.Tone(110f, 60f, 0.1f, 35f) with { Delay = 0.05f, Volume = 0.6f }),
        ["loop"] = AudioRecipe.Noise(4.25f, 700f, 0f) with { Swell = 0.25f, SwellDepth = 0.6f, Attack = 0f, Seamless = true },
    };

    public static TheoryData<string> RecipeNames => [.. Recipes.Keys];

    private static AudioRecipe Recipe(string name) => Recipes[name];

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void Synthesize_GivesAnAudibleUnclippedClipOfTheRecipesLength(string name)
    {
        var recipe = Recipe(name);
        var clip = AudioClip.Synthesize(name, recipe);
        // Root mean square measures loudness over the whole clip, so a lone click in a silent clip
        // would not pass.
        var rms = MathF.Sqrt(clip.Samples.Average(s => s * s));

        // A seamless clip gives up its blended tail.
        var expected = recipe.Seamless ? recipe.TotalDuration - 0.25f : recipe.TotalDuration;
        // For the loop recipe this is 4.25 - 0.25 = 4 seconds; the others keep their full
        // duration.
        Assert.Equal(expected, clip.Length, 2);
        Assert.True(rms > 0.02f, $"{name} is nearly silent (rms {rms}).");
        // Peaks may reach 0.9, with a small allowance for float rounding.
        Assert.All(clip.Samples, s => Assert.InRange(s, -0.9001f, 0.9001f));
    }

    [Fact]
    public void Synthesize_SameRecipe_SameSamples()
    {
        // The mix contains noise, so the noise must be repeatable, and the differing names show
        // that it doesn't depend on the clip's name.
        Assert.Equal(AudioClip.Synthesize("a", Recipe("mix")).Samples, AudioClip.Synthesize("b", Recipe("mix")).Samples);
    }

    [Fact]
    public void Mix_DelaysAPart_AndLastsUntilItsEnd()
    {
        var mix = AudioRecipe.Mix(AudioRecipe.Tone(440f, 440f, 0.1f, 0f), AudioRecipe.Tone(440f, 440f, 0.1f, 0f) with { Delay = 0.3f });
        var clip = AudioClip.Synthesize("gap", mix);
        // Covers 0.15 to 0.25 seconds, well inside the gap between the first part's end at 0.1 and
        // the second's start at 0.3.
        var gap = clip.Samples.AsSpan((int)(0.15f * clip.SampleRate), (int)(0.1f * clip.SampleRate));

        // The delay counts towards the length: 0.3 + 0.1 = 0.4 seconds.
        Assert.Equal(0.4f, clip.Length, 3);
        Assert.All(gap.ToArray(), s => Assert.Equal(0f, s));
    }
}
