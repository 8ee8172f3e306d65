using Driftwood.Engine.Audio;

namespace Driftwood.Game.Builders.Content;

/// <summary>The game's sounds as recipes, made in code since the game ships no sound files; synthesise them with <see cref="AudioClip.Synthesize"/>.</summary>
public static class SoundRecipes
{
    /// <summary>Water struck by something falling in.</summary>
    public static AudioRecipe Splash { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.6f, 2500f, 6f) with { Highpass = 200f, Attack = 0.01f },
        AudioRecipe.Noise(0.25f, 6000f, 14f) with { Volume = 0.5f, Seed = 2 },
        AudioRecipe.Tone(420f, 120f, 0.15f, 20f) with { Volume = 0.3f });

    /// <summary>A small drop into water with a falling note: a fish pulling the float under.</summary>
    public static AudioRecipe Plop { get; } = AudioRecipe.Mix(
        AudioRecipe.Tone(900f, 260f, 0.14f, 22f) with { Volume = 0.7f },
        AudioRecipe.Noise(0.12f, 1800f, 30f) with { Volume = 0.4f, Seed = 3 });

    /// <summary>A soft, short knock: a footstep on planks.</summary>
    public static AudioRecipe Thump { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.12f, 600f, 30f),
        AudioRecipe.Tone(110f, 60f, 0.1f, 35f) with { Volume = 0.6f });

    /// <summary>A push off the ground with a rising tone: a jump.</summary>
    public static AudioRecipe Hop { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.15f, 1200f, 20f) with { Volume = 0.5f },
        AudioRecipe.Tone(180f, 320f, 0.12f, 18f) with { Volume = 0.5f });

    /// <summary>A heavier, lower knock: landing.</summary>
    public static AudioRecipe Land { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.2f, 500f, 18f),
        AudioRecipe.Tone(90f, 45f, 0.18f, 20f) with { Volume = 0.8f });

    /// <summary>Three quick bursts over a low snap: a bite.</summary>
    public static AudioRecipe Crunch { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.06f, 3000f, 40f),
        AudioRecipe.Noise(0.06f, 2500f, 40f) with { Delay = 0.05f, Seed = 2, Volume = 0.8f },
        AudioRecipe.Noise(0.08f, 2000f, 35f) with { Delay = 0.11f, Seed = 3, Volume = 0.7f },
        AudioRecipe.Tone(160f, 80f, 0.1f, 30f) with { Volume = 0.6f });

    /// <summary>A blow: a tool striking a body.</summary>
    public static AudioRecipe Hit { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.15f, 2000f, 25f),
        AudioRecipe.Tone(220f, 90f, 0.12f, 25f) with { Volume = 0.7f });

    /// <summary>A bright two-note ring after a knock: something made.</summary>
    public static AudioRecipe Chime { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.08f, 1500f, 40f) with { Volume = 0.4f },
        AudioRecipe.Tone(880f, 880f, 0.5f, 6f) with { Delay = 0.04f, Volume = 0.5f },
        AudioRecipe.Tone(1320f, 1320f, 0.5f, 6f) with { Delay = 0.12f, Volume = 0.4f });

    /// <summary>A short rising beep pair: something picked up.</summary>
    public static AudioRecipe Blip { get; } = AudioRecipe.Mix(
        AudioRecipe.Tone(660f, 990f, 0.08f, 20f, Waveform.Square) with { Volume = 0.35f },
        AudioRecipe.Tone(990f, 1320f, 0.1f, 20f, Waveform.Square) with { Delay = 0.07f, Volume = 0.35f });

    /// <summary>Air rushing past that swells and fades: a throw.</summary>
    public static AudioRecipe Whoosh { get; } =
        AudioRecipe.Noise(0.45f, 1800f, 4f) with { Highpass = 300f, Attack = 0.18f };

    /// <summary>A dragging low creak with a click: a lid or door.</summary>
    public static AudioRecipe Creak { get; } = AudioRecipe.Mix(
        AudioRecipe.Tone(140f, 95f, 0.45f, 3f, Waveform.Saw) with { Volume = 0.35f, Attack = 0.05f },
        AudioRecipe.Noise(0.05f, 4000f, 50f) with { Delay = 0.4f, Volume = 0.5f });

    /// <summary>Water churned by a heavy body rolling over, under a falling growl: a shark dying.</summary>
    public static AudioRecipe Thrash { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.9f, 1500f, 3f) with { Swell = 6f, SwellDepth = 0.7f, Attack = 0.02f },
        AudioRecipe.Tone(130f, 45f, 0.8f, 4f, Waveform.Saw) with { Volume = 0.35f });

    /// <summary>A deep rising boom through the water: the whale lunging.</summary>
    public static AudioRecipe Bellow { get; } = AudioRecipe.Mix(
        AudioRecipe.Tone(70f, 110f, 0.9f, 3f, Waveform.Saw) with { Volume = 0.45f, Attack = 0.08f },
        AudioRecipe.Noise(0.7f, 600f, 4f) with { Volume = 0.6f, Attack = 0.05f });

    /// <summary>A dull blow into something big: the whale wounded.</summary>
    public static AudioRecipe Thud { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(0.2f, 900f, 18f),
        AudioRecipe.Tone(120f, 55f, 0.25f, 14f) with { Volume = 0.8f });

    /// <summary>A long low call falling away: the whale dying.</summary>
    public static AudioRecipe Moan { get; } = AudioRecipe.Mix(
        AudioRecipe.Tone(260f, 80f, 2.4f, 1.2f) with { Attack = 0.3f, Volume = 0.6f },
        AudioRecipe.Tone(520f, 160f, 2.4f, 1.6f) with { Attack = 0.3f, Volume = 0.2f });

    /// <summary>Four seconds of surf rising and falling, made to loop.</summary>
    public static AudioRecipe SeaLoop { get; } = AudioRecipe.Mix(
        AudioRecipe.Noise(4.25f, 700f, 0f) with { Swell = 0.25f, SwellDepth = 0.6f, Attack = 0f },
        AudioRecipe.Noise(4.25f, 3000f, 0f) with { Highpass = 1200f, Swell = 0.5f, SwellDepth = 0.8f, Attack = 0f, Volume = 0.25f, Seed = 2 })
        with
    { Seamless = true };
}
