namespace Driftwood.Game.Inventory;

// Whether a list of costs (a recipe, a station product, an upgrade) is held.
public sealed partial class UI_Inventory
{
    /// <summary>Whether every amount of <paramref name="amounts"/> of the item at the same index of <paramref name="itemIDs"/> is held.</summary>
    /// <remarks>An item listed twice needs the sum of its amounts; entries past the shorter list are ignored.</remarks>
    public bool HoldsAll(IReadOnlyList<int> itemIDs, IReadOnlyList<int> amounts)
    {
        var needed = new Dictionary<int, int>();
        for (var j = 0; j < Math.Min(itemIDs.Count, amounts.Count); j++)
            needed[itemIDs[j]] = needed.GetValueOrDefault(itemIDs[j]) + amounts[j];
        foreach (var (itemID, amount) in needed)
        {
            if (CountItem(itemID) < amount)
                return false;
        }
        return true;
    }
}
