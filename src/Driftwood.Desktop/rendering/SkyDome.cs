using Driftwood.Engine.Rendering;
using Raylib_cs;
using Mesh = Driftwood.Engine.Rendering.Mesh;
using RlMaterial = Raylib_cs.Material;

namespace Driftwood.Desktop.Rendering;

/// <summary>The sky: a sphere around the camera, coloured by view direction, drawn first and behind everything.</summary>
internal sealed class SkyDome : IDisposable
{
    private readonly ShaderProgram _program = new("sky", ShaderSources.LitVertex, ShaderSources.SkyFragment);
    private RlMaterial _material;

    public SkyDome()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _program.Shader;
    }

    /// <summary>Inside a 3D pass, before anything else; <paramref name="radius"/> must lie within the far clip.</summary>
    public void Draw(GpuMeshCache meshes, SceneLighting lighting, float radius)
    {
        if (!meshes.TryGet(Mesh.Primitive(PrimitiveType.Sphere), out var sphere))
            return;
        lighting.ApplyTo(_program);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        // Seen from inside, so its back faces are the ones that show.
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(sphere, _material, DrawSpace.Placement(lighting.ViewPosition, radius * 2f));
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => _program.Dispose();
}
