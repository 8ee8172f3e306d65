using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Tools;

/// <summary>A sagging line from <see cref="p1"/> to <see cref="p2"/>: one mesh of short primitive pieces laid on a catenary.</summary>
/// <remarks>
/// Rebuilt at the end of every frame while its object is active, after the hook's routines have moved it, so the
/// line never trails a frame behind. The mesh and its buffers live as long as the rope. A long rope keeps at most
/// <see cref="MaxSegments"/> pieces: past that the pieces grow longer, and the last still ends at <see cref="p2"/>.
/// </remarks>
public sealed class Rope : Script
{
    /// <summary>The most pieces a rope is made of, however far its ends are apart.</summary>
    public const int MaxSegments = 256;

    public const float DefaultCatenary = 10f;
    public const float DefaultResolution = 0.1f;

    public float wireRadius = 0.02f;
    public float wireCatenary = DefaultCatenary;
    public float wireResolution = DefaultResolution;
    public Transform? p1;
    public Transform? p2;
    public PrimitiveType primitive = PrimitiveType.Cube;

    [NonSerialized] private readonly Mesh _mesh = new("Rope");
    [NonSerialized] private readonly List<Vector3> _points = [];
    [NonSerialized] private readonly List<Vector3> _vertices = [];
    [NonSerialized] private readonly List<Vector3> _normals = [];
    [NonSerialized] private readonly List<Vector2> _uvs = [];
    [NonSerialized] private readonly List<int> _indices = [];
    [NonSerialized] private bool _badSettingsLogged;

    /// <summary>The rope's own mesh, in the rope object's local space; the same object from frame to frame.</summary>
    public Mesh Mesh => _mesh;

    /// <summary>The world points of the last rebuild, from <see cref="p1"/> to <see cref="p2"/>.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>a × cosh(x / a): the height of the catenary of parameter <paramref name="a"/> at <paramref name="x"/>.</summary>
    public static float calculateCatenary(float a, float x) => a * (MathF.Exp(x / a) + MathF.Exp(-x / a)) / 2f;

    /// <summary>Lays the points between the two ends and rebuilds the mesh; without both ends nothing changes.</summary>
    public void Regenerate()
    {
        if (p1 is null || p2 is null)
            return;
        LayPoints(p1.Position, p2.Position);
        BuildRopeMesh(_points);
    }

    /// <summary>Builds the mesh of <paramref name="points"/>, one piece between each two, and hands it to the object's view.</summary>
    /// <remarks>The rope object moves to the midpoint of the first and last point; the vertices are in its local space.</remarks>
    public void BuildRopeMesh(IReadOnlyList<Vector3> points)
    {
        if (primitive is not (PrimitiveType.Cube or PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cylinder))
            primitive = PrimitiveType.Cube;
        var unit = Mesh.Primitive(primitive);
        var unitHeight = primitive is PrimitiveType.Capsule or PrimitiveType.Cylinder ? 2f : 1f;
        var segments = Math.Max(points.Count - 1, 0);
        ClearBuffers();
        if (points.Count > 0)
            Transform.Position = (points[0] + points[^1]) / 2f;
        Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var toLocal);
        var toLocalTurn = Quaternion.Inverse(Transform.Rotation);
        var offset = Matrix4x4.CreateTranslation(0f, unitHeight * 0.5f, 0f);
        for (var m = 0; m < segments; m++)
        {
            var dir = points[m + 1] - points[m];
            var turn = Rotations.FromToRotation(Vector3.UnitY, dir);
            var scale = Matrix4x4.CreateScale(2f * wireRadius, dir.Length() / unitHeight, 2f * wireRadius);
            // Row vectors: the offset applies first, then the piece's scale, turn and place, then the world-to-local.
            var piece = offset * scale * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(points[m]) * toLocal;
            AppendPiece(unit, piece, toLocalTurn * turn);
        }
        _mesh.SetVertices(_vertices);
        _mesh.SetIndices(_indices);
        _mesh.SetNormals(_normals);
        _mesh.SetUvs(_uvs);
        if (GetComponent<MeshView>() is { } view && view.Mesh != _mesh)
            view.Mesh = _mesh;
    }

    protected override void OnAfterFrame() => Regenerate();

    // The spacing along the straight line is the resolution, until the cap stretches it evenly over the span.
    private void LayPoints(Vector3 start, Vector3 end)
    {
        var resolution = Setting(wireResolution, DefaultResolution);
        var a = Setting(wireCatenary, DefaultCatenary);
        var d = Vector3.Distance(start, end);
        var count = (int)MathF.Min(d / resolution + 1f, MaxSegments + 1);
        var spacing = count == MaxSegments + 1 ? d / MaxSegments : resolution;
        _points.Clear();
        if (count <= 1)
        {
            _points.Add(end);
            return;
        }
        var u = (end - start) / d;
        var top = calculateCatenary(a, -d / 2f);
        _points.Add(start);
        for (var i = 1; i < count - 1; i++)
        {
            var h = spacing * i;
            var point = start + u * h;
            point.Y -= top - calculateCatenary(a, h - d / 2f);
            _points.Add(point);
        }
        _points.Add(end);
    }

    private void AppendPiece(Mesh unit, Matrix4x4 piece, Quaternion normalTurn)
    {
        var first = _vertices.Count;
        foreach (var vertex in unit.VertexSpan)
            _vertices.Add(Vector3.Transform(vertex, piece));
        foreach (var index in unit.IndexSpan)
            _indices.Add(first + index);
        foreach (var normal in unit.NormalSpan)
            _normals.Add(Vector3.Transform(normal, normalTurn));
        foreach (var uv in unit.UvSpan)
            _uvs.Add(uv);
    }

    private void ClearBuffers()
    {
        _vertices.Clear();
        _normals.Clear();
        _uvs.Clear();
        _indices.Clear();
    }

    // A spacing or sag of zero or less would divide by zero: the default stands in, said once.
    private float Setting(float value, float fallback)
    {
        if (value > 0f)
            return value;
        if (!_badSettingsLogged)
            Log.Warning($"Rope on '{Name}': wireResolution and wireCatenary must be above 0; the defaults are used.");
        _badSettingsLogged = true;
        return fallback;
    }
}
