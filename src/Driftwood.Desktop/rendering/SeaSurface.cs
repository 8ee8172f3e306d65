using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Driftwood.Desktop.Rendering;

/// <summary>The open sea: rings around the camera, fine under it and coarse toward the rim the fog hides, waved and shaded on the graphics card.</summary>
/// <remarks>
/// The rings follow the camera smoothly: the waves are computed from world positions, and the cells are small beside
/// the swell they carry, so the water does not shift while the player walks.
/// </remarks>
internal sealed class SeaSurface : IDisposable
{
    private readonly ShaderProgram _program;
    private readonly RlMesh _mesh;
    private Material _material;

    public SeaSurface()
    {
        _program = new ShaderProgram("sea", ShaderSources.SeaVertex, ShaderSources.SeaFragment);
        _mesh = BuildGrid();
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _program.Shader;
    }

    /// <summary>Draws the sea at <paramref name="level"/> around the camera; inside a 3D pass.</summary>
    public void Draw(SceneLighting lighting, float level)
    {
        lighting.ApplyTo(_program);
        var view = lighting.ViewPosition;
        Raylib.DrawMesh(_mesh, _material, DrawSpace.Placement(new Vector3(view.X, level, view.Z), 1f));
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(_mesh);
        _program.Dispose();
    }

    private static RlMesh BuildGrid()
    {
        var mesh = new RlMesh(SeaGrid.VertexCount, SeaGrid.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        SeaGrid.Fill(mesh.VerticesAs<Vector3>(), mesh.IndicesAs<ushort>());
        mesh.NormalsAs<Vector3>().Fill(Vector3.UnitY);
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
