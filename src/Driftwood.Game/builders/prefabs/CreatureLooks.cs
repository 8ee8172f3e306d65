using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Looks of the sea's creatures, nose along +z; each returns the local box its body collider takes.</summary>
public static class CreatureLooks
{
    private static readonly Color SharkGrey = new(0.42f, 0.47f, 0.53f);
    private static readonly Color SharkBelly = new(0.88f, 0.88f, 0.84f);
    private static readonly Color Eye = new(0.05f, 0.05f, 0.06f);
    private static readonly Color WhaleBlue = new(0.12f, 0.19f, 0.36f);
    private static readonly Color WhaleBelly = new(0.6f, 0.64f, 0.7f);

    // The capsule primitive is 2 tall along y: turned onto z it becomes a body lying nose forward.
    private static readonly Vector3 Lying = new(90f, 0f, 0f);

    /// <summary>Half the height of the shark's body: with the body's centre this far under the water line, the back is awash.</summary>
    public const float SharkBodyHalfHeight = 0.35f;

    /// <summary>Top of the dorsal fin over the body's centre: the part of a shark near the surface that shows above it.</summary>
    public const float SharkFinTop = 1f;

    /// <summary>The whale's length nose to flukes' root, and so its reach: 9 ÷ 1.5 + 0.5 = 6.5.</summary>
    public const float WhaleLength = 9f;

    /// <summary>Half the height of the whale's solid body; its look's back rises a little higher.</summary>
    public const float WhaleBodyHalfHeight = 1.1f;

    /// <summary>A grey body with a pale belly, a tall dorsal fin, a forked tail, side fins and dark eyes.</summary>
    public static Bounds Shark(Transform root)
    {
        var fin = Shade(SharkGrey, 0.85f);
        Part(root, "Body", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.8f, SharkBodyHalfHeight * 2f, 3f), SharkGrey);
        Part(root, "Belly", PrimitiveType.Sphere, new Vector3(0f, -0.12f, 0.1f), new Vector3(0.7f, 0.5f, 2.6f), SharkBelly);
        // A flattened cone is a triangle seen from the side; its base sits in the back.
        Part(root, "DorsalFin", PrimitiveType.Cone, new Vector3(0f, SharkFinTop - 0.4f, -0.1f), new Vector3(0.08f, 0.8f, 0.7f), fin, new Vector3(-12f, 0f, 0f));
        Part(root, "TailStalk", PrimitiveType.Cube, new Vector3(0f, 0f, -1.55f), new Vector3(0.14f, 0.22f, 0.5f), SharkGrey);
        Part(root, "TailUpper", PrimitiveType.Cone, new Vector3(0f, 0.3f, -1.9f), new Vector3(0.06f, 0.75f, 0.35f), fin, new Vector3(-35f, 0f, 0f));
        Part(root, "TailLower", PrimitiveType.Cone, new Vector3(0f, -0.22f, -1.85f), new Vector3(0.06f, 0.5f, 0.3f), fin, new Vector3(-145f, 0f, 0f));
        Part(root, "FinLeft", PrimitiveType.Cube, new Vector3(-0.5f, -0.15f, 0.4f), new Vector3(0.6f, 0.04f, 0.3f), fin, new Vector3(0f, 20f, -20f));
        Part(root, "FinRight", PrimitiveType.Cube, new Vector3(0.5f, -0.15f, 0.4f), new Vector3(0.6f, 0.04f, 0.3f), fin, new Vector3(0f, -20f, 20f));
        Part(root, "EyeLeft", PrimitiveType.Sphere, new Vector3(-0.28f, 0.08f, 1.15f), new Vector3(0.08f, 0.08f, 0.08f), Eye);
        Part(root, "EyeRight", PrimitiveType.Sphere, new Vector3(0.28f, 0.08f, 1.15f), new Vector3(0.08f, 0.08f, 0.08f), Eye);
        return new Bounds(Vector3.Zero, new Vector3(0.8f, SharkBodyHalfHeight * 2f, 3f));
    }

    /// <summary>The back stays under the deck's top, so the whale never shows through the raft it swims under; its spout shows from afar.</summary>
    public static Bounds Whale(Transform model)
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
        return new Bounds(Vector3.Zero, new Vector3(WhaleBodyHalfHeight * 2f, WhaleBodyHalfHeight * 2f, WhaleLength));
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
