using System.Collections;
using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Drift;

/// <summary>Places one item at a fixed point, drawn from a cumulative percent table, and the next one a while after it is gone.</summary>
/// <remarks>
/// Items that drift past the raft are refused: the sea brings those, and the spawner's table is for what the raft grows.
/// </remarks>
public sealed class UI_ItemSpawner : Script
{
    private const int RollCells = 100;

    public UI_ItemsList? itemList;
    public Transform? spawnPos;
    public int[] possibleItems = [];

    /// <summary>Cumulative thresholds rising to 100, one per entry of <see cref="possibleItems"/>.</summary>
    public int[] chanceOfItems = [];

    /// <summary>The items that drift past the raft; never placed here, as their copies belong to the sea.</summary>
    public int[] driftingItems = [];

    public float minSpawnDelay = 50f;
    public float maxSpawnDelay = 500f;
    public bool spawnOnce;
    public SceneObject? spawnedObj;
    public bool spawning;

    public void SpawnRandomItem()
    {
        spawnedObj = null;
        var roll = Random.Range(0, RollCells);
        // Entries past the end of a shorter threshold table have no chance and are never drawn.
        var entries = Math.Min(possibleItems.Length, chanceOfItems.Length);
        for (var i = 0; i < entries; i++)
        {
            if (chanceOfItems[i] >= roll)
            {
                Place(possibleItems[i]);
                break;
            }
        }
        spawning = false;
    }

    protected override void OnFirstFrame() => itemList = FindFirst<UI_ItemsList>();

    protected override void OnFrame()
    {
        if (!spawning && !spawnedObj.IsAlive())
            StartSpawnRoutine();
    }

    private void StartSpawnRoutine()
    {
        StartRoutine(SpawnRoutine());
        spawning = true;
    }

    private IEnumerator SpawnRoutine()
    {
        yield return new WaitSeconds(Random.Range(minSpawnDelay, maxSpawnDelay));
        SpawnRandomItem();
    }

    private void Place(int itemID)
    {
        var template = Template(itemID);
        if (template is null || spawnPos is null)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"'{Name}' cannot place item {itemID}: no such item or no spawn point."));
            return;
        }
        if (driftingItems.Contains(itemID))
        {
            Log.Warning($"'{Name}' does not place '{template.Name}': resources belong to the sea.");
            return;
        }
        spawnedObj = Instantiate(template, spawnPos.Position, template.Transform.Rotation);
    }

    private SceneObject? Template(int itemID)
    {
        var items = itemList?.allItems;
        return items is not null && itemID >= 0 && itemID < items.Length ? items[itemID] : null;
    }
}
