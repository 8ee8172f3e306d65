using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>What every large creature's template is made of: the body with its animated model, its sound source and colliders.</summary>
public static class CreatureParts
{
    /// <summary>A template on <paramref name="layer"/> whose child "Model" carries the look, posed by the animator.</summary>
    /// <remarks>The animator poses the model, never the root that the creature's code moves.</remarks>
    /// <returns>The template and the local box of its body, from the look.</returns>
    public static (SceneObject Root, Bounds Body) Body(string name, int layer, Func<Transform, Bounds> look, AnimatorController controller)
    {
        var root = SceneObject.CreateTemplate(name);
        root.Layer = layer;
        var model = SceneObject.CreateTemplate(SharkPrefab.ModelName);
        model.Transform.SetParent(root.Transform, false);
        var body = look(model.Transform);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Model = model.Transform;
        var source = root.AddComponent<AudioSource>();
        source.AutoPlay = false;
        source.SpatialBlend = 1f;
        source.MaxDistance = 70f;
        return (root, body);
    }

    /// <summary>The solid body's capsule, nose to tail, as the look's box gives it; the creature's reach comes from its length.</summary>
    public static CapsuleCollider Solid(SceneObject root, Bounds body) => Capsule(root, body.Size.Y / 2f, body.Size.Z, trigger: false);

    /// <summary>A trigger round the body's axis, <paramref name="radius"/> thick, what the spear or the raft touches.</summary>
    public static CapsuleCollider Trigger(SceneObject root, Bounds body, float radius) =>
        Capsule(root, radius, MathF.Max(body.Size.Z, 2f * radius), trigger: true);

    private static CapsuleCollider Capsule(SceneObject root, float radius, float length, bool trigger)
    {
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Direction = 2;
        capsule.Radius = radius;
        capsule.Height = length;
        capsule.IsTrigger = trigger;
        return capsule;
    }

    public static void Sounds(CreatureAudioController audio, string name, AudioRecipe attack, AudioRecipe wounded, AudioRecipe die)
    {
        audio._clipAttack = AudioClip.Synthesize(name + " Attack", attack);
        audio._clipReceiveDamage = AudioClip.Synthesize(name + " Wounded", wounded);
        audio._clipDie = AudioClip.Synthesize(name + " Die", die);
    }

    /// <summary>A copy of the template in the scene being built, under the template's own name.</summary>
    public static SceneObject Place(SceneObject template, Vector3 position, float turn)
    {
        var creature = SceneObject.Instantiate(template, position, Rotations.Euler(0f, turn, 0f));
        creature.Name = template.Name;
        return creature;
    }
}
