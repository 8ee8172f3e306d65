using Driftwood.Game.Inventory;

namespace Driftwood.Game.Builders.Content;

/// <summary>The ids of the item table, so scene code names items instead of numbers.</summary>
/// <remarks>The five starting tools, <see cref="Hook"/> to <see cref="Hammer"/>, take the ids <see cref="StartingTools"/> leaves out of the save.</remarks>
public static class ItemIds
{
    public const int Plank = 0;
    public const int Plastic = 1;
    public const int PalmLeaf = 2;
    public const int Scrap = 3;
    public const int Rope = 4;
    public const int Nail = 5;
    public const int EmptyCup = 6;
    public const int SaltWater = 7;
    public const int FreshWater = 8;
    public const int RawSardine = 9;
    public const int CookedSardine = 10;
    public const int RawMackerel = 11;
    public const int CookedMackerel = 12;
    public const int RawSalmon = 13;
    public const int CookedSalmon = 14;
    public const int RawTuna = 15;
    public const int CookedTuna = 16;
    public const int Coconut = 17;
    public const int RawSharkMeat = 18;
    public const int CookedSharkMeat = 19;
    public const int Foundation = 20;
    public const int Wall = 21;
    public const int Pillar = 22;
    public const int Net = 23;
    public const int CookingStation = 24;
    public const int WaterFilter = 25;
    public const int Bed = 26;
    public const int Chest = 27;
    public const int Helmet = 28;
    public const int Hook = 29;
    public const int FishingRod = 30;
    public const int Spear = 31;
    public const int Axe = 32;
    public const int Hammer = 33;
    public const int Galley = 34;

    public const int Count = 35;
}
