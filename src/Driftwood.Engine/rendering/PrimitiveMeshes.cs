/*
 * Generates the vertices, normals and texture coordinates of seven shapes and hands them to a
 * fresh MeshBuilder per shape, whose Build returns the finished read-only mesh. Curved shapes are
 * laid out as rows of Segments + 1 vertices, made from the directions of Around, and joined by
 * Grid; flat ends come from Cap. Vertex order inside a triangle is not critical, because
 * MeshBuilder turns each one to agree with its normals, so a wrong normal here would flip or
 * mis-shade a face.
 */
using System.Numerics;

namespace Driftwood.Engine.Rendering;

/// <summary>Builds the unit primitives in code, at the sizes <see cref="Mesh.Primitive"/> lists.</summary>
internal static class PrimitiveMeshes
{
    private const int Segments = 16;
    private const int SphereRings = 12;
    private const float Radius = 0.5f;

    /// <summary>
    /// The order matches the members of PrimitiveType, so an index equal to the enum's value picks
    /// the matching shape. Each call builds new meshes.
    /// </summary>
    public static Mesh[] BuildAll() =>
    [
        Cube(), Sphere(), Cylinder(), Capsule(), Plane(), Quad(), Cone(),
    ];

    private static Mesh Cube()
    {
        var b = new MeshBuilder();
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // The helper axis must not be parallel to the normal, or the cross product is zero and
            // the face collapses. For +x, u is +y and v is +z.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            var centre = normal * Radius;
            // Corners are not shared between faces, giving 24 vertices, so each face keeps its own
            // flat normal and full 0 to 1 texture square.
            var first = b.Add(centre + (-u - v) * Radius, normal, new Vector2(0f, 0f));
            b.Add(centre + (u - v) * Radius, normal, new Vector2(1f, 0f));
            b.Add(centre + (u + v) * Radius, normal, new Vector2(1f, 1f));
            b.Add(centre + (-u + v) * Radius, normal, new Vector2(0f, 1f));
            b.Quad(first, first + 1, first + 2, first + 3);
        }
        return b.Build("Cube");
    }

    private static Mesh Sphere()
    {
        var b = new MeshBuilder();
        AddLatitudeRows(b, SphereRings, 0, SphereRings, 0f);
        // 13 rows of 17 vertices make 12 bands. The pole rows collapse to a point, and MeshBuilder
        // drops the slivers they cause.
        b.Grid(0, SphereRings, Segments);
        return b.Build("Sphere");
    }

    /// <summary>Two half spheres 1 apart joined by the rows at their equators, so the straight part is 1 tall.</summary>
    private static Mesh Capsule()
    {
        const int rings = SphereRings;
        var b = new MeshBuilder();
        AddLatitudeRows(b, rings, 0, rings / 2, 0.5f);
        // Ring 6, the equator, is added a second time 1 lower, giving 14 rows and so rings + 1
        // bands. SphereRings must stay even for a ring to fall on the equator.
        AddLatitudeRows(b, rings, rings / 2, rings, -0.5f);
        b.Grid(0, rings + 1, Segments);
        return b.Build("Capsule");
    }

    private static Mesh Cylinder()
    {
        var b = new MeshBuilder();
        for (var row = 0; row <= 1; row++)
        {
            var y = row == 0 ? 1f : -1f;
            for (var s = 0; s <= Segments; s++)
            {
                var around = Around(s);
                b.Add(around * Radius + new Vector3(0f, y, 0f), around, new Vector2(s / (float)Segments, 1f - row));
            }
        }
        b.Grid(0, 1, Segments);
        Cap(b, 1f, Vector3.UnitY);
        Cap(b, -1f, -Vector3.UnitY);
        return b.Build("Cylinder");
    }

    private static Mesh Cone()
    {
        var b = new MeshBuilder();
        var apex = new Vector3(0f, 0.5f, 0f);
        for (var s = 0; s < Segments; s++)
        {
            var a = Around(s);
            var c = Around(s + 1);
            // The tip is repeated per slice, with a normal facing the slice's middle, since one
            // shared tip could not lean every way.
            var mid = Around(s + 0.5f);
            // Side normals lean up by the slope: radius 0.5 over height 1.
            var tip = b.Add(apex, Vector3.Normalize(mid + new Vector3(0f, Radius, 0f)), new Vector2((s + 0.5f) / Segments, 1f));
            var left = b.Add(a * Radius - new Vector3(0f, 0.5f, 0f), Vector3.Normalize(a + new Vector3(0f, Radius, 0f)), new Vector2(s / (float)Segments, 0f));
            var right = b.Add(c * Radius - new Vector3(0f, 0.5f, 0f), Vector3.Normalize(c + new Vector3(0f, Radius, 0f)), new Vector2((s + 1f) / Segments, 0f));
            b.Triangle(tip, left, right);
        }
        Cap(b, -0.5f, -Vector3.UnitY);
        return b.Build("Cone");
    }

    private static Mesh Plane()
    {
        const int cells = 10;
        var b = new MeshBuilder();
        for (var z = 0; z <= cells; z++)
        {
            // Runs from -5 to 5 on both axes: 121 vertices, 1 apart.
            for (var x = 0; x <= cells; x++)
                b.Add(new Vector3(x - cells / 2f, 0f, z - cells / 2f), Vector3.UnitY, new Vector2(x / (float)cells, z / (float)cells));
        }
        b.Grid(0, cells, cells);
        return b.Build("Plane");
    }

    private static Mesh Quad()
    {
        var b = new MeshBuilder();
        var normal = -Vector3.UnitZ;
        b.Add(new Vector3(-0.5f, -0.5f, 0f), normal, new Vector2(0f, 0f));
        b.Add(new Vector3(0.5f, -0.5f, 0f), normal, new Vector2(1f, 0f));
        b.Add(new Vector3(0.5f, 0.5f, 0f), normal, new Vector2(1f, 1f));
        b.Add(new Vector3(-0.5f, 0.5f, 0f), normal, new Vector2(0f, 1f));
        // This order winds toward +z, against the normals, so MeshBuilder swaps two corners of
        // both triangles.
        b.Quad(0, 1, 2, 3);
        return b.Build("Quad");
    }

    /// <summary>Rows of a sphere of radius 0.5 from the north pole (ring 0) to the south (ring <paramref name="rings"/>).</summary>
    private static void AddLatitudeRows(MeshBuilder b, int rings, int fromRing, int toRing, float yOffset)
    {
        for (var r = fromRing; r <= toRing; r++)
        {
            // With 12 rings, ring 0 is at 90 degrees, ring 6 at 0 and ring 12 at -90.
            var latitude = MathF.PI / 2f - MathF.PI * r / rings;
            var (sin, cos) = MathF.SinCos(latitude);
            for (var s = 0; s <= Segments; s++)
            {
                var normal = Around(s) * cos + new Vector3(0f, sin, 0f);
                b.Add(normal * Radius + new Vector3(0f, yOffset, 0f), normal, new Vector2(s / (float)Segments, 1f - r / (float)rings));
            }
        }
    }

    /// <summary>
    /// Adds its own rim vertices rather than reusing the side's, whose normals point outward
    /// instead of along y.
    /// </summary>
    private static void Cap(MeshBuilder b, float y, Vector3 normal)
    {
        var centre = b.Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var s = 0; s <= Segments; s++)
        {
            var around = Around(s);
            b.Add(around * Radius + new Vector3(0f, y, 0f), normal, new Vector2(0.5f + around.X * 0.5f, 0.5f + around.Z * 0.5f));
        }
        // The rim holds Segments + 1 points after the centre, so the last triangle (s = 15) uses
        // centre + 16 and centre + 17 without wrapping round.
        for (var s = 0; s < Segments; s++)
            b.Triangle(centre, centre + 1 + s, centre + 2 + s);
    }

    /// <summary>
    /// Unit direction in the xz plane: segment 0 is +x and 4 is +z. Fractions are allowed, as Cone
    /// needs half steps.
    /// </summary>
    private static Vector3 Around(float segment)
    {
        var (sin, cos) = MathF.SinCos(2f * MathF.PI * segment / Segments);
        return new Vector3(cos, 0f, sin);
    }
}
