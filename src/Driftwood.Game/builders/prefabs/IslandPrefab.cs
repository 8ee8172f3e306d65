using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>A small sand bank beside the raft, where a palm grows; on the raft layer, so drifting things sink under it as under the raft.</summary>
public static class IslandPrefab
{
    public const string IslandName = "Island";

    /// <summary>Top of the sand over the water line.</summary>
    public const float SandTop = 0.3f;

    private const float Radius = 3.5f;
    private const float Thickness = 2f;

    private static readonly Color Sand = new(0.86f, 0.78f, 0.56f);

    /// <returns>The island's centre on the sand's top.</returns>
    public static Vector3 Build(Vector3 centre)
    {
        var island = new SceneObject(IslandName) { Layer = GameLayers.Raft };
        island.Transform.Position = centre + new Vector3(0f, SandTop - Thickness / 2f, 0f);
        island.Transform.LocalScale = new Vector3(Radius * 2f, Thickness / 2f, Radius * 2f);
        var view = island.AddComponent<MeshView>();
        view.Mesh = Mesh.Primitive(PrimitiveType.Cylinder);
        view.Material = new Material(Sand, "Sand");
        // A box inside the round bank: the cylinder's flat top is what the player stands on.
        island.AddComponent<BoxCollider>().Size = new Vector3(0.72f, 2f, 0.72f);
        return centre + new Vector3(0f, SandTop, 0f);
    }
}
