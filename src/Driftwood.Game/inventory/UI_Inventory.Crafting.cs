using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

// What crafting asks of the slots besides the counts: room for a product, and refunds that may not fit.
public sealed partial class UI_Inventory
{
    /// <summary>Whether one unit of <paramref name="product"/> would fit once the amounts were taken as <see cref="DecreaseItem"/> takes them.</summary>
    /// <remarks>A slot the amounts would empty counts as room, so a full inventory can still craft from its last stack.</remarks>
    public bool HasRoomAfterSpending(UI_Item product, IReadOnlyList<int> itemIDs, IReadOnlyList<int> amounts)
    {
        var toTake = SumAmounts(itemIDs, amounts);
        for (var i = 0; i < allSlots.Count; i++)
        {
            if (RecordIn(i) is not { } record)
                return true;
            var left = allSlotsStack[i];
            if (toTake.TryGetValue(record.itemID, out var wanted) && wanted > 0)
            {
                var taken = Math.Min(wanted, left);
                toTake[record.itemID] = wanted - taken;
                left -= taken;
                if (left <= 0)
                    return true;
            }
            if (record.itemID == product.itemID && left < product.maxStack)
                return true;
        }
        return false;
    }

    /// <summary>One unit of <paramref name="template"/> back into the slots, or into the world at <see cref="dropPos"/> when none fits.</summary>
    public void GiveOrDrop(SceneObject template)
    {
        if (template.GetComponent<UI_Item>() is not { } record)
            return;
        if (RoomFor(itemsList?.RecordOf(record.itemID) ?? record) > 0)
        {
            PickupItem(template);
            return;
        }
        if (dropPos is null)
        {
            Log.Warning($"No room for '{record.name}' and no drop point: the unit is lost.");
            return;
        }
        Instantiate(template, dropPos.Position, template.Transform.Rotation);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"No room for '{record.name}': it was dropped."));
    }
}
