using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>A roaming shark: its brain, animator, sound, raft probe and body collider on one object, its look on the child "Model".</summary>
/// <remarks>
/// The animator poses the model, never the object the brain moves, so a lunge or a roll-over does not fight the swim.
/// Works while a scene is being built and in a running one.
/// </remarks>
public static class SharkPrefab
{
    public const string ModelName = "Model";

    /// <summary>The roaming sharks, one at each of <paramref name="starts"/>, sharing one animator controller and one set of sounds.</summary>
    /// <remarks>Named "Shark 1", "Shark 2", ...; their loot is <see cref="CreatureContent.RoamingSharkLoot"/> from the item table <paramref name="allItems"/>.</remarks>
    public static SharkAI[] School(IReadOnlyList<Vector3> starts, IReadOnlyList<SceneObject> allItems)
    {
        var controller = SharkAnimation.Build();
        var sounds = (
            AudioClip.Synthesize("Shark Bite", SoundRecipes.Crunch),
            AudioClip.Synthesize("Shark Hurt", SoundRecipes.Hit),
            AudioClip.Synthesize("Shark Dead", SoundRecipes.Splash));
        var loot = CreatureContent.RoamingSharkLoot.Select(id => allItems[id]).ToArray();
        var sharks = new SharkAI[starts.Count];
        for (var i = 0; i < starts.Count; i++)
            sharks[i] = Create(string.Create(CultureInfo.InvariantCulture, $"Shark {i + 1}"), starts[i], controller, sounds, loot);
        return sharks;
    }

    private static SharkAI Create(string name, Vector3 position, AnimatorController controller, (AudioClip Bite, AudioClip Hurt, AudioClip Dead) sounds, SceneObject[] loot)
    {
        var shark = new SceneObject(name) { Layer = GameLayers.Creature };
        // Off until every field is set: in a running scene the brain's enable step would see the defaults.
        shark.SetActive(false);
        shark.Transform.Position = position;
        var model = new SceneObject(ModelName) { Layer = GameLayers.Creature };
        model.Transform.SetParent(shark.Transform, false);
        var body = CreatureLooks.Shark(model.Transform);

        var collider = shark.AddComponent<CapsuleCollider>();
        collider.Direction = 2;
        collider.Radius = body.Size.Y / 2f;
        collider.Height = body.Size.Z;
        collider.Center = body.Center;
        var animator = shark.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Model = model.Transform;
        shark.AddComponent<AudioSource>().AutoPlay = false;
        var probe = shark.AddComponent<OverlapCheck>();
        probe.radius = CreatureContent.SharkRaftProbeRadius;
        probe.timer = CreatureContent.SharkRaftProbeTimer;
        // The raft only: the shark swims inside the solid sea, which would always overlap.
        probe.layer = GameLayers.FloatProbeMask;

        var ai = shark.AddComponent<SharkAI>();
        ai.maxSpeed = CreatureContent.SharkSpeed;
        ai.rotateSpeed = CreatureContent.SharkTurnSpeed;
        ai.minDamage = CreatureContent.SharkMinDamage;
        ai.maxDamage = CreatureContent.SharkMaxDamage;
        ai.hp = ai.maxHp = CreatureContent.SharkHealth;
        ai.avoidDist = CreatureContent.SharkAvoidDepth;
        ai.swimHeight = CreatureContent.SharkSwimHeight;
        ai.spawnHeight = CreatureContent.SharkSpawnHeight;
        ai.loot = [.. loot];
        (ai.attackClip, ai.takeDamageClip, ai.deadClip) = sounds;
        shark.SetActive(true);
        return ai;
    }
}
