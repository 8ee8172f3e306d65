using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Enemy Respawner": the scene's one <see cref="GeneratorEnemies"/>, over the roaming sharks it sends away and brings back and the large creatures it sends in.</summary>
public static class EnemyRespawnerPrefab
{
    public const string Name = "Enemy Respawner";

    public static GeneratorEnemies Build(IEnumerable<SharkAI> sharks, params SceneObject[] creatures)
    {
        var respawner = new SceneObject(Name).AddComponent<GeneratorEnemies>();
        respawner._respawnDelay = CreatureContent.RespawnDelay;
        respawner._enemies = [.. sharks.Select(s => s.SceneObject)];
        respawner._creatures = creatures;
        return respawner;
    }
}
