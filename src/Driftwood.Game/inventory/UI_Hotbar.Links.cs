namespace Driftwood.Game.Inventory;

// Links and drops. Units are never made or lost here: a linked entry's units are its inventory slot's, so moving
// or clearing a linked entry moves only the link; an unlinked entry's own units always go somewhere whole.
public sealed partial class UI_Hotbar
{
    /// <summary>Links <paramref name="entry"/> to inventory slot <paramref name="slot"/>, which then feeds no other entry.</summary>
    /// <returns>False, with nothing changed, when an unlinked entry's own units do not fit back into the inventory.</returns>
    public bool LinkInventorySlot(int entry, int slot)
    {
        if (!IsEntry(entry) || entry >= slotsCompliance.Length || inventory?.RecordIn(slot) is null)
            return false;
        if (Link(entry) == -1 && !ReturnOwnUnits(entry))
            return false;
        UnlinkHotbarSlots(slot);
        var source = inventory.Cell(slot);
        Cell(entry).Place(source.Template!, source.Count, source.Durability);
        slotsCompliance[entry] = slot;
        return true;
    }

    /// <summary>Empties and unlinks every entry linked to inventory slot <paramref name="slot"/>.</summary>
    public void UnlinkHotbarSlots(int slot)
    {
        for (var h = 0; h < EntryCount; h++)
        {
            if (Link(h) == slot)
                ClearEntry(h);
        }
    }

    /// <summary>The entries linked to inventory slot <paramref name="from"/> follow its stack to <paramref name="to"/>.</summary>
    public void Relink(int from, int to)
    {
        for (var h = 0; h < slotsCompliance.Length; h++)
        {
            if (slotsCompliance[h] == from)
                slotsCompliance[h] = to;
        }
    }

    /// <summary>An entry dropped on another: into an empty one it moves with its link; two unlinked stacks of one item merge; else they swap.</summary>
    public void DropOnEntry(int source, int target)
    {
        if (!IsEntry(source) || !IsEntry(target) || source == target || hotbarSlots[source] is null)
            return;
        var from = Cell(source);
        var to = Cell(target);
        if (to.IsEmpty)
        {
            from.TransferTo(to);
            SetLink(target, Link(source));
            SetLink(source, -1);
        }
        else if (Link(source) == -1 && Link(target) == -1 && to.Holds(from.Record!.itemID))
        {
            from.TransferTo(to);
        }
        else
        {
            from.SwapWith(to);
            var link = Link(source);
            SetLink(source, Link(target));
            SetLink(target, link);
        }
    }

    /// <summary>A linked entry dropped on an inventory slot leaves the hotbar; an unlinked one's units go into the slot as they fit.</summary>
    public void DropOnInventorySlot(int entry, int slot)
    {
        if (!IsEntry(entry) || inventory is null || !inventory.IsSlot(slot))
            return;
        if (Link(entry) != -1)
            ClearEntry(entry);
        else
            Cell(entry).TransferTo(inventory.Cell(slot));
    }

    /// <summary>An unlinked entry gives one unit to a free equipment slot of its type; a linked one leaves the hotbar.</summary>
    public void DropOnEquipment(int entry, int equipSlot, UI_PlayerEquipment equipment)
    {
        if (!IsEntry(entry) || hotbarSlots[entry] is not { } template)
            return;
        if (Link(entry) != -1)
            ClearEntry(entry);
        else if (equipment.TryWear(equipSlot, template, hotDurability[entry]))
            Cell(entry).LoseOneUnit();
    }

    /// <summary>An unlinked entry's units go into the chest slot as they fit; a linked one leaves the hotbar.</summary>
    public void DropInContainer(int entry, int chestSlot, UI_Container container)
    {
        if (!IsEntry(entry))
            return;
        if (Link(entry) != -1)
            ClearEntry(entry);
        else if (container.Cell(chestSlot) is { } target)
            Cell(entry).TransferTo(target);
    }

    /// <summary>The entry as a place for units of its own (from a chest or a worn slot); null while it mirrors a filled inventory slot.</summary>
    /// <remarks>An empty linked entry is unlinked first: units put there would be overwritten by its slot at the next redraw.</remarks>
    public SlotCell? OwnCell(int entry)
    {
        if (!IsEntry(entry))
            return null;
        if (Link(entry) != -1)
        {
            if (hotbarSlots[entry] is not null)
                return null;
            SetLink(entry, -1);
        }
        return Cell(entry);
    }

    // Its units are its own: back into the inventory all together, or not at all.
    private bool ReturnOwnUnits(int entry)
    {
        var cell = Cell(entry);
        if (cell.Record is not { } record)
            return true;
        if (inventory is null || inventory.RoomFor(record) < cell.Count)
            return false;
        for (var n = 0; n < cell.Count; n++)
            inventory.TakeBack(record, cell.Durability);
        cell.Clear();
        return true;
    }

    private void ClearEntry(int entry)
    {
        Cell(entry).Clear();
        SetLink(entry, -1);
    }

    private void SetLink(int entry, int slot)
    {
        if (entry < slotsCompliance.Length)
            slotsCompliance[entry] = slot;
    }
}
