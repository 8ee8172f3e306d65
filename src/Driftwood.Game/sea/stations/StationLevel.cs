using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Stations;

/// <summary>One level of an upgradable station: the products it adds, its page, and the cost of the next level.</summary>
[Serializable]
public sealed class StationLevel
{
    public UI_Item[] craftItems = [];
    public string name = "";
    public Sprite? icon;
    public string description = "";

    /// <summary>Item templates, parallel to <see cref="quantityToUpgrade"/>.</summary>
    public SceneObject[] itemsToUpgrade = [];

    public int[] quantityToUpgrade = [];

    /// <summary>The cost of the next level as item ids; a missing or unknown cost item reads as id -1, which nobody holds.</summary>
    public int[] UpgradeItemIds() =>
        [.. itemsToUpgrade.Select(cost => cost.IsAlive() && cost.GetComponent<UI_Item>() is { } record ? record.itemID : -1)];
}
