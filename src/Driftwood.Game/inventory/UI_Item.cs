using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>The record of one item kind, carried by its template and by every scene object made from it.</summary>
/// <remarks>
/// Slots hold the template of <see cref="UI_ItemsList.allItems"/> at <see cref="itemID"/>, never a scene object;
/// per-unit state (count, durability) lives in the slot lists.
/// </remarks>
public sealed class UI_Item : Script
{
    public const string CategoryNormal = "Normal";
    public const string CategoryEquipment = "Equipment";
    public const string CategoryConsumable = "Consumable";

    public int itemID;
    public Sprite? itemPreview;
    public string name = "Item";
    public string desc = "ITEM Dec";
    public int maxStack = 64;
    public float itemWeight;
    public bool hasDurability;
    public float itemDurability = 100f;
    public float useDurability;
    public string itemCat = CategoryNormal;
    public string equipmentCat = "Head";
    public bool destroyOnUse;
    public SceneObject[] objectsToEquip = [];

    /// <summary>"h.f.w": the health, hunger and thirst restored by consuming the item.</summary>
    public string statsToEditOnConsume = "";

    public bool isCraftable;
    public float craftingTime = 10f;
    public int[] resourcesID = [];
    public int[] resourcesAmount = [];
    public List<bool> afford = [];
    public SceneObject? inv;
    public bool isBlueprint;
    public SceneObject? blueprintUnlock;
    public bool isBuilding;
    public bool isMovable = true;
    public float buildHeight;

    protected override void OnCreate()
    {
        if (inv is null)
            inv = SceneObject.Find(UI_Inventory.RootName);
    }
}
