using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>One slot of a slot kind's parallel lists: the template, the unit count and the durability at one index.</summary>
/// <remarks>
/// Every slot kind with counts (inventory, hotbar, chest) keeps the same three lists, so moves between kinds are
/// written once here. Emptying a slot leaves its durability as it was; it only means something while filled.
/// </remarks>
public readonly record struct SlotCell(List<SceneObject?> Items, List<int> Stacks, List<float> Durabilities, int Index)
{
    public SceneObject? Template => Items[Index];

    public UI_Item? Record => Template?.GetComponent<UI_Item>();

    public int Count => Stacks[Index];

    public float Durability => Durabilities[Index];

    public bool IsEmpty => Template is null;

    public bool Holds(int itemID) => Record is { } record && record.itemID == itemID;

    public void Place(SceneObject template, int count, float durability)
    {
        Items[Index] = template;
        Stacks[Index] = count;
        Durabilities[Index] = durability;
    }

    public void Clear()
    {
        Items[Index] = null;
        Stacks[Index] = 0;
    }

    /// <summary>One unit of <paramref name="template"/>: into an empty slot with <paramref name="durability"/>, or onto the same item below its stack limit.</summary>
    /// <returns>Whether the unit went in; another item, or a full stack, takes nothing.</returns>
    public bool TakeOne(SceneObject template, float durability)
    {
        if (template.GetComponent<UI_Item>() is not { } record)
            return false;
        if (IsEmpty)
        {
            Place(template, 1, durability);
            return true;
        }
        if (!Holds(record.itemID) || Count >= record.maxStack)
            return false;
        Stacks[Index] = Count + 1;
        return true;
    }

    /// <summary>A slot of one unit is emptied; a larger stack shrinks by one.</summary>
    public void LoseOneUnit() => SetCount(Count - 1);

    /// <summary>The count, emptying the slot at 0 or below.</summary>
    public void SetCount(int count)
    {
        if (count <= 0)
            Clear();
        else
            Stacks[Index] = count;
    }

    /// <summary>Moves the whole stack into an empty <paramref name="target"/>, or as many units as fit onto the same item.</summary>
    /// <returns>Whether any unit moved; another item, or a full stack, moves nothing.</returns>
    public bool TransferTo(SlotCell target)
    {
        if (Record is not { } record)
            return false;
        if (target.IsEmpty)
        {
            target.Place(Template!, Count, Durability);
            Clear();
            return true;
        }
        if (!target.Holds(record.itemID))
            return false;
        var moved = Math.Min(Count, record.maxStack - target.Count);
        if (moved <= 0)
            return false;
        target.SetCount(target.Count + moved);
        SetCount(Count - moved);
        return true;
    }

    /// <summary>Exchanges item, count and durability with <paramref name="other"/>.</summary>
    public void SwapWith(SlotCell other)
    {
        var (template, count, durability) = (Template, Count, Durability);
        Items[Index] = other.Template;
        Stacks[Index] = other.Count;
        Durabilities[Index] = other.Durability;
        other.Items[other.Index] = template;
        other.Stacks[other.Index] = count;
        other.Durabilities[other.Index] = durability;
    }
}
