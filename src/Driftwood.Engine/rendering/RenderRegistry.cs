using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>The world's drawable components that are enabled on active objects: what the host draws each frame.</summary>
/// <remarks>
/// Reach it with <c>world.Service&lt;RenderRegistry&gt;()</c>. Components join in OnActivate and leave in OnDeactivate,
/// so templates and switched-off objects are never listed. Lists keep the order of enabling.
/// </remarks>
public sealed class RenderRegistry
{
    /// <summary>Mesh views to draw.</summary>
    public IReadOnlyList<MeshView> Renderers => RendererList;

    /// <summary>Cameras that can be drawn from; <see cref="Camera.Main"/> picks one.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>Lights to light the scene with.</summary>
    public IReadOnlyList<Light> Lights => LightList;

    /// <summary>Line strips to draw.</summary>
    public IReadOnlyList<LineView> Lines => LineList;

    /// <summary>Particle systems whose particles to draw.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => ParticleList;

    internal List<MeshView> RendererList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    internal List<Light> LightList { get; } = [];

    internal List<LineView> LineList { get; } = [];

    internal List<ParticleSystem> ParticleList { get; } = [];

    internal static RenderRegistry Of(Component component) =>
        component.SceneObject.World!.Service<RenderRegistry>();
}
