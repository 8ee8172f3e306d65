/*
 * Synthesizes each public property of SoundRecipes, found by reflection so that a new recipe is
 * tested without an edit here, and checks its loudness and peak.
 */
using Driftwood.Engine.Audio;
using Driftwood.Game.Builders.Content;

namespace Driftwood.Game.Tests.Builders.Content;

public sealed class SoundRecipesTests
{
    public static TheoryData<string> RecipeNames => [.. typeof(SoundRecipes).GetProperties().Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void Recipe_Synthesized_IsAudibleAndNeverClips(string name)
    {
        var clip = AudioClip.Synthesize(name, (AudioRecipe)typeof(SoundRecipes).GetProperty(name)!.GetValue(null)!);

        // The root mean square measures loudness over the whole clip, so one short spike in a
        // silent clip isn't enough.
        Assert.True(MathF.Sqrt(clip.Samples.Average(s => s * s)) > 0.02f, $"{name} is nearly silent.");
        Assert.All(clip.Samples, s => Assert.InRange(s, -0.9001f, 0.9001f));
    }
}
