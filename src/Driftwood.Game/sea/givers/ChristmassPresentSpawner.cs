using System.Collections;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Givers;

/// <summary>Places a present at a fixed spot after a random wait, and the next one only after the last is gone.</summary>
public sealed class ChristmassPresentSpawner : Script
{
    public Transform? spawnPos;
    public SceneObject? present;
    public float minSpawnDelay = 50f;
    public float maxSpawnDelay = 500f;

    [NonSerialized] public SceneObject? spawnedObj;
    [NonSerialized] public bool spawnPending;

    protected override void OnFrame()
    {
        if (spawnPending || spawnedObj.IsAlive())
            return;
        spawnPending = true;
        StartRoutine(SpawnAfterDelay());
    }

    private IEnumerator SpawnAfterDelay()
    {
        yield return new WaitSeconds(Random.Range(minSpawnDelay, maxSpawnDelay));
        SpawnPresent();
    }

    private void SpawnPresent()
    {
        if (present is not null && spawnPos is not null)
            spawnedObj = Instantiate(present, spawnPos.Position, present.Transform.Rotation);
        spawnPending = false;
    }
}
