using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Givers;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>A palm leaf that grows at the palm's foot, and the respawner that starts a new one once it is picked.</summary>
public static class GrowerPrefab
{
    public const string GrowerName = "Leaf Grower";

    /// <summary>Seconds between growth steps: a minute from nothing to ripe.</summary>
    public const float StepDelay = 10f;

    public static respawner Build(Vector3 position)
    {
        var template = ItemTable.BuildTemplate(ItemIds.PalmLeaf);
        template.Name = "Growing Palm Leaf";
        // A plain thing on the sand: a picked one is used up, not sent back to drift.
        template.Tag = "Untagged";
        template.AddComponent<ItemGrower>()._delay = StepDelay;
        var leaf = SceneObject.Instantiate(template, position, Quaternion.Identity);
        var watcher = new SceneObject(GrowerName).AddComponent<respawner>();
        watcher.target = leaf.Transform;
        watcher.replace = template.Transform;
        return watcher;
    }
}
