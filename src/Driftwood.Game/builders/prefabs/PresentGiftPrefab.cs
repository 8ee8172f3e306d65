using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Givers;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>What the canvas's present notice hands over when it shows: a starter kit of each drifting resource.</summary>
public static class PresentGiftPrefab
{
    public const int UnitsOfEach = 5;

    public static ResourceGiver Build(SceneObject notice, IReadOnlyList<SceneObject> allItems)
    {
        var giver = notice.AddComponent<ResourceGiver>();
        giver.item = [allItems[ItemIds.Plank], allItems[ItemIds.Plastic], allItems[ItemIds.PalmLeaf], allItems[ItemIds.Scrap]];
        giver.quantity = UnitsOfEach;
        return giver;
    }
}
