using System.Numerics;
using Raylib_cs;
using Mesh = Driftwood.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Driftwood.Desktop.Rendering;

/// <summary>The engine's meshes on the graphics card, uploaded once per <see cref="Mesh.Version"/>.</summary>
/// <remarks>
/// Meshes go up as plain triangle lists (three vertices each), which lifts the drawing library's 16-bit index limit
/// and gives meshes without normals their flat faces. Mirroring z keeps the picture's winding, so each triangle is
/// turned around on the way. A mesh nobody drew for a while (a dropped rope) is freed.
/// </remarks>
internal sealed class GpuMeshCache : IDisposable
{
    private const int FramesBeforeEviction = 180;
    private const int VertexBuffer = 0;
    private const int NormalBuffer = 2;

    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _evicted = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private int _frame;

    /// <summary>The uploaded form of <paramref name="mesh"/>; false for an empty mesh or one caught mid-rebuild.</summary>
    public bool TryGet(Mesh mesh, out RlMesh gpu)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            _entries.Add(mesh, entry);
        }
        entry.LastUsedFrame = _frame;
        if (entry.Version != mesh.Version && mesh.IsConsistent)
            Upload(entry, mesh);
        gpu = entry.Gpu;
        return entry.Uploaded;
    }

    /// <summary>Frees what went undrawn for a while; once a frame.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
            return;
        foreach (var (mesh, entry) in _entries)
        {
            if (_frame - entry.LastUsedFrame > FramesBeforeEviction)
                _evicted.Add(mesh);
        }
        foreach (var mesh in _evicted)
        {
            Release(_entries[mesh]);
            _entries.Remove(mesh);
        }
        _evicted.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            Release(entry);
        _entries.Clear();
    }

    private void Upload(Entry entry, Mesh mesh)
    {
        entry.Version = mesh.Version;
        var count = Expand(mesh);
        if (count == 0)
        {
            Release(entry);
            return;
        }
        if (entry.Uploaded && entry.Gpu.VertexCount == count)
        {
            // Same size (a rope rebuilt every frame): overwrite the card's buffers in place.
            Raylib.UpdateMeshBuffer(entry.Gpu, VertexBuffer, new ReadOnlySpan<Vector3>(_positions, 0, count), 0);
            Raylib.UpdateMeshBuffer(entry.Gpu, NormalBuffer, new ReadOnlySpan<Vector3>(_normals, 0, count), 0);
            return;
        }
        var dynamic = entry.Uploaded;
        Release(entry);
        var gpu = new RlMesh(count, count / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        _positions.AsSpan(0, count).CopyTo(gpu.VerticesAs<Vector3>());
        _normals.AsSpan(0, count).CopyTo(gpu.NormalsAs<Vector3>());
        Raylib.UploadMesh(ref gpu, dynamic);
        entry.Gpu = gpu;
        entry.Uploaded = true;
    }

    /// <summary>Writes the mesh as a triangle list into the scratch arrays; returns the vertex count.</summary>
    private int Expand(Mesh mesh)
    {
        var vertices = mesh.VertexSpan;
        var normals = mesh.NormalSpan;
        var indices = mesh.IndexSpan;
        var smooth = normals.Length == vertices.Length;
        if (_positions.Length < indices.Length)
        {
            _positions = new Vector3[indices.Length];
            _normals = new Vector3[indices.Length];
        }
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // Second and third corners swap: the engine's clockwise fronts become the drawing library's counter-clockwise ones.
            Vector3 a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            _positions[i] = a;
            _positions[i + 1] = c;
            _positions[i + 2] = b;
            if (smooth)
            {
                _normals[i] = normals[indices[i]];
                _normals[i + 1] = normals[indices[i + 2]];
                _normals[i + 2] = normals[indices[i + 1]];
            }
            else
            {
                var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                _normals[i] = _normals[i + 1] = _normals[i + 2] = float.IsNaN(face.X) ? Vector3.UnitY : face;
            }
        }
        return indices.Length - indices.Length % 3;
    }

    private static void Release(Entry entry)
    {
        if (!entry.Uploaded)
            return;
        Raylib.UnloadMesh(entry.Gpu);
        entry.Gpu = default;
        entry.Uploaded = false;
    }

    private sealed class Entry
    {
        public RlMesh Gpu;
        public bool Uploaded;
        public int Version = -1;
        public int LastUsedFrame;
    }
}
