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

    /// <summary>Half the height of the shark's body: with the body's centre this far under the water line, the back is awash.</summary>
    public const float SharkBodyHalfHeight = 0.35f;

    /// <summary>Top of the dorsal fin over the body's centre: the part of a shark near the surface that shows above it.</summary>
    public const float SharkFinTop = 1f;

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
}
