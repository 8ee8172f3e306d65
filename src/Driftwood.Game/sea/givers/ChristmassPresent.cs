using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Givers;

/// <summary>A present that gives a random handful of items when taken: looked at and tapped, or its button.</summary>
/// <remarks>
/// Before item i (from 0) a fresh draw of <see cref="minQuantity"/>..<see cref="maxQuantity"/> must reach i, so a
/// present of n..n gives n + 1 items. It is taken whole or not at all: with no room for every item the inventory
/// says it is full and the present stays, to be taken later.
/// </remarks>
public sealed class ChristmassPresent : Script
{
    public int minQuantity = 1;
    public int maxQuantity = 3;
    public SceneObject[] itemsList = [];

    [NonSerialized] public UI_Inventory? inventory;

    protected override void OnFirstFrame() => inventory = FindFirst<UI_Inventory>();

    protected override void OnTap() => GetPresent();

    public void GetPresent()
    {
        if (inventory is null || itemsList.Length == 0)
            return;
        var gifts = Draw();
        var kinds = gifts.Select(g => g.GetComponent<UI_Item>()).OfType<UI_Item>().ToList();
        if (!inventory.HasRoomForAll(kinds))
        {
            inventory.eventManager?.InventoryFullEvent();
            return;
        }
        foreach (var gift in gifts)
            inventory.PickupItem(gift);
        Destroy(SceneObject);
    }

    private List<SceneObject> Draw()
    {
        var gifts = new List<SceneObject>();
        for (var i = 0; Random.Range(minQuantity, maxQuantity + 1) >= i; i++)
            gifts.Add(itemsList[Random.Range(0, itemsList.Length)]);
        return gifts;
    }
}
