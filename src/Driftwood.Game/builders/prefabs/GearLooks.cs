/*
 * Assembles simple item models from coloured primitives under a given root and returns the bounds
 * of each in the root's own space. Tools start at the origin, where the hand holds them, and reach
 * forward along z, with HandleAlongZ laying the shaft before the head is added. The bounds are
 * written by hand rather than measured from the parts, so a change to a part's size or place needs
 * a matching change there.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Looks of tools and wearables: a wooden handle and a head in the item's colour.</summary>
public static class GearLooks
{
    /// <summary>
    /// Wood colour for shafts whose caller passes no colour of its own.
    /// </summary>
    private static readonly Color Handle = new(0.55f, 0.38f, 0.22f);

    public static Bounds Helmet(Transform root, Color color)
    {
        Part(root, "Dome", PrimitiveType.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(0.32f, 0.26f, 0.36f), color);
        Part(root, "Brim", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.4f, 0.01f, 0.44f), Shade(color));
        // Width and depth come from the brim, the height from the dome: 0.1 ± 0.13 gives -0.03 to
        // 0.23.
        return new Bounds(new Vector3(0f, 0.1f, 0f), new Vector3(0.4f, 0.26f, 0.44f));
    }

    public static Bounds Hook(Transform root, Color color)
    {
        HandleAlongZ(root, 0.6f);
        Part(root, "Claw", PrimitiveType.Cube, new Vector3(0f, 0f, 0.62f), new Vector3(0.22f, 0.04f, 0.06f), color);
        Part(root, "TineLeft", PrimitiveType.Cube, new Vector3(-0.1f, 0f, 0.68f), new Vector3(0.03f, 0.04f, 0.12f), color);
        Part(root, "TineRight", PrimitiveType.Cube, new Vector3(0.1f, 0f, 0.68f), new Vector3(0.03f, 0.04f, 0.12f), color);
        // Depth runs from 0 to 0.74, where the tines end: 0.68 plus half of 0.12.
        return new Bounds(new Vector3(0f, 0f, 0.37f), new Vector3(0.22f, 0.06f, 0.74f));
    }

    public static Bounds FishingRod(Transform root, Color color)
    {
        // The shaft takes the item's colour instead of wood. Its length matches RodLength in
        // FishingRodPrefab, which puts the line's start at the tip, so change both together.
        HandleAlongZ(root, 1.6f, 0.03f, color);
        Part(root, "Reel", PrimitiveType.Cylinder, new Vector3(0f, -0.05f, 0.3f), new Vector3(0.1f, 0.03f, 0.1f), Shade(color, 0.5f), new Vector3(0f, 0f, 90f));
        return new Bounds(new Vector3(0f, -0.02f, 0.8f), new Vector3(0.1f, 0.12f, 1.6f));
    }

    public static Bounds Spear(Transform root, Color color)
    {
        HandleAlongZ(root, 1.8f);
        // Turned 90 degrees about x so that the cone's axis lies along the shaft.
        Part(root, "Tip", PrimitiveType.Cone, new Vector3(0f, 0f, 1.9f), new Vector3(0.07f, 0.2f, 0.07f), color, new Vector3(90f, 0f, 0f));
        return new Bounds(new Vector3(0f, 0f, 1f), new Vector3(0.07f, 0.07f, 2f));
    }

    public static Bounds Axe(Transform root, Color color)
    {
        HandleAlongZ(root, 0.7f);
        Part(root, "Blade", PrimitiveType.Cube, new Vector3(0.09f, 0f, 0.62f), new Vector3(0.2f, 0.03f, 0.16f), color);
        return new Bounds(new Vector3(0.05f, 0f, 0.36f), new Vector3(0.24f, 0.05f, 0.72f));
    }

    public static Bounds Hammer(Transform root, Color color)
    {
        HandleAlongZ(root, 0.5f);
        Part(root, "Head", PrimitiveType.Cube, new Vector3(0f, 0f, 0.5f), new Vector3(0.22f, 0.07f, 0.07f), color);
        // The head ends at 0.5 + 0.035 = 0.535, just inside the depth of 0.54.
        return new Bounds(new Vector3(0f, 0f, 0.27f), new Vector3(0.22f, 0.07f, 0.54f));
    }

    // The body (first part) of every tool: a handle from the origin forward along z.
    private static void HandleAlongZ(Transform root, float length, float thickness = 0.04f, Color? color = null) =>
        Part(root, "Handle", PrimitiveType.Cylinder, new Vector3(0f, 0f, length / 2f),
            new Vector3(thickness, length / 2f, thickness), color ?? Handle, new Vector3(90f, 0f, 0f));
}
