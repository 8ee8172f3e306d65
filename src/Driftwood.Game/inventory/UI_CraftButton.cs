using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Inventory;

/// <summary>Crafts at once: checks a recipe against the inventory, spends it, then stores the product or starts building it.</summary>
/// <remarks>
/// An item listed twice in a recipe needs the sum of its amounts. Nothing is spent for a product that could not be
/// given: a crafted resource needs room (a slot its ingredients would empty counts), a piece needs a build manager.
/// </remarks>
public sealed class UI_CraftButton : Script
{
    public const string NotCraftableMessage = "This item is not marked as 'Craftable' !";
    public const string CraftedResourceTag = "Crafted Resource";

    public SceneObject? inventoryRoot;
    public BuildManager? buildManager;

    protected override void OnCreate()
    {
        inventoryRoot = SceneObject.Find(UI_Inventory.RootName);
        buildManager = FindFirst<BuildManager>();
    }

    public void CraftItem(int itemID)
    {
        if (Inventory is not { } inventory || RecordOf(itemID) is not { } recipe)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"Item {itemID} cannot be crafted: no inventory or no such item."));
            return;
        }
        Reset(itemID);
        if (!recipe.isCraftable)
        {
            Log.Error(NotCraftableMessage);
            return;
        }
        CheckAfford(recipe, inventory);
        if (!inventory.HoldsAll(recipe.resourcesID, recipe.resourcesAmount) || !CanGive(recipe, inventory))
            return;
        for (var i = 0; i < Math.Min(recipe.resourcesID.Length, recipe.resourcesAmount.Length); i++)
            inventory.DecreaseItem(recipe.resourcesID[i], recipe.resourcesAmount[i]);
        if (recipe.HasTag(CraftedResourceTag))
            inventory.PickupItem(recipe.SceneObject);
        else
            Builder!.StartBuilding(itemID);
    }

    /// <summary>Empties the recipe's <see cref="UI_Item.afford"/> list and fills it with one false per ingredient.</summary>
    public void Reset(int itemID)
    {
        if (RecordOf(itemID) is not { } recipe)
            return;
        recipe.afford.Clear();
        recipe.afford.AddRange(Enumerable.Repeat(false, recipe.resourcesID.Length));
    }

    private UI_Inventory? Inventory => inventoryRoot?.GetComponent<UI_Inventory>();

    // The build manager may have been made after this button; a craft looks again rather than failing.
    private BuildManager? Builder => buildManager.IsAlive() ? buildManager : buildManager = FindFirst<BuildManager>();

    private UI_Item? RecordOf(int itemID) => inventoryRoot?.GetComponent<UI_ItemsList>()?.RecordOf(itemID);

    /// <summary>Each ingredient against the whole count of its item and every amount the recipe asks of that item.</summary>
    private static void CheckAfford(UI_Item recipe, UI_Inventory inventory)
    {
        var needed = UI_Inventory.SumAmounts(recipe.resourcesID, recipe.resourcesAmount);
        for (var i = 0; i < recipe.afford.Count && i < recipe.resourcesAmount.Length; i++)
            recipe.afford[i] = inventory.CountItem(recipe.resourcesID[i]) >= needed[recipe.resourcesID[i]];
    }

    private bool CanGive(UI_Item recipe, UI_Inventory inventory)
    {
        if (recipe.HasTag(CraftedResourceTag))
        {
            if (inventory.HasRoomAfterSpending(recipe, recipe.resourcesID, recipe.resourcesAmount))
                return true;
            inventory.eventManager?.InventoryFullEvent();
            return false;
        }
        if (Builder is not null)
            return true;
        Log.Warning($"'{recipe.name}' is built, but the scene has no build manager; nothing was spent.");
        return false;
    }
}
