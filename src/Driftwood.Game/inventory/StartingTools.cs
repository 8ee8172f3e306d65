namespace Driftwood.Game.Inventory;

/// <summary>The item ids of the five tools every game starts with: never saved, never halved by the death penalty.</summary>
public static class StartingTools
{
    public const int FirstItemID = 29;
    public const int LastItemID = 33;

    public static bool Contains(int itemID) => itemID is >= FirstItemID and <= LastItemID;
}
