namespace Driftwood.Game.Inventory;

// What a gift of several units asks of the slots before any of it is given.
public sealed partial class UI_Inventory
{
    /// <summary>Whether every unit of <paramref name="kinds"/> would fit at once: partly filled stacks of a kind first, then empty slots.</summary>
    public bool HasRoomForAll(IEnumerable<UI_Item> kinds)
    {
        var emptySlots = allSlots.Count(s => s is null);
        foreach (var group in kinds.GroupBy(k => k.itemID))
        {
            var kind = itemsList?.RecordOf(group.Key) ?? group.First();
            var units = group.Count();
            for (var i = 0; i < allSlots.Count && units > 0; i++)
            {
                if (allSlots[i] is not null && Holds(i, kind.itemID))
                    units -= Math.Max(0, kind.maxStack - allSlotsStack[i]);
            }
            if (units <= 0)
                continue;
            emptySlots -= (units + kind.maxStack - 1) / kind.maxStack;
            if (emptySlots < 0)
                return false;
        }
        return true;
    }
}
