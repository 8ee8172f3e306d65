using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Game.Sea.Drift;

/// <summary>A drifting barrel: opened rather than picked up, it hands its rolled contents to the inventory one by one.</summary>
/// <remarks>
/// Every activation rolls new contents; the barrel switches itself off when emptied or at the sea's border,
/// and the generators switch it on again.
/// </remarks>
public sealed class Barrel : ItemMove
{
    private const int PercentCells = 100;

    public Items[] possibleItems = [];
    public int currentContentIndex;

    /// <summary>One entry per unit; an entry is null once the inventory has taken it.</summary>
    public List<SceneObject?> barrelContents = [];

    /// <summary>One row of the content table.</summary>
    [Serializable]
    public sealed class Items
    {
        public SceneObject[] items = [];
        public int quantity;

        /// <summary>Percent, 0 to 100, that <see cref="items"/> is drawn from rather than <see cref="otherItems"/>.</summary>
        public int chance;

        public SceneObject[] otherItems = [];
    }

    /// <summary>Offers every content not yet taken; what finds no room stays for a later pick-up.</summary>
    public override void PickUp()
    {
        if (!HasInventory())
            return;
        for (var i = 0; i < barrelContents.Count; i++)
        {
            var content = barrelContents[i];
            if (content is null)
                continue;
            currentContentIndex = i;
            inventory.PickUpItem(content, this);
        }
    }

    /// <summary>Called by the inventory once it has stored the content being offered.</summary>
    public void SubstructItem(object content)
    {
        if (currentContentIndex >= 0 && currentContentIndex < barrelContents.Count)
            barrelContents[currentContentIndex] = null;
        if (CountContents() == 0)
            SceneObject.SetActive(false);
    }

    public static int RollChance(Items entry)
    {
        var cells = Math.Clamp(entry.chance, 0, PercentCells);
        return Random.Range(0, PercentCells) < cells ? 1 : 0;
    }

    public void FillContents()
    {
        barrelContents.Clear();
        foreach (var entry in possibleItems)
        {
            if (entry.chance > 0 && entry.items.Length == 0)
            {
                Log.Warning(string.Create(CultureInfo.InvariantCulture,
                    $"'{Name}': a content row with chance {entry.chance} has no items to draw; the row is skipped."));
                continue;
            }
            var pool = RollChance(entry) == 1 ? entry.items : entry.otherItems;
            if (pool.Length == 0)
                continue;
            var drawn = pool[Random.Range(0, pool.Length)];
            for (var n = 0; n < entry.quantity; n++)
                barrelContents.Add(drawn);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FillContents();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SpawnInRandomPosition();
        FillContents();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(BorderTag))
            SceneObject.SetActive(false);
    }

    private int CountContents()
    {
        var count = 0;
        foreach (var content in barrelContents)
        {
            if (content is not null)
                count++;
        }
        return count;
    }
}
