using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

/// <summary>The item ids of the five tools every game starts with: never saved, never halved by the death penalty.</summary>
public static class StartingTools
{
    public const int FirstItemID = 29;
    public const int LastItemID = 33;

    public static bool Contains(int itemID) => itemID is >= FirstItemID and <= LastItemID;

    /// <summary>Whether <paramref name="template"/> is one of the starting tools.</summary>
    public static bool Holds(SceneObject? template) =>
        template?.GetComponent<UI_Item>() is { } record && Contains(record.itemID);

    /// <summary>The slots as a save writes them: a starting tool reads as empty, since every start gives the tools again.</summary>
    public static SceneObject?[] Unsaved(IReadOnlyList<SceneObject?> items, Func<int, bool> keep) =>
        [.. items.Select((item, i) => Holds(item) && !keep(i) ? null : item)];
}
