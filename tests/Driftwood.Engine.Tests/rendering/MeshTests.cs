/*
 * Checks the built-in primitive meshes and the rules for building a mesh by hand. Primitives are
 * tested for size, centring, complete attributes and outward winding. Hand-built meshes have their
 * vertices set before their indices, because indices are checked against the vertices present, and
 * normals are computed last from both.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Cone, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f)]
    public void Primitive_IsCentredAtItsUnitSize_WithAllAttributesPerVertex(PrimitiveType type, float x, float y, float z)
    {
        var mesh = Mesh.Primitive(type);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), mesh.Bounds.Size) < 1e-4f, $"{type}: {mesh.Bounds.Size}");
        Assert.True(mesh.Bounds.Center.Length() < 1e-4f);
        Assert.Equal(mesh.VertexCount, mesh.Normals.Count);
        Assert.Equal(mesh.VertexCount, mesh.Uvs.Count);
        Assert.True(mesh.TriangleCount > 0 && mesh.IsConsistent && mesh.IsReadOnly);
    }

    /// <summary>
    /// Plane and Quad are left out: they are flat and pass through the origin, so the test's dot
    /// product would be zero for them.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Cone)]
    public void ClosedPrimitive_WindsEveryTriangleToFaceOutward(PrimitiveType type)
    {
        var mesh = Mesh.Primitive(type);
        var v = mesh.Vertices;
        var i = mesh.Indices;
        for (var t = 0; t < i.Count; t += 3)
        {
            // The cross product follows the winding order. These shapes are convex around the
            // origin, so an outward face points the same way as its centroid; the strict
            // comparison also rejects triangles without area.
            var face = Vector3.Cross(v[i[t + 1]] - v[i[t]], v[i[t + 2]] - v[i[t]]);
            var centroid = (v[i[t]] + v[i[t + 1]] + v[i[t + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, centroid) > 0f, $"{type} triangle {t / 3} faces in.");
        }
    }

    [Fact]
    public void Quad_FacesTheCameraBehindIt()
    {
        var quad = Mesh.Primitive(PrimitiveType.Quad);
        var v = quad.Vertices;
        var i = quad.Indices;

        // The normal is -z, so the quad is seen by a viewer on its negative z side looking along
        // +z.
        Assert.Equal(-Vector3.UnitZ, Vector3.Normalize(Vector3.Cross(v[i[1]] - v[i[0]], v[i[2]] - v[i[0]])));
    }

    [Fact]
    public void Rebuild_BumpsVersion_KeepsBounds_AndRecalculatesNormals()
    {
        var mesh = new Mesh("Rope");
        var version = mesh.Version;
        // The edges from the first vertex are (0, 2, 0) and (1, 0, 0). Their cross product is (0,
        // 0, -2), hence the expected normal of -z.
        mesh.SetVertices([new Vector3(0f, 0f, 0f), new Vector3(0f, 2f, 0f), new Vector3(1f, 0f, 0f)]);
        mesh.SetIndices([0, 1, 2]);
        mesh.RecalculateNormals();

        Assert.True(mesh.Version > version);
        Assert.Equal(Bounds.FromMinMax(Vector3.Zero, new Vector3(1f, 2f, 0f)), mesh.Bounds);
        Assert.All(mesh.Normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    [Fact]
    public void Misuse_Throws_WithTheFixInTheMessage()
    {
        var mesh = new Mesh("Rope");
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);

        // Three vertices allow indices 0 to 2, so 3 is out of range.
        Assert.Contains("set them before", Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetIndices([0, 1, 3])).Message);
        // Two indices do not make up a whole triangle. Assert.Throws wants this exact type, so the
        // derived out-of-range exception would fail here.
        Assert.Throws<ArgumentException>(() => mesh.SetIndices([0, 1]));
        Assert.Throws<InvalidOperationException>(() => Mesh.Primitive(PrimitiveType.Cube).SetVertices([Vector3.Zero]));
    }
}
