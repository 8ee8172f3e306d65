using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.CreatureContent;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Raft Shark": off from its first frame until the respawner sends it in; then it goes for the raft.</summary>
/// <remarks>Its solid body comes first (the reach is taken from its length), then the wider trigger the spear strikes.</remarks>
public static class RaftSharkPrefab
{
    public const string Name = "Raft Shark";

    public static SharkMovement Build(SceneObject[] allItems)
    {
        var (template, body) = CreatureParts.Body(Name, GameLayers.Creature, CreatureLooks.Shark, CreatureAnimators.Shark());
        CreatureParts.Solid(template, body);
        CreatureParts.Trigger(template, body, RaftSharkSpearRadius);
        template.AddComponent<SharkMovement>()._loot = Table(RaftSharkLoot, allItems);
        template.AddComponent<SharkAnimationController>();
        CreatureParts.Sounds(template.AddComponent<SharkAudioController>(), Name, SoundRecipes.Crunch, SoundRecipes.Hit, SoundRecipes.Thrash);
        // Last, since its first frame switches the creature off.
        template.AddComponent<SharkStateMachine>();
        return CreatureParts.Place(template, new Vector3(0f, RaftSharkSwimHeight, 40f), 180f).GetComponent<SharkMovement>()!;
    }
}
