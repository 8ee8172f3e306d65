/*
 * Builds small item models from a few primitive shapes hung under the caller's root, around its
 * local origin. The methods are independent and share no state: each one places its parts through
 * Part, tints most details from the given colour through Shade, and ends by returning a centre and
 * full size. Those boxes are written by hand, not measured from the parts, so moving, turning or
 * resizing a part means working out the box again, or the collider no longer fits the look.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Looks of the small items: what drifts, what is crafted and what is eaten.</summary>
/// <remarks>Each returns the local box around the look, which the template's collider takes; the first part is the body.</remarks>
public static class ResourceLooks
{
    public static Bounds Plank(Transform root, Color color)
    {
        Part(root, "Board", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.3f, 0.1f, 1.4f), color);
        // Sunk slightly into the board, whose top is at 0.05: the strip spans 0.046 to 0.056, so
        // its upper face stands clear instead of sharing the board's plane.
        Part(root, "Grain", PrimitiveType.Cube, new Vector3(0.05f, 0.051f, 0f), new Vector3(0.04f, 0.01f, 1.3f), Shade(color));
        return new Bounds(Vector3.Zero, new Vector3(0.3f, 0.12f, 1.4f));
    }

    public static Bounds Plastic(Transform root, Color color)
    {
        Part(root, "Sheet", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.6f, 0.06f, 0.5f), color);
        Part(root, "Fold", PrimitiveType.Cube, new Vector3(0.12f, 0.05f, 0.05f), new Vector3(0.35f, 0.05f, 0.3f), Shade(color, 0.9f), new Vector3(0f, 25f, 8f));
        // Centred above the origin because the fold lies on top of the sheet; the box runs from
        // -0.04 to 0.08 in height.
        return new Bounds(new Vector3(0f, 0.02f, 0f), new Vector3(0.6f, 0.12f, 0.5f));
    }

    public static Bounds PalmLeaf(Transform root, Color color)
    {
        Part(root, "Blade", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.45f, 0.03f, 1.2f), color);
        Part(root, "Blade2", PrimitiveType.Cube, new Vector3(0f, 0.01f, 0.1f), new Vector3(0.35f, 0.03f, 0.9f), Shade(color, 0.85f), new Vector3(0f, 30f, 0f));
        Part(root, "Stem", PrimitiveType.Cube, new Vector3(0f, 0.03f, 0f), new Vector3(0.05f, 0.04f, 1.3f), Shade(color, 0.6f));
        // The stem sets both the length, 1.3, and the top, 0.03 + 0.02 = 0.05.
        return new Bounds(new Vector3(0f, 0.01f, 0f), new Vector3(0.6f, 0.08f, 1.3f));
    }

    public static Bounds Scrap(Transform root, Color color)
    {
        Part(root, "Plate", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.5f, 0.05f, 0.4f), color);
        Part(root, "Bent", PrimitiveType.Cube, new Vector3(0.3f, 0.08f, 0f), new Vector3(0.2f, 0.05f, 0.4f), Shade(color), new Vector3(0f, 0f, 40f));
        Part(root, "Bolt", PrimitiveType.Cylinder, new Vector3(-0.1f, 0.05f, 0.1f), new Vector3(0.06f, 0.03f, 0.06f), Shade(color, 0.5f));
        // Shifted towards the bent piece. Tilted by 40 degrees, that piece peaks near 0.08 + 0.1
        // sin 40 + 0.025 cos 40 = 0.163, about the box's top of 0.16.
        return new Bounds(new Vector3(0.05f, 0.06f, 0f), new Vector3(0.65f, 0.2f, 0.4f));
    }

    public static Bounds Rope(Transform root, Color color)
    {
        Part(root, "Coil", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.35f, 0.05f, 0.35f), color);
        Part(root, "Core", PrimitiveType.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.15f, 0.05f, 0.15f), Shade(color, 0.6f));
        return new Bounds(Vector3.Zero, new Vector3(0.35f, 0.12f, 0.35f));
    }

    public static Bounds Nail(Transform root, Color color)
    {
        // The quarter turn about X lays the cylinder along z, so the scale's Y is now the nail's
        // length and its Z the height.
        Part(root, "Shank", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.03f, 0.08f, 0.03f), color, new Vector3(90f, 0f, 0f));
        Part(root, "Head", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.08f), new Vector3(0.07f, 0.01f, 0.07f), Shade(color), new Vector3(90f, 0f, 0f));
        return new Bounds(new Vector3(0f, 0f, 0.01f), new Vector3(0.08f, 0.08f, 0.2f));
    }

    /// <summary>A cup; <paramref name="color"/> is what it holds (the cup itself for an empty one).</summary>
    public static Bounds Cup(Transform root, Color color)
    {
        Part(root, "Cup", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.2f, 0.12f, 0.2f), new Color(0.9f, 0.9f, 0.88f));
        Part(root, "Contents", PrimitiveType.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.17f, 0.02f, 0.17f), color);
        // A cylinder is two units tall before scaling, so the cup's Y scale of 0.12 gives the
        // height of 0.24.
        return new Bounds(Vector3.Zero, new Vector3(0.2f, 0.24f, 0.2f));
    }

    public static Bounds Fish(Transform root, Color color)
    {
        // Turned like the nail: Y scale runs along z and Z scale becomes the height, 0.2, which
        // the box repeats.
        Part(root, "Body", PrimitiveType.Capsule, Vector3.Zero, new Vector3(0.12f, 0.2f, 0.2f), color, new Vector3(90f, 0f, 0f));
        Part(root, "Tail", PrimitiveType.Cone, new Vector3(0f, 0f, -0.25f), new Vector3(0.15f, 0.12f, 0.05f), Shade(color), new Vector3(90f, 0f, 0f));
        Part(root, "Belly", PrimitiveType.Capsule, new Vector3(0f, -0.03f, 0.02f), new Vector3(0.1f, 0.14f, 0.12f), Shade(color, 1.25f), new Vector3(90f, 0f, 0f));
        // Moved back by 0.05 to take in the tail, so the box reaches from -0.35 to 0.25 along z.
        return new Bounds(new Vector3(0f, 0f, -0.05f), new Vector3(0.15f, 0.2f, 0.6f));
    }

    public static Bounds Coconut(Transform root, Color color)
    {
        Part(root, "Shell", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.25f, 0.28f, 0.25f), color);
        Part(root, "Eyes", PrimitiveType.Sphere, new Vector3(0f, 0.12f, 0f), new Vector3(0.08f, 0.04f, 0.08f), Shade(color, 0.5f));
        return new Bounds(Vector3.Zero, new Vector3(0.25f, 0.3f, 0.25f));
    }

    public static Bounds Meat(Transform root, Color color)
    {
        Part(root, "Chunk", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.3f, 0.12f, 0.22f), color, new Vector3(0f, 15f, 0f));
        // Shares the chunk's 15 degree turn to stay lined up with it, and keeps its pale colour
        // whatever tint is passed.
        Part(root, "Fat", PrimitiveType.Cube, new Vector3(0f, 0.061f, 0f), new Vector3(0.22f, 0.01f, 0.05f), new Color(0.95f, 0.9f, 0.85f), new Vector3(0f, 15f, 0f));
        // Larger than the chunk because of its turn: 0.3 cos 15 + 0.22 sin 15 is about 0.347 wide,
        // and 0.3 sin 15 + 0.22 cos 15 about 0.29 deep.
        return new Bounds(Vector3.Zero, new Vector3(0.35f, 0.14f, 0.3f));
    }
}
