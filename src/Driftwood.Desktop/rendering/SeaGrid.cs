using System.Numerics;

namespace Driftwood.Desktop.Rendering;

/// <summary>The sea's mesh around the eye: rings of cells that grow with distance, so far water costs few triangles.</summary>
/// <remarks>
/// A fixed number of segments makes cells widen in step with distance, so they keep their width on screen. Near the
/// eye rings are a fixed step apart; farther out they are as deep as wide; past <see cref="FlatFrom"/> the water is
/// seen ever more edge-on, so rings deepen with the square of the distance and still look no deeper than wide.
/// Waves are shaded per pixel from world positions, so the mesh only carries the gentle swell, which fades far out.
/// </remarks>
internal static class SeaGrid
{
    public const int Segments = 96;
    public const float Radius = 460f;
    public const float NearStep = 0.35f;
    public const float FlatFrom = 8f;

    private const float Widening = 2f * MathF.PI / Segments;

    /// <summary>Ring radii from the innermost to <see cref="Radius"/>, growing outward.</summary>
    public static IReadOnlyList<float> RingRadii { get; } = BuildRadii();

    /// <summary>The centre, then each ring's vertices.</summary>
    public static int VertexCount => 1 + RingRadii.Count * Segments;

    /// <summary>A fan around the centre, then two per cell between rings.</summary>
    public static int TriangleCount => Segments * (2 * RingRadii.Count - 1);

    /// <summary>Flat positions around the origin in drawing space (y up) and triangles that wind counter-clockwise seen from above.</summary>
    public static void Fill(Span<Vector3> vertices, Span<ushort> indices)
    {
        vertices[0] = Vector3.Zero;
        for (var ring = 0; ring < RingRadii.Count; ring++)
        {
            for (var s = 0; s < Segments; s++)
            {
                var angle = s * Widening;
                vertices[Vertex(ring, s)] = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * RingRadii[ring];
            }
        }
        var i = 0;
        for (var s = 0; s < Segments; s++)
        {
            var next = (s + 1) % Segments;
            indices[i++] = 0;
            indices[i++] = Vertex(0, next);
            indices[i++] = Vertex(0, s);
            for (var ring = 0; ring + 1 < RingRadii.Count; ring++)
            {
                var (a0, a1) = (Vertex(ring, s), Vertex(ring, next));
                var (b0, b1) = (Vertex(ring + 1, s), Vertex(ring + 1, next));
                indices[i++] = a0;
                indices[i++] = a1;
                indices[i++] = b0;
                indices[i++] = a1;
                indices[i++] = b1;
                indices[i++] = b0;
            }
        }
    }

    private static ushort Vertex(int ring, int segment) => (ushort)(1 + ring * Segments + segment);

    private static float[] BuildRadii()
    {
        var radii = new List<float>();
        for (var r = NearStep; r < Radius; r += Step(r))
            radii.Add(r);
        radii.Add(Radius);
        return [.. radii];
    }

    private static float Step(float radius) =>
        MathF.Max(NearStep, Widening * radius * MathF.Max(1f, radius / FlatFrom));
}
