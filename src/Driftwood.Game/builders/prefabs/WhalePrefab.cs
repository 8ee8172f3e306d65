using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.CreatureContent;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Whale": off from its first frame until the respawner sends it in; it never attacks by itself.</summary>
/// <remarks>Its solid body comes first (the reach is taken from its length), then the wider trigger the spear strikes.</remarks>
public static class WhalePrefab
{
    public const string Name = "Whale";

    public static WhaleMovement Build(SceneObject[] allItems)
    {
        var (template, body) = CreatureParts.Body(Name, GameLayers.Creature, CreatureLooks.Whale, CreatureAnimators.Whale());
        CreatureParts.Solid(template, body);
        CreatureParts.Trigger(template, body, WhaleSpearRadius);
        template.AddComponent<WhaleMovement>()._loot = Table(WhaleLoot, allItems);
        template.AddComponent<WhaleAnimationController>();
        CreatureParts.Sounds(template.AddComponent<WhaleAudioController>(), Name, SoundRecipes.Bellow, SoundRecipes.Thud, SoundRecipes.Moan);
        // Last, since its first frame switches the creature off.
        template.AddComponent<WhaleStateMachine>();
        return CreatureParts.Place(template, new Vector3(-15f, WhaleSwimHeight, 15f), 90f).GetComponent<WhaleMovement>()!;
    }
}
