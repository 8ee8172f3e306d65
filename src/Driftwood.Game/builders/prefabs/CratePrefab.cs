using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Breakables;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Breakable wooden crates: a loose box that bursts into planks-worth of splinters on a hard knock or a tap.</summary>
public static class CratePrefab
{
    public const string CrateName = "Crate";

    private const float Side = 0.7f;
    private const int Splinters = 3;

    private static readonly Color Wood = new(0.66f, 0.48f, 0.28f);

    /// <summary>The crate template: its model under "object", a collider and a rigid body of its own.</summary>
    public static SceneObject Template(Transform fragments)
    {
        var crate = SceneObject.CreateTemplate(CrateName);
        var model = SceneObject.CreateTemplate(BreakableObject.ModelName);
        model.Transform.SetParent(crate.Transform, false);
        Part(model.Transform, "Box", PrimitiveType.Cube, Vector3.Zero, new Vector3(Side), Wood);
        Part(model.Transform, "Band", PrimitiveType.Cube, Vector3.Zero, new Vector3(Side * 1.02f, Side * 0.2f, Side * 1.02f), Shade(Wood));
        crate.AddComponent<BoxCollider>().Size = new Vector3(Side);
        crate.AddComponent<RigidBody>().Mass = 8f;
        var sound = crate.AddComponent<AudioSource>();
        sound.AutoPlay = false;
        sound.Clip = AudioClip.Synthesize("Crate Break", SoundRecipes.Crunch);
        var breakable = crate.AddComponent<BreakableObject>();
        breakable.fragments = fragments;
        breakable.mouseClickDestroy = true;
        breakable.explosiveForce = 60f;
        return crate;
    }

    /// <summary>A crate of <paramref name="template"/> resting with its bottom at <paramref name="floor"/>.</summary>
    public static BreakableObject Place(SceneObject template, Vector3 floor) =>
        SceneObject.Instantiate(template, floor + new Vector3(0f, Side / 2f, 0f), Quaternion.Identity).GetComponent<BreakableObject>()!;

    /// <summary>The splinters template: a child "fragments" of small loose boards, which clear themselves away.</summary>
    public static Transform Fragments()
    {
        var root = SceneObject.CreateTemplate("Crate Fragments");
        root.AddComponent<BreakableFragments>();
        var container = SceneObject.CreateTemplate(BreakableObject.FragmentsName);
        container.Transform.SetParent(root.Transform, false);
        var step = Side / Splinters;
        for (var k = 0; k < Splinters * Splinters; k++)
        {
            var piece = SceneObject.CreateTemplate("Splinter");
            piece.Transform.SetParent(container.Transform, false);
            piece.Transform.LocalPosition = new Vector3((k % Splinters - 1) * step, (k / Splinters - 1) * step, 0f);
            Part(piece.Transform, "Board", PrimitiveType.Cube, Vector3.Zero, new Vector3(step * 0.9f, step * 0.3f, Side * 0.9f), Shade(Wood, 0.9f));
            piece.AddComponent<BoxCollider>().Size = new Vector3(step * 0.9f, step * 0.3f, Side * 0.9f);
            piece.AddComponent<RigidBody>().Mass = 0.5f;
        }
        return root.Transform;
    }
}
