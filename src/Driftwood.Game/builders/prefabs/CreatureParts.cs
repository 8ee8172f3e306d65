using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>What every large creature's template is made of: the body with its animated model, its sound source and colliders.</summary>
public static class CreatureParts
{
    public const string ModelName = "Model";

    /// <summary>A template on the creature layer whose child "Model" carries the look, posed by the animator.</summary>
    /// <remarks>The animator poses the model, never the root that the creature's code moves.</remarks>
    public static SceneObject Body(string name, Action<Transform> look, AnimatorController controller)
    {
        var root = SceneObject.CreateTemplate(name);
        root.Layer = GameLayers.Creature;
        var model = SceneObject.CreateTemplate(ModelName);
        model.Transform.SetParent(root.Transform, false);
        look(model.Transform);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Model = model.Transform;
        var source = root.AddComponent<AudioSource>();
        source.AutoPlay = false;
        source.SpatialBlend = 1f;
        source.MaxDistance = 70f;
        return root;
    }

    /// <summary>A capsule along the body, nose to tail; the first one added is the body, whose length sets the reach.</summary>
    public static CapsuleCollider Capsule(SceneObject root, float radius, float length, bool trigger)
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
