using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Givers;

/// <summary>Gives <see cref="quantity"/> units of each of its items every time its object is enabled.</summary>
public sealed class ResourceGiver : Script
{
    public SceneObject[] item = [];
    public int quantity;

    [NonSerialized] public UI_Inventory? inventory;

    protected override void OnCreate() => inventory = FindFirst<UI_Inventory>();

    protected override void OnActivate() => GiveResources();

    public void GiveResources()
    {
        if (inventory is null)
            return;
        foreach (var template in item)
        {
            for (var unit = 0; unit < quantity; unit++)
                inventory.PickupItem(template);
        }
    }
}
