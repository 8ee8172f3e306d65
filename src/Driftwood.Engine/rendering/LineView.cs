using System.Numerics;
using System.Runtime.InteropServices;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>A flat strip through a list of points (the fishing line), tapering from start to end width.</summary>
/// <remarks>The points are scene data: a copy of a template gets its own list with the same points.</remarks>
public sealed class LineView : Script
{
    [SceneData] private List<Vector3> _positions = [];

    /// <summary>Metres across at the first point; 0.02 by default.</summary>
    public float StartWidth { get; set; } = 0.02f;

    /// <summary>Metres across at the last point; 0.02 by default.</summary>
    public float EndWidth { get; set; } = 0.02f;

    /// <summary>Colour of the whole strip; white by default.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Points are world positions (the default); otherwise they are local to the object's transform.</summary>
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

    /// <summary>The points, in the space <see cref="UseWorldSpace"/> says.</summary>
    public IReadOnlyList<Vector3> Positions => _positions;

    /// <summary>Moves one point; <paramref name="index"/> must be below <see cref="PositionCount"/>.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        _positions[index] = position;
        Version++;
    }

    /// <summary>One point as kept, in the space <see cref="UseWorldSpace"/> says.</summary>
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

    /// <summary>On switching on: joins the world's <see cref="RenderRegistry.Lines"/>.</summary>
    protected internal override void OnActivate() => RenderRegistry.Of(this).LineList.Add(this);

    /// <summary>On switching off: leaves the world's <see cref="RenderRegistry.Lines"/>.</summary>
    protected internal override void OnDeactivate() => RenderRegistry.Of(this).LineList.Remove(this);
}
