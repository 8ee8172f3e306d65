using System.Globalization;
using Driftwood.Engine.Audio;

namespace Driftwood.Game.Builders.Content;

/// <summary>The player's footsteps, jump and landing, synthesised; each player gets its own clips.</summary>
public static class PlayerSounds
{
    public const string FootstepPrefix = "Footstep ";
    public const string JumpName = "Jump";
    public const string LandName = "Land";

    /// <summary>Enough variety that the walk does not sound like a loop; the controller never repeats one twice running.</summary>
    public const int FootstepVariations = 4;

    public static AudioClip[] Footsteps()
    {
        var clips = new AudioClip[FootstepVariations];
        for (var i = 0; i < clips.Length; i++)
            clips[i] = Footstep(i);
        return clips;
    }

    public static AudioClip Jump() => AudioClip.Synthesize(JumpName, SoundRecipes.Hop);

    public static AudioClip Land() => AudioClip.Synthesize(LandName, SoundRecipes.Land);

    // A bare foot on planks: the same soft knock, a little lower or brighter and with its own grain each time.
    private static AudioClip Footstep(int variation) =>
        AudioClip.Synthesize(
            string.Create(CultureInfo.InvariantCulture, $"{FootstepPrefix}{variation + 1}"),
            AudioRecipe.Mix(
                AudioRecipe.Noise(0.12f, 500f + 80f * variation, 30f) with { Seed = variation + 1 },
                AudioRecipe.Tone(120f - 8f * variation, 60f, 0.1f, 35f) with { Volume = 0.6f }));
}
