/*
 * When a contact begins, looks for a UI_Item on the touching collider's own object and destroys
 * that object unless the category is equipment.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Givers;

/// <summary>Removes items that fall onto it, but never equipment.</summary>
public sealed class ItemDestroyerSand : Script
{
    protected override void OnContactBegin(Contact collision)
    {
        var other = collision.Collider.SceneObject;
        // Objects without a UI_Item stay.
        if (other.GetComponent<UI_Item>() is { } record && record.itemCat != UI_Item.CategoryEquipment)
            Destroy(other);
    }
}
