using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Bench.Hour;

// Storing: when the inventory is nearly full, the resources go into the raft's chest, a stack at a time by drag.
internal sealed partial class HourSession
{
    private const int FreeSlotsWanted = 3;

    private static readonly int[] Stored = [ItemIds.Plank, ItemIds.Plastic, ItemIds.PalmLeaf, ItemIds.Scrap];

    private static bool NearlyFull => Inventory.allSlots.Count(s => s is null) < FreeSlotsWanted;

    /// <summary>Opens the chest with E, drags every resource stack into its empty slots and closes it with E.</summary>
    /// <remarks>Once the chest is full the player stops coming: what the hook brings then falls back into the sea.</remarks>
    private void StoreInChest()
    {
        var chest = SceneObject.FindFirst<UI_Container>() ?? throw new SessionFailed("store: there is no chest on the raft");
        var at = chest.Transform.Position;
        GoTo(at - new Vector3(StationStandOff, 0f, 0f));
        player.Aim(at + new Vector3(0f, 0.3f, 0f));
        player.Tap(Key.E);
        if (!chest.isOpen)
            throw new SessionFailed("open the chest: E does not open it");
        var inventory = Inventory;
        for (var slot = 0; slot < inventory.allSlots.Count; slot++)
        {
            if (inventory.RecordIn(slot) is not { } record || !Stored.Contains(record.itemID))
                continue;
            var free = chest.containerSlots.IndexOf(null);
            if (free < 0)
            {
                Note("the chest is full; the hook's catches that do not fit go back into the sea");
                _chestFull = true;
                break;
            }
            var units = inventory.allSlotsStack[slot];
            player.Drag(inventory.slotGOs[slot], chest.slotsGO[free], $"store {record.name} in the chest");
            if (chest.stackSlots[free] != units || inventory.allSlots[slot] is not null)
                throw new SessionFailed($"store {units} {record.name}: the chest's slot {free} holds {chest.stackSlots[free]}");
            Tally.UnitsStored += units;
        }
        player.Tap(Key.E);
        player.WaitUntil("play resumes after the chest", () => Canvas.IsPlaying, 1f);
    }
}
