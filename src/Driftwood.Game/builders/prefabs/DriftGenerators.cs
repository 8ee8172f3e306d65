using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Drift;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The sea scene's objects that keep things drifting: the generator, the border and an item spawner.</summary>
/// <remarks>Call while the scene is being built; the objects go into that scene.</remarks>
public static class DriftGenerators
{
    public const string GeneratorName = "Item Generator";
    public const string BorderName = "Sea Border";
    public const string SpawnerName = "Item Spawner";

    /// <summary>The generator with the starting set, the barrel and the box; barrel contents are the table's templates.</summary>
    public static GeneratorItemsMove ItemGenerator(IReadOnlyList<SceneObject> allItems)
    {
        var generator = new SceneObject(GeneratorName).AddComponent<GeneratorItemsMove>();
        generator._movingItems = [.. DriftContent.StartingSet.Select(entry => new GeneratorItemsMove.MovingtItems
        {
            item = DriftingPrefabs.ResourceTemplate(entry.ItemId),
            quantity = entry.Quantity,
        })];
        generator.barrelPrefab = DriftingPrefabs.BarrelTemplate(allItems);
        generator.minBarrelDelay = DriftContent.MinBarrelDelay;
        generator.maxBarrelDelay = DriftContent.MaxBarrelDelay;
        generator.boxPrefab = DriftingPrefabs.BoxTemplate();
        generator.minBoxDelay = DriftContent.MinBoxDelay;
        generator.maxBoxDelay = DriftContent.MaxBoxDelay;
        generator.maxLiveBoxes = DriftContent.MaxLiveBoxes;
        return generator;
    }

    /// <summary>The trigger slab downstream where plain drifting objects are sent back upstream and barrels switch off.</summary>
    public static SceneObject SeaBorder()
    {
        var border = new SceneObject(BorderName) { Tag = ItemMove.BorderTag, Layer = GameLayers.Border };
        border.Transform.Position = DriftContent.BorderCenter;
        var trigger = border.AddComponent<BoxCollider>();
        trigger.Size = DriftContent.BorderSize;
        trigger.IsTrigger = true;
        return border;
    }

    /// <summary>A spawner that places the content's spawner items, one at a time, at <paramref name="spawnPos"/>.</summary>
    public static UI_ItemSpawner ItemSpawner(Transform spawnPos)
    {
        var spawner = new SceneObject(SpawnerName).AddComponent<UI_ItemSpawner>();
        spawner.spawnPos = spawnPos;
        spawner.possibleItems = [.. DriftContent.SpawnerItems];
        spawner.chanceOfItems = [.. DriftContent.SpawnerChances];
        spawner.driftingItems = [.. ItemTable.DriftingResourceIds];
        spawner.minSpawnDelay = DriftContent.MinSpawnerDelay;
        spawner.maxSpawnDelay = DriftContent.MaxSpawnerDelay;
        return spawner;
    }
}
