using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Sea Sounds": the surf, looping under everything; the canvas's sea-sound toggle mutes it.</summary>
public static class SeaSoundsPrefab
{
    public const string Name = "Sea Sounds";

    public static AudioSource Build()
    {
        var source = new SceneObject(Name).AddComponent<AudioSource>();
        source.Clip = AudioClip.Synthesize("Sea", SoundRecipes.SeaLoop);
        source.Loop = true;
        source.Volume = 0.6f;
        return source;
    }
}
