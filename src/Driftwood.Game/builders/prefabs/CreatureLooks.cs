using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Looks of the large creatures, nose along +z: a grey shark with fin, tail and pale belly, a large dark-blue whale.</summary>
/// <remarks>Each body sits with its back just over the water line and its fin or hump well over it, so it shows from the raft.</remarks>
public static class CreatureLooks
{
    public static readonly Color SharkGrey = new(0.46f, 0.51f, 0.56f);
    public static readonly Color SharkBelly = new(0.88f, 0.88f, 0.84f);
    public static readonly Color WhaleBlue = new(0.12f, 0.19f, 0.36f);
    public static readonly Color WhaleBelly = new(0.6f, 0.64f, 0.7f);

    private static readonly Color Eye = new(0.05f, 0.05f, 0.06f);

    // The capsule primitive is 2 tall along y: turned onto z it becomes a body lying nose forward.
    private static readonly Vector3 Lying = new(90f, 0f, 0f);

    public static void Shark(Transform model)
    {
        Part(model, "Body", PrimitiveType.Capsule, Vector3.Zero, new Vector3(0.9f, 1.5f, 0.8f), SharkGrey, Lying);
        Part(model, "Belly", PrimitiveType.Capsule, new Vector3(0f, -0.14f, 0.1f), new Vector3(0.74f, 1.25f, 0.56f), SharkBelly, Lying);
        Part(model, "DorsalFin", PrimitiveType.Cone, new Vector3(0f, 0.68f, 0.05f), new Vector3(0.1f, 0.75f, 0.6f), SharkGrey, new Vector3(-12f, 0f, 0f));
        Part(model, "TailUpper", PrimitiveType.Cube, new Vector3(0f, 0.32f, -1.72f), new Vector3(0.08f, 0.75f, 0.28f), SharkGrey, new Vector3(-35f, 0f, 0f));
        Part(model, "TailLower", PrimitiveType.Cube, new Vector3(0f, -0.2f, -1.62f), new Vector3(0.08f, 0.45f, 0.24f), SharkGrey, new Vector3(30f, 0f, 0f));
        Part(model, "FinLeft", PrimitiveType.Cube, new Vector3(-0.55f, -0.22f, 0.45f), new Vector3(0.6f, 0.05f, 0.3f), SharkGrey, new Vector3(0f, 20f, -20f));
        Part(model, "FinRight", PrimitiveType.Cube, new Vector3(0.55f, -0.22f, 0.45f), new Vector3(0.6f, 0.05f, 0.3f), SharkGrey, new Vector3(0f, -20f, 20f));
        Part(model, "EyeLeft", PrimitiveType.Sphere, new Vector3(-0.33f, 0.1f, 1.15f), new Vector3(0.08f, 0.08f, 0.08f), Eye);
        Part(model, "EyeRight", PrimitiveType.Sphere, new Vector3(0.33f, 0.1f, 1.15f), new Vector3(0.08f, 0.08f, 0.08f), Eye);
    }

    /// <summary>The back stays under the deck's top, so the whale never shows through the raft it swims under; its spout shows from afar.</summary>
    public static void Whale(Transform model)
    {
        Part(model, "Body", PrimitiveType.Capsule, Vector3.Zero, new Vector3(2.4f, 4.5f, 2.5f), WhaleBlue, Lying);
        Part(model, "Belly", PrimitiveType.Capsule, new Vector3(0f, -0.5f, 0.5f), new Vector3(1.9f, 3.6f, 1.6f), WhaleBelly, Lying);
        Part(model, "Hump", PrimitiveType.Cone, new Vector3(0f, 1.05f, -1.8f), new Vector3(0.3f, 0.5f, 1f), WhaleBlue);
        Part(model, "TailStock", PrimitiveType.Capsule, new Vector3(0f, 0.2f, -4.6f), new Vector3(0.9f, 0.9f, 0.7f), WhaleBlue, Lying);
        Part(model, "Flukes", PrimitiveType.Cube, new Vector3(0f, 0.3f, -5.4f), new Vector3(3.2f, 0.12f, 0.9f), Shade(WhaleBlue));
        Part(model, "FlipperLeft", PrimitiveType.Cube, new Vector3(-1.35f, -0.55f, 1.8f), new Vector3(1.6f, 0.1f, 0.6f), WhaleBlue, new Vector3(0f, 15f, -25f));
        Part(model, "FlipperRight", PrimitiveType.Cube, new Vector3(1.35f, -0.55f, 1.8f), new Vector3(1.6f, 0.1f, 0.6f), WhaleBlue, new Vector3(0f, -15f, 25f));
        Part(model, "EyeLeft", PrimitiveType.Sphere, new Vector3(-1.05f, -0.1f, 2.9f), new Vector3(0.16f, 0.16f, 0.16f), Eye);
        Part(model, "EyeRight", PrimitiveType.Sphere, new Vector3(1.05f, -0.1f, 2.9f), new Vector3(0.16f, 0.16f, 0.16f), Eye);
        Spout(model, new Vector3(0f, 1.2f, 1.6f));
    }

    // A soft plume of spray over the blowhole, falling back; rolled belly up in death it blows into the sea.
    private static void Spout(Transform model, Vector3 blowhole)
    {
        var spout = SceneObject.CreateTemplate("Spout");
        spout.Transform.SetParent(model, false);
        spout.Transform.LocalPosition = blowhole;
        var spray = spout.AddComponent<ParticleSystem>();
        spray.StartColor = new Color(0.94f, 0.97f, 1f, 0.75f);
        spray.StartSize = 0.35f;
        spray.StartSpeed = 4.5f;
        spray.StartLifetime = 1.1f;
        spray.EmissionRate = 14f;
        spray.Gravity = 0.6f;
        spray.Spread = 10f;
        spray.ShapeRadius = 0.1f;
    }
}
