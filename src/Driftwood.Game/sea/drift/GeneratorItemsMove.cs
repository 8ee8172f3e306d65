using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;

namespace Driftwood.Game.Sea.Drift;

/// <summary>Fills the sea: the starting set of drifting objects, then a barrel and a box on their own random timers.</summary>
/// <remarks>
/// Everything it makes stays in <see cref="spawnedPool"/>; a switched-off object of the same kind is reused before a
/// new one is made. Plain boxes never switch off (the border re-places them), so their number is capped.
/// </remarks>
public sealed class GeneratorItemsMove : Script
{
    private const string CloneSuffix = "(Clone)";

    public MovingtItems[] _movingItems = [];
    public List<SceneObject> spawnedPool = [];
    public SceneObject? barrelPrefab;
    public float minBarrelDelay = 90f;
    public float maxBarrelDelay = 119f;
    public SceneObject? boxPrefab;
    public float minBoxDelay = 45f;
    public float maxBoxDelay = 59f;

    /// <summary>Most boxes alive at once; a box tick at the cap makes nothing.</summary>
    public int maxLiveBoxes = 8;

    /// <summary>One entry of the starting set.</summary>
    [Serializable]
    public sealed class MovingtItems
    {
        public SceneObject? item;
        public int quantity;
    }

    public void StartSpawning()
    {
        StartRoutine(BarrelSpawnRoutine());
        StartRoutine(BoxSpawnRoutine());
        foreach (var entry in _movingItems)
        {
            for (var i = 0; i < entry.quantity; i++)
                SpawnItem(entry.item);
        }
    }

    public void SpawnItem(SceneObject? template)
    {
        if (template is null || template.GetComponent<ItemMove>() is null)
        {
            Log.Warning($"'{Name}' was asked to spawn '{template?.Name ?? "nothing"}', which does not drift; nothing spawned.");
            return;
        }
        spawnedPool.RemoveAll(static pooled => !pooled.IsAlive());
        var reused = FindInactive(template.Name);
        if (reused is not null)
        {
            Launch(reused);
            return;
        }
        if (template == boxPrefab && CountOfKind(template.Name) >= maxLiveBoxes)
            return;
        var made = Instantiate(template);
        spawnedPool.Add(made);
        Launch(made);
    }

    public IEnumerator BarrelSpawnRoutine()
    {
        yield return new WaitSeconds(Random.Range(minBarrelDelay, maxBarrelDelay));
        SpawnItem(barrelPrefab);
        StartRoutine(BarrelSpawnRoutine());
    }

    public IEnumerator BoxSpawnRoutine()
    {
        yield return new WaitSeconds(Random.Range(minBoxDelay, maxBoxDelay));
        SpawnItem(boxPrefab);
        StartRoutine(BoxSpawnRoutine());
    }

    protected override void OnFirstFrame() => StartSpawning();

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.F))
            SpawnItem(boxPrefab);
    }

    private static void Launch(SceneObject obj)
    {
        obj.SetActive(true);
        obj.GetComponent<ItemMove>()?.SpawnInRandomPosition();
    }

    private SceneObject? FindInactive(string kind)
    {
        foreach (var pooled in spawnedPool)
        {
            if (!pooled.ActiveFlag && IsOfKind(pooled, kind))
                return pooled;
        }
        return null;
    }

    private int CountOfKind(string kind)
    {
        var count = 0;
        foreach (var pooled in spawnedPool)
        {
            if (IsOfKind(pooled, kind))
                count++;
        }
        return count;
    }

    // A copy is named after its template plus the suffix; compared in place so the pool walk allocates nothing.
    private static bool IsOfKind(SceneObject pooled, string kind)
    {
        var name = pooled.Name;
        if (name == kind)
            return true;
        return name.Length == kind.Length + CloneSuffix.Length
            && name.StartsWith(kind, StringComparison.Ordinal)
            && name.EndsWith(CloneSuffix, StringComparison.Ordinal);
    }
}
