/*
 * Assembles each raft piece and station from scaled primitives under the given root and returns a
 * collider box in the root's local space. The methods don't call one another; they share the grid
 * side, the steel colour and the part helpers. The boxes are written by hand, not measured from
 * the parts, so moving or resizing a part may need a matching change in its box. The foundation is
 * centred on its root, while the other looks stand on y = 0.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Looks of raft pieces and stations; each returns the local box its collider takes.</summary>
public static class BuildingLooks
{
    /// <summary>Side of a foundation square, the raft's building grid.</summary>
    public const float FoundationSize = 3.2f;

    private const float FoundationThickness = 0.3f;
    private const float EdgeWidth = 0.08f;

    private static readonly Color Steel = new(0.45f, 0.47f, 0.5f);

    /// <summary>
    /// The box is the deck alone, so the collider's top stays at 0.15 and not at the edge strips'
    /// 0.16.
    /// </summary>
    public static Bounds Foundation(Transform root, Color color)
    {
        var edge = Shade(color, 0.6f);
        // Pulls a strip's centre in by half its width: 1.6 - 0.04 = 1.56, so its outer side ends
        // flush with the deck at 1.6.
        var half = FoundationSize / 2f - EdgeWidth / 2f;
        Part(root, "Deck", PrimitiveType.Cube, Vector3.Zero, new Vector3(FoundationSize, FoundationThickness, FoundationSize), color);
        // Deck top 0.15 plus half the strip's 0.01, so a strip lies from 0.15 to 0.16, on the deck
        // and not in it.
        var top = FoundationThickness / 2f + 0.005f;
        Part(root, "EdgeNorth", PrimitiveType.Cube, new Vector3(0f, top, half), new Vector3(FoundationSize, 0.01f, EdgeWidth), edge);
        Part(root, "EdgeSouth", PrimitiveType.Cube, new Vector3(0f, top, -half), new Vector3(FoundationSize, 0.01f, EdgeWidth), edge);
        Part(root, "EdgeEast", PrimitiveType.Cube, new Vector3(half, top, 0f), new Vector3(EdgeWidth, 0.01f, FoundationSize), edge);
        Part(root, "EdgeWest", PrimitiveType.Cube, new Vector3(-half, top, 0f), new Vector3(EdgeWidth, 0.01f, FoundationSize), edge);
        return new Bounds(Vector3.Zero, new Vector3(FoundationSize, FoundationThickness, FoundationSize));
    }

    /// <summary>
    /// The box takes its depth of 0.14 from the rail and sill, which stand out 0.02 on either side
    /// of the 0.1 panel.
    /// </summary>
    public static Bounds Wall(Transform root, Color color)
    {
        Part(root, "Panel", PrimitiveType.Cube, new Vector3(0f, 1f, 0f), new Vector3(FoundationSize, 2f, 0.1f), color);
        Part(root, "Rail", PrimitiveType.Cube, new Vector3(0f, 1.9f, 0f), new Vector3(FoundationSize, 0.12f, 0.14f), Shade(color));
        Part(root, "Sill", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0f), new Vector3(FoundationSize, 0.12f, 0.14f), Shade(color));
        return new Bounds(new Vector3(0f, 1f, 0f), new Vector3(FoundationSize, 2f, 0.14f));
    }

    /// <summary>
    /// A cylinder is two units tall at scale 1, so the post's Y scale of 1 reaches from 0 to 2. The
    /// cap ends at 2.04, just inside the box's top at 2.05.
    /// </summary>
    public static Bounds Pillar(Transform root, Color color)
    {
        Part(root, "Post", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.2f, 1f, 0.2f), color);
        Part(root, "Cap", PrimitiveType.Cube, new Vector3(0f, 2f, 0f), new Vector3(0.28f, 0.08f, 0.28f), Shade(color));
        return new Bounds(new Vector3(0f, 1f, 0f), new Vector3(0.28f, 2.1f, 0.28f));
    }

    public static Bounds Net(Transform root, Color color)
    {
        var frame = Shade(color, 0.5f);
        Part(root, "Mesh", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(FoundationSize, 1f, 0.02f), color.WithAlpha(0.6f));
        Part(root, "PostLeft", PrimitiveType.Cube, new Vector3(-0.95f, 0.5f, 0f), new Vector3(0.1f, 1f, 0.1f), frame);
        Part(root, "PostRight", PrimitiveType.Cube, new Vector3(0.95f, 0.5f, 0f), new Vector3(0.1f, 1f, 0.1f), frame);
        Part(root, "Top", PrimitiveType.Cube, new Vector3(0f, 1f, 0f), new Vector3(FoundationSize, 0.06f, 0.06f), frame);
        return new Bounds(new Vector3(0f, 0.5f, 0f), new Vector3(FoundationSize, 1.05f, 0.1f));
    }

    public static Bounds CookingStation(Transform root, Color color)
    {
        Part(root, "Base", PrimitiveType.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(0.8f, 0.7f, 0.6f), color);
        for (var i = 0; i < 4; i++)
        {
            // Four bars 0.147 apart run from -0.22 to 0.221, about even round the middle of the
            // 0.6 deep base.
            var z = -0.22f + i * 0.147f;
            Part(root, "Grill" + i, PrimitiveType.Cube, new Vector3(0f, 0.74f, z), new Vector3(0.7f, 0.03f, 0.03f), Steel);
        }
        Glow(root, "Embers", new Vector3(0f, 0.71f, 0f), new Vector3(0.6f, 0.02f, 0.45f), new Color(1f, 0.5f, 0.1f));
        return new Bounds(new Vector3(0f, 0.38f, 0f), new Vector3(0.8f, 0.76f, 0.6f));
    }

    public static Bounds WaterFilter(Transform root, Color color)
    {
        Part(root, "Tank", PrimitiveType.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.45f, 0.5f), color);
        Part(root, "Lid", PrimitiveType.Cone, new Vector3(0f, 1.05f, 0f), new Vector3(0.55f, 0.3f, 0.55f), Shade(color));
        // Turned 90 degrees about X so the cylinder points out along Z, from 0.22 to 0.34; the box
        // ends at 0.3, so the tap's tip lies outside it.
        Part(root, "Tap", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0.28f), new Vector3(0.05f, 0.06f, 0.05f), Steel, new Vector3(90f, 0f, 0f));
        return new Bounds(new Vector3(0f, 0.6f, 0f), new Vector3(0.55f, 1.2f, 0.6f));
    }

    public static Bounds Bed(Transform root, Color color)
    {
        Part(root, "Frame", PrimitiveType.Cube, new Vector3(0f, 0.15f, 0f), new Vector3(1f, 0.3f, 2f), color);
        Part(root, "Sheet", PrimitiveType.Cube, new Vector3(0f, 0.33f, -0.15f), new Vector3(0.92f, 0.06f, 1.6f), new Color(0.96f, 0.96f, 0.96f));
        Part(root, "Pillow", PrimitiveType.Cube, new Vector3(0f, 0.37f, 0.75f), new Vector3(0.6f, 0.1f, 0.3f), new Color(0.9f, 0.9f, 0.95f));
        return new Bounds(new Vector3(0f, 0.21f, 0f), new Vector3(1f, 0.42f, 2f));
    }

    /// <summary>A work table with a pot on a grill and a short chimney.</summary>
    public static Bounds Galley(Transform root, Color color)
    {
        Part(root, "Table", PrimitiveType.Cube, new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 0.7f), color);
        Part(root, "Top", PrimitiveType.Cube, new Vector3(0f, 0.82f, 0f), new Vector3(1.26f, 0.05f, 0.76f), Shade(color));
        Glow(root, "Fire", new Vector3(-0.3f, 0.86f, 0f), new Vector3(0.4f, 0.02f, 0.4f), new Color(1f, 0.45f, 0.1f));
        Part(root, "Pot", PrimitiveType.Cylinder, new Vector3(-0.3f, 0.98f, 0f), new Vector3(0.3f, 0.1f, 0.3f), Steel);
        Part(root, "Chimney", PrimitiveType.Cylinder, new Vector3(0.4f, 1.15f, 0.15f), new Vector3(0.12f, 0.3f, 0.12f), Steel);
        // The box ends at y = 1, so the pot's rim at 1.08 and the chimney's top at 1.45 rise above
        // the collider.
        return new Bounds(new Vector3(0f, 0.5f, 0f), new Vector3(1.26f, 1f, 0.76f));
    }

    public static Bounds Chest(Transform root, Color color)
    {
        Part(root, "Box", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.9f, 0.5f, 0.55f), color);
        // ChestPrefab finds this part by the name "Lid" and sets its hinge from the part's
        // position and scale, here at y 0.6 and z -0.295, so a new name or shape must be matched
        // there.
        Part(root, "Lid", PrimitiveType.Cube, new Vector3(0f, 0.55f, 0f), new Vector3(0.94f, 0.1f, 0.59f), Shade(color));
        Part(root, "Lock", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0.29f), new Vector3(0.1f, 0.12f, 0.03f), new Color(0.85f, 0.7f, 0.2f));
        return new Bounds(new Vector3(0f, 0.3f, 0f), new Vector3(0.94f, 0.6f, 0.6f));
    }
}
