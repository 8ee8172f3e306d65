using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>The world's drawable components that are enabled on active objects: what the host draws each frame.</summary>
/// <remarks>
/// Reach it with <c>world.Service&lt;RenderRegistry&gt;()</c>. Components join in OnEnable and leave in OnDisable,
/// so templates and switched-off objects are never listed. Lists keep the order of enabling.
/// </remarks>
public sealed class RenderRegistry
{
    public IReadOnlyList<MeshRenderer> Renderers => RendererList;

    public IReadOnlyList<Camera> Cameras => CameraList;

    public IReadOnlyList<Light> Lights => LightList;

    public IReadOnlyList<LineRenderer> Lines => LineList;

    public IReadOnlyList<ParticleSystem> ParticleSystems => ParticleList;

    internal List<MeshRenderer> RendererList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    internal List<Light> LightList { get; } = [];

    internal List<LineRenderer> LineList { get; } = [];

    internal List<ParticleSystem> ParticleList { get; } = [];

    internal static RenderRegistry Of(Component component) =>
        component.SceneObject.World!.Service<RenderRegistry>();
}
