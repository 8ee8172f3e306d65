using System.Numerics;
using System.Runtime.InteropServices;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>A flat strip through a list of points (the fishing line), tapering from start to end width.</summary>
/// <remarks>The points are scene data: a copy of a template gets its own list with the same points.</remarks>
public sealed class LineView : Script
{
    [SceneData] private List<Vector3> _positions = [];

    public float StartWidth { get; set; } = 0.02f;

    public float EndWidth { get; set; } = 0.02f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Points are world positions; otherwise they are local to the object's transform.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Bumped when the points change, so the host can rebuild its strip.</summary>
    public int Version { get; private set; }

    /// <summary>Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            var old = _positions.Count;
            CollectionsMarshal.SetCount(_positions, value);
            if (value > old)
                CollectionsMarshal.AsSpan(_positions)[old..].Clear();
            Version++;
        }
    }

    public IReadOnlyList<Vector3> Positions => _positions;

    public void SetPosition(int index, Vector3 position)
    {
        _positions[index] = position;
        Version++;
    }

    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Replaces every point; <see cref="PositionCount"/> becomes their number.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        CollectionsMarshal.SetCount(_positions, positions.Length);
        positions.CopyTo(CollectionsMarshal.AsSpan(_positions));
        Version++;
    }

    /// <summary>The point in world space, whichever space the points are kept in.</summary>
    public Vector3 GetWorldPosition(int index) =>
        UseWorldSpace ? _positions[index] : Transform.TransformPoint(_positions[index]);

    protected internal override void OnActivate() => RenderRegistry.Of(this).LineList.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(this).LineList.Remove(this);
}
