using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>What each station's template carries on its root beside its record: the grill, filter and bed tools, the galley's levels.</summary>
/// <remarks>These are the item table's fittings, so the starting raft's stations, placed ones and loaded ones are alike.</remarks>
public static class StationPrefabs
{
    public static void CookingStation(SceneObject root, SceneObject[] table) =>
        Product(root.AddComponent<CookingStationTool>(), StationContent.GrillMinTime, StationContent.GrillMaxTime, StationContent.GrillProduct, table);

    public static void WaterFilter(SceneObject root, SceneObject[] table) =>
        Product(root.AddComponent<WaterFilterTool>(), StationContent.FilterMinTime, StationContent.FilterMaxTime, StationContent.FilterProduct, table);

    public static void Bed(SceneObject root, SceneObject[] table)
    {
        var bed = root.AddComponent<RestTool>();
        bed._minTimeToUse = StationContent.RestMinTime;
        bed._maxTimeToUse = StationContent.RestMaxTime;
        bed._hpToRestore = StationContent.RestHealth;
    }

    /// <summary>The galley's levels; each level's page shows the galley's own icon.</summary>
    public static void Galley(SceneObject root, SceneObject[] table)
    {
        var station = root.AddComponent<ConsumableStationSctipt>();
        station.messageOnButton = StationContent.GalleyLabel;
        station.maxSlots = StationContent.GalleySlots;
        var icon = root.GetComponent<UI_Item>()!.itemPreview;
        station.stationLevels = [.. StationContent.GalleyLevels.Select(row => new StationLevel
        {
            name = row.Name,
            description = row.Description,
            icon = icon,
            craftItems = [.. row.Products.Select(id => table[id].GetComponent<UI_Item>()!)],
            itemsToUpgrade = [.. row.UpgradeCost.Select(cost => table[cost.Id])],
            quantityToUpgrade = [.. row.UpgradeCost.Select(cost => cost.Amount)],
        })];
    }

    private static void Product(ProductStationTool tool, float minTime, float maxTime, int product, SceneObject[] table)
    {
        tool._minTimeToUse = minTime;
        tool._maxTimeToUse = maxTime;
        tool._spawnItemList = [product];
        tool._spriteGet = table[product].GetComponent<UI_Item>()!.itemPreview;
    }
}
