using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
/// <remarks>Mesh and material are shared references: copies of a template draw the same ones.</remarks>
public sealed class MeshView : Script
{
    /// <summary>The geometry drawn; null draws nothing.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>How the mesh looks; null draws nothing.</summary>
    public Material? Material { get; set; }

    /// <summary>Kept for scene data; the host draws no shadows.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The world-space box around the transformed mesh; empty at the object's position without a mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            var local = Mesh.Bounds;
            var m = Transform.LocalToWorldMatrix;
            var centre = Vector3.Transform(local.Center, m);
            var e = local.Extents;
            // The box around a transformed box: each world extent sums the absolute matrix row contributions.
            var extents = new Vector3(
                MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
                MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
                MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
            return new Bounds(centre, extents * 2f);
        }
    }

    /// <summary>On switching on: joins the world's <see cref="RenderRegistry.Renderers"/>, so the host draws it.</summary>
    protected internal override void OnActivate() => RenderRegistry.Of(this).RendererList.Add(this);

    /// <summary>On switching off: leaves the world's <see cref="RenderRegistry.Renderers"/>.</summary>
    protected internal override void OnDeactivate() => RenderRegistry.Of(this).RendererList.Remove(this);
}
