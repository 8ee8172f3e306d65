using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Driftwood.Desktop.Rendering;

/// <summary>The open sea: a wide grid that follows the camera, waved and shaded on the graphics card.</summary>
/// <remarks>
/// Cells are fine under the camera and grow toward the rim, which the fog hides; the grid moves in whole steps of the
/// finest cell so the waves, computed from world positions, stay put while the player walks.
/// </remarks>
internal sealed class SeaSurface : IDisposable
{
    private const int CellsPerSide = 160;
    private const float Radius = 460f;
    private const float CentreShare = 0.1f;
    private const float SnapStep = Radius * CentreShare * 2f / CellsPerSide;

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
        var centre = new Vector3(MathF.Round(view.X / SnapStep) * SnapStep, level, MathF.Round(view.Z / SnapStep) * SnapStep);
        Raylib.DrawMesh(_mesh, _material, DrawSpace.Placement(centre, 1f));
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(_mesh);
        _program.Dispose();
    }

    private static RlMesh BuildGrid()
    {
        const int side = CellsPerSide + 1;
        var mesh = new RlMesh(side * side, CellsPerSide * CellsPerSide * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        for (var z = 0; z < side; z++)
        {
            for (var x = 0; x < side; x++)
            {
                vertices[z * side + x] = new Vector3(Spread(x), 0f, Spread(z));
                normals[z * side + x] = Vector3.UnitY;
            }
        }
        var indices = mesh.IndicesAs<ushort>();
        var i = 0;
        for (var z = 0; z < CellsPerSide; z++)
        {
            for (var x = 0; x < CellsPerSide; x++)
            {
                var a = (ushort)(z * side + x);
                var b = (ushort)(a + 1);
                var c = (ushort)(a + side);
                var d = (ushort)(c + 1);
                // Counter-clockwise seen from above, the drawing library's front.
                indices[i++] = a;
                indices[i++] = c;
                indices[i++] = b;
                indices[i++] = b;
                indices[i++] = c;
                indices[i++] = d;
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>Grid line <paramref name="index"/> to a distance from the centre: even steps near it, widening outward.</summary>
    private static float Spread(int index)
    {
        var u = index * 2f / CellsPerSide - 1f;
        return Radius * u * (CentreShare + (1f - CentreShare) * u * u);
    }
}
