using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Sea Trigger": a thin volume over the whole sea whose top lies between the water line and the deck.</summary>
/// <remarks>
/// A player in the water stands with feet at 0 and reaches into it; one on the deck stands at 0.15 and never does. It
/// is its own object, not the sea's solid body, since a raft shark's death switches it off. On the ignore-raycast
/// layer, so rays for items and stations pass through it.
/// </remarks>
public static class SeaTriggerPrefab
{
    public const string Name = "Sea Trigger";

    /// <summary>The volume's top, in world height.</summary>
    public const float Top = 0.08f;

    private const float Depth = 1f;

    public static WaterColliderController Build(float side)
    {
        var volume = new SceneObject(Name) { Layer = GameLayers.IgnoreRaycast };
        volume.Transform.Position = new Vector3(0f, Top - Depth / 2f, 0f);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = new Vector3(side, Depth, side);
        box.IsTrigger = true;
        return volume.AddComponent<WaterColliderController>();
    }
}
