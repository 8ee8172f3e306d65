using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"PickUpTools": gives the five starting tools, hook first, at every start of the sea.</summary>
public static class StartingToolsPrefab
{
    public const string Name = "PickUpTools";

    public static PickUpTools Build(IReadOnlyList<SceneObject> allItems)
    {
        var giver = new SceneObject(Name).AddComponent<PickUpTools>();
        giver._tools = [.. allItems.Skip(StartingTools.FirstItemID).Take(StartingTools.LastItemID - StartingTools.FirstItemID + 1)];
        return giver;
    }
}
