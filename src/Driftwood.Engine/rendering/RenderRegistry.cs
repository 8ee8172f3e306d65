using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>The world's drawable components that are enabled on active objects: what the host draws each frame.</summary>
/// <remarks>
/// Reach it with <c>world.Service&lt;RenderRegistry&gt;()</c>. Components join in OnActivate and leave in OnDeactivate,
/// so templates and switched-off objects are never listed. Lists keep the order of enabling.
/// </remarks>
public sealed class RenderRegistry
{
    public IReadOnlyList<MeshView> Renderers => RendererList;

    public IReadOnlyList<Camera> Cameras => CameraList;

    public IReadOnlyList<Light> Lights => LightList;

    public IReadOnlyList<LineView> Lines => LineList;

    public IReadOnlyList<ParticleSystem> ParticleSystems => ParticleList;

    internal List<MeshView> RendererList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    internal List<Light> LightList { get; } = [];

    internal List<LineView> LineList { get; } = [];

    internal List<ParticleSystem> ParticleList { get; } = [];

    internal static RenderRegistry Of(Component component) =>
        component.SceneObject.World!.Service<RenderRegistry>();
}
