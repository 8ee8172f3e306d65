using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>Triangle geometry in object space: vertices, normals, texture coordinates and indices.</summary>
/// <remarks>
/// Triangles wind clockwise seen from their front (left-handed space), so cross(b - a, c - a) points out of the
/// surface. Setting vertices recomputes <see cref="Bounds"/>; every change bumps <see cref="Version"/>, which the
/// host compares to re-upload. The setters copy into buffers kept from the last call, so a mesh rebuilt every
/// frame at the same size allocates nothing. Set vertices before indices.
/// </remarks>
public sealed class Mesh
{
    private static readonly Mesh[] Primitives = PrimitiveMeshes.BuildAll();

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private int _maxIndex = -1;

    /// <summary>An empty mesh; <paramref name="name"/> appears in its errors.</summary>
    public Mesh(string name = "Mesh") => Name = name;

    /// <summary>For logs and error messages.</summary>
    public string Name { get; set; }

    /// <summary>Object-space positions, in metres.</summary>
    public IReadOnlyList<Vector3> Vertices => _vertices;

    /// <summary>One per vertex, or empty (the host then draws flat-shaded faces).</summary>
    public IReadOnlyList<Vector3> Normals => _normals;

    /// <summary>Texture coordinates, one per vertex, or empty.</summary>
    public IReadOnlyList<Vector2> Uvs => _uvs;

    /// <summary>Three per triangle.</summary>
    public IReadOnlyList<int> Indices => _indices;

    /// <summary><see cref="Vertices"/> without allocation, valid until the next change.</summary>
    public ReadOnlySpan<Vector3> VertexSpan => CollectionsMarshal.AsSpan(_vertices);

    /// <summary><see cref="Normals"/> without allocation, valid until the next change.</summary>
    public ReadOnlySpan<Vector3> NormalSpan => CollectionsMarshal.AsSpan(_normals);

    /// <summary><see cref="Uvs"/> without allocation, valid until the next change.</summary>
    public ReadOnlySpan<Vector2> UvSpan => CollectionsMarshal.AsSpan(_uvs);

    /// <summary><see cref="Indices"/> without allocation, valid until the next change.</summary>
    public ReadOnlySpan<int> IndexSpan => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Number of <see cref="Vertices"/>.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Number of triangles: a third of the indices.</summary>
    public int TriangleCount => _indices.Count / 3;

    /// <summary>Object-space box around the vertices.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Grows by one with every change; the host re-uploads a mesh whose version moved.</summary>
    public int Version { get; private set; }

    /// <summary>True for the shared primitives, which nobody may change.</summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>Every index names an existing vertex; the host skips a mesh caught half-way through a rebuild.</summary>
    public bool IsConsistent => _maxIndex < _vertices.Count;

    /// <summary>The shared unit mesh of a shape, made once per process and read-only.</summary>
    /// <remarks>
    /// Centred on the origin, in metres: cube 1 × 1 × 1; sphere 1 across; cylinder and capsule 1 across and 2 tall
    /// along y; cone 1 across and 1 tall along y, apex up; quad 1 × 1 in the xy plane facing -z; plane 10 × 10 in the
    /// xz plane facing up.
    /// </remarks>
    public static Mesh Primitive(PrimitiveType type) => Primitives[(int)type];

    // A collection expression ([a, b, c]) fits both overloads of each setter; the span one wins.
    /// <summary>Replaces the vertices and recomputes <see cref="Bounds"/>; set the indices again if vertices went away.</summary>
    /// <exception cref="InvalidOperationException">The mesh is a shared primitive.</exception>
    [OverloadResolutionPriority(1)]
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        Replace(_vertices, vertices);
        RecalculateBounds();
    }

    /// <summary>Replaces the vertices from a list, as the span overload does.</summary>
    public void SetVertices(List<Vector3> vertices) => SetVertices(CollectionsMarshal.AsSpan(vertices));

    /// <summary>Replaces the normals: one per vertex, or none for flat-shaded faces.</summary>
    /// <exception cref="InvalidOperationException">The mesh is a shared primitive.</exception>
    [OverloadResolutionPriority(1)]
    public void SetNormals(ReadOnlySpan<Vector3> normals) => Replace(_normals, normals);

    /// <summary>Replaces the normals from a list, as the span overload does.</summary>
    public void SetNormals(List<Vector3> normals) => SetNormals(CollectionsMarshal.AsSpan(normals));

    /// <summary>Replaces the texture coordinates: one per vertex, or none.</summary>
    /// <exception cref="InvalidOperationException">The mesh is a shared primitive.</exception>
    [OverloadResolutionPriority(1)]
    public void SetUvs(ReadOnlySpan<Vector2> uvs) => Replace(_uvs, uvs);

    /// <summary>Replaces the texture coordinates from a list, as the span overload does.</summary>
    public void SetUvs(List<Vector2> uvs) => SetUvs(CollectionsMarshal.AsSpan(uvs));

    /// <summary>Sets the triangles, three indices each, clockwise seen from the front; each index must name one of the vertices already set.</summary>
    /// <exception cref="ArgumentException">The count is not a multiple of three.</exception>
    /// <exception cref="ArgumentOutOfRangeException">An index names no vertex.</exception>
    /// <exception cref="InvalidOperationException">The mesh is a shared primitive.</exception>
    [OverloadResolutionPriority(1)]
    public void SetIndices(ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{Name}' needs three indices per triangle, got {indices.Length}.", nameof(indices));
        var max = -1;
        foreach (var index in indices)
        {
            if (index < 0 || index >= _vertices.Count)
                throw new ArgumentOutOfRangeException(nameof(indices), index, $"Mesh '{Name}' has {_vertices.Count} vertices; set them before the indices.");
            max = Math.Max(max, index);
        }
        Replace(_indices, indices);
        _maxIndex = max;
    }

    /// <summary>Sets the triangles from a list, as the span overload does.</summary>
    public void SetIndices(List<int> indices) => SetIndices(CollectionsMarshal.AsSpan(indices));

    /// <summary>Empties the mesh, keeping its buffers for the next rebuild.</summary>
    public void Clear()
    {
        ThrowIfReadOnly();
        _vertices.Clear();
        _normals.Clear();
        _uvs.Clear();
        _indices.Clear();
        _maxIndex = -1;
        Bounds = default;
        Version++;
    }

    /// <summary>Recomputes <see cref="Bounds"/> from the vertices; setting vertices already does.</summary>
    public void RecalculateBounds()
    {
        ThrowIfReadOnly();
        Bounds = BoundsOf(CollectionsMarshal.AsSpan(_vertices));
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        ThrowIfReadOnly();
        CollectionsMarshal.SetCount(_normals, _vertices.Count);
        var normals = CollectionsMarshal.AsSpan(_normals);
        normals.Clear();
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var indices = CollectionsMarshal.AsSpan(_indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = Vectors.Normalized(normals[i]);
        Version++;
    }

    /// <summary>The mesh's name, for logs.</summary>
    public override string ToString() => Name;

    /// <summary>Seals a primitive once it is built.</summary>
    internal void MakeReadOnly() => IsReadOnly = true;

    private void Replace<T>(List<T> into, ReadOnlySpan<T> values)
    {
        ThrowIfReadOnly();
        CollectionsMarshal.SetCount(into, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(into));
        Version++;
    }

    private void ThrowIfReadOnly()
    {
        if (IsReadOnly)
            throw new InvalidOperationException($"'{Name}' is a shared primitive; build a new Mesh to change geometry.");
    }

    private static Bounds BoundsOf(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return Bounds.FromMinMax(min, max);
    }
}
