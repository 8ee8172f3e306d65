namespace Driftwood.Game.Inventory;

// Whether a list of costs (a recipe, a station product, an upgrade) is held.
public sealed partial class UI_Inventory
{
    /// <summary>Whether every amount of <paramref name="amounts"/> of the item at the same index of <paramref name="itemIDs"/> is held.</summary>
    /// <remarks>An item listed twice needs the sum of its amounts; entries past the shorter list are ignored.</remarks>
    public bool HoldsAll(IReadOnlyList<int> itemIDs, IReadOnlyList<int> amounts)
    {
        foreach (var (itemID, amount) in SumAmounts(itemIDs, amounts))
        {
            if (CountItem(itemID) < amount)
                return false;
        }
        return true;
    }

    /// <summary>The amount of each item id, summed over every entry that lists it; entries past the shorter list are ignored.</summary>
    public static Dictionary<int, int> SumAmounts(IReadOnlyList<int> itemIDs, IReadOnlyList<int> amounts)
    {
        var sums = new Dictionary<int, int>();
        for (var j = 0; j < Math.Min(itemIDs.Count, amounts.Count); j++)
            sums[itemIDs[j]] = sums.GetValueOrDefault(itemIDs[j]) + amounts[j];
        return sums;
    }
}
