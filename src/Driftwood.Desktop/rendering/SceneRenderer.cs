/*
 * Draws one frame of a world as seen by the main camera, in an order that makes depth testing and
 * blending come out right. Draw gathers the lighting first, since sky, surfaces, sea and lines all
 * read it, then paints solid things before see-through ones. DrawOpaque does the culling for both
 * kinds and fills _blended, which DrawBlended empties onto the screen after the sea. Both go
 * through DrawOne, which reuses a single material and shader for every mesh. The GPU resources are
 * held for the renderer's lifetime and released in Dispose.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Raylib_cs;
using Camera = Driftwood.Engine.Rendering.Camera;
using Material = Driftwood.Engine.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Driftwood.Desktop.Rendering;

/// <summary>Draws a world's 3D view through its main camera: sky, opaque meshes, sea, see-through meshes, lines, particles.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GpuMeshCache _meshes = new();
    private readonly ShaderProgram _lit = new("surface", ShaderSources.LitVertex, ShaderSources.LitFragment);
    private readonly SceneLighting _lighting = new();
    private readonly SkyDome _sky = new();
    private readonly SeaSurface _sea = new();
    private readonly ParticlePainter _particles = new();
    /// <summary>
    /// Refilled by each DrawOpaque call and kept as a field so its storage is reused; Distance is
    /// squared.
    /// </summary>
    private readonly List<(MeshView Renderer, float Distance)> _blended = [];
    private RlMaterial _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        // The material only carries the shader's handle; _lit stays the owner and unloads it.
        _material.Shader = _lit.Shader;
    }

    /// <summary>Clears and draws the 3D view into the current target; without a camera only clears.</summary>
    public void Draw(World world)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        Raylib.ClearBackground(ColorConvert.ToRl(camera.ClearColor));
        var settings = world.Service<RenderSettings>();
        var registry = world.Service<RenderRegistry>();
        var position = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;
        _lighting.Gather(world, position);
        // Set before BeginMode3D, which builds the projection matrix from the current clip planes.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(DrawSpace.Camera(position, rotation, camera.FieldOfView));
        if (settings.SeaEnabled)
            _sky.Draw(_meshes, _lighting, camera.FarClip * 0.8f);
        // Uniform values stay in the program, so one call serves the solid and the see-through
        // meshes alike.
        _lighting.ApplyTo(_lit);
        // Infinity leaves the far clip as the only limit when ViewVolume takes the smaller of the
        // two. The end must exceed the start here just as in the shader, otherwise objects would
        // be culled with no fog to hide them.
        var fogEnd = settings.FogEnabled && settings.FogEnd > settings.FogStart ? settings.FogEnd : float.PositiveInfinity;
        DrawOpaque(registry.Renderers, new ViewVolume(camera, fogEnd), position);
        if (settings.SeaEnabled)
            _sea.Draw(_lighting, settings.SeaLevel);
        // See-through meshes write no depth, so a sea drawn after them would paint over those
        // standing in front of it.
        DrawBlended();
        LinePainter.Draw(registry.Lines, _lighting.ViewPosition);
        // The camera's right and up axes, turned into drawing space, keep the particle quads
        // facing the viewer.
        _particles.Draw(registry.ParticleSystems,
            DrawSpace.Direction(Vector3.Transform(Vector3.UnitX, rotation)),
            DrawSpace.Direction(Vector3.Transform(Vector3.UnitY, rotation)));
        Raylib.EndMode3D();
        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _particles.Dispose();
        _sea.Dispose();
        _sky.Dispose();
        _lit.Dispose();
        _meshes.Dispose();
    }

    /// <summary>Draws what is solid now and keeps the see-through ones, farthest first, for after the sea.</summary>
    private void DrawOpaque(IReadOnlyList<MeshView> renderers, ViewVolume view, Vector3 eye)
    {
        _blended.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is null || renderer.Material is not { } material || !renderer.IsRunning)
                continue;
            var bounds = renderer.Bounds;
            if (!view.CanSee(bounds))
                continue;
            // Alpha of 0.999 and up counts as solid, 0.001 and below is not drawn at all, and what
            // lies between waits for DrawBlended.
            if (material.Color.A < 0.999f)
            {
                if (material.Color.A > 0.001f)
                    _blended.Add((renderer, Vector3.DistanceSquared(bounds.Center, eye)));
                continue;
            }
            DrawOne(renderer, material);
        }
        // Comparing b with a gives descending order; squared distances sort the same as true ones.
        _blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void DrawBlended()
    {
        if (_blended.Count == 0)
            return;
        // Depth is still tested, so solid things hide these meshes, but they do not hide each
        // other. The mask must be turned on again for whatever is drawn next.
        Rlgl.DisableDepthMask();
        foreach (var (renderer, _) in _blended)
        {
            if (renderer.IsAlive() && renderer.Material is { } material)
                DrawOne(renderer, material);
        }
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Needs a renderer whose Mesh is not null, which DrawOpaque has checked; a mesh the cache
    /// cannot supply is skipped.
    /// </summary>
    private unsafe void DrawOne(MeshView renderer, Material material)
    {
        if (!_meshes.TryGet(renderer.Mesh!, out var gpu))
            return;
        // Maps is a pointer, so this writes into the one shared material. Colour, emissive and
        // unlit must be set before each DrawMesh, or the mesh would take on the look of the one
        // drawn before it.
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ColorConvert.ToRl(material.Color);
        _lit.Set("emissive", ColorConvert.Rgb(material.Emissive));
        _lit.Set("unlit", material.Unlit ? 1 : 0);
        Raylib.DrawMesh(gpu, _material, DrawSpace.Model(renderer.Transform.LocalToWorldMatrix));
    }
}
