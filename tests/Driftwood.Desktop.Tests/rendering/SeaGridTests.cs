/*
 * Checks the shape of the sea mesh: triangles that face up and use existing vertices, ring radii
 * that grow out to the rim, and cells that are small near the centre. Filled makes the buffers
 * from SeaGrid's own counts and lets Fill write them.
 */
using System.Numerics;
using Driftwood.Desktop.Rendering;

namespace Driftwood.Desktop.Tests.Rendering;

public sealed class SeaGridTests
{
    [Fact]
    public void Fill_EveryTriangle_FacesUpAndUsesRealVertices()
    {
        var (vertices, indices) = Filled();

        for (var i = 0; i < indices.Length; i += 3)
        {
            // Checked before the vertices are looked up, so a bad index fails as a clear assertion
            // and not as an exception from the array.
            Assert.All(indices[i..(i + 3)], v => Assert.InRange(v, 0, vertices.Length - 1));
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // Counter-clockwise seen from above is the drawing library's front; a back face would not be drawn.
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0f, $"triangle {i / 3} faces down or has no area");
        }
    }

    [Fact]
    public void RingRadii_GrowOutward_ToTheRim()
    {
        var radii = SeaGrid.RingRadii;

        Assert.All(radii.Zip(radii.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.Equal(SeaGrid.Radius, radii[^1]);
    }

    /// <summary>
    /// The second number is the widest ring gap allowed at that distance: around 4 units from the
    /// centre, neighbouring rings may lie at most 0.4 apart.
    /// </summary>
    [Theory]
    [InlineData(4f, 0.4f)]
    [InlineData(20f, 3f)]
    [InlineData(100f, 100f)]
    public void Cells_NearTheEye_AreFine_AndCoarsenWithDistance(float distance, float deepest)
    {
        var radii = SeaGrid.RingRadii;
        var outer = radii.First(r => r >= distance);
        // When no ring is nearer than the distance, this gives 0, the centre. The line above
        // throws past the last ring, so test distances must not exceed SeaGrid.Radius.
        var inner = radii.LastOrDefault(r => r < distance);

        Assert.InRange(outer - inner, 0f, deepest);
    }

    private static (Vector3[] Vertices, ushort[] Indices) Filled()
    {
        var vertices = new Vector3[SeaGrid.VertexCount];
        // Three indices per triangle. As ushort values they can address at most 65,536 vertices,
        // which limits how fine the grid can get.
        var indices = new ushort[SeaGrid.TriangleCount * 3];
        SeaGrid.Fill(vertices, indices);
        return (vertices, indices);
    }
}
