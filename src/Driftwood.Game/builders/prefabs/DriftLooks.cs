using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Looks of the drifting things that are not items themselves: the barrel and the box.</summary>
/// <remarks>Each returns the local box its collider takes; the first part is the body, whose height is the sink depth.</remarks>
public static class DriftLooks
{
    public static readonly Color BarrelColor = new(0.55f, 0.22f, 0.14f);
    public static readonly Color BoxColor = new(0.66f, 0.48f, 0.28f);

    private const float BarrelLength = 0.9f;
    private const float BarrelDiameter = 0.6f;
    private const float BoxSide = 0.7f;

    // Lying on its side along x, as a floating barrel does; the cylinder primitive is 2 tall along y.
    private static readonly Vector3 OnItsSide = new(0f, 0f, 90f);

    public static Bounds Barrel(Transform root, Color color)
    {
        Part(root, "Body", PrimitiveType.Cylinder, Vector3.Zero,
            new Vector3(BarrelDiameter, BarrelLength / 2f, BarrelDiameter), color, OnItsSide);
        var band = Shade(color, 0.35f);
        var bandScale = new Vector3(BarrelDiameter + 0.03f, 0.03f, BarrelDiameter + 0.03f);
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0f, 0.3f])
            Part(root, "Band", PrimitiveType.Cylinder, new Vector3(x, 0f, 0f), bandScale, band, OnItsSide);
        return new Bounds(Vector3.Zero, new Vector3(BarrelLength, BarrelDiameter, BarrelDiameter));
    }

    public static Bounds Box(Transform root, Color color)
    {
        Part(root, "Crate", PrimitiveType.Cube, Vector3.Zero, new Vector3(BoxSide, BoxSide, BoxSide), color);
        var slat = Shade(color, 0.6f);
        var face = BoxSide / 2f + 0.01f;
        Part(root, "SlatFront", PrimitiveType.Cube, new Vector3(0f, 0f, face), new Vector3(BoxSide, 0.12f, 0.02f), slat);
        Part(root, "SlatBack", PrimitiveType.Cube, new Vector3(0f, 0f, -face), new Vector3(BoxSide, 0.12f, 0.02f), slat);
        Part(root, "SlatLeft", PrimitiveType.Cube, new Vector3(-face, 0f, 0f), new Vector3(0.02f, 0.12f, BoxSide), slat);
        Part(root, "SlatRight", PrimitiveType.Cube, new Vector3(face, 0f, 0f), new Vector3(0.02f, 0.12f, BoxSide), slat);
        return new Bounds(Vector3.Zero, new Vector3(BoxSide + 0.04f, BoxSide, BoxSide + 0.04f));
    }
}
