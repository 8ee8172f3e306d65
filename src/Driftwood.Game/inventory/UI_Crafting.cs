using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>The crafting hub on the inventory root: the craft window's tab contents.</summary>
public sealed class UI_Crafting : Script
{
    /// <summary>The craft window's tab content objects; one of them shows at a time.</summary>
    public List<SceneObject> allTabs = [];
}
