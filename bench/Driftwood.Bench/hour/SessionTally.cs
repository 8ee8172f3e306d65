namespace Driftwood.Bench.Hour;

/// <summary>How often the hour's player did each thing, so a reading can be told from an hour of standing still.</summary>
internal sealed class SessionTally
{
    public int Throws { get; set; }

    public int UnitsHooked { get; set; }

    public int FishLanded { get; set; }

    public int UnitsStored { get; set; }

    public int Meals { get; set; }

    public int Drinks { get; set; }

    public int StationProducts { get; set; }

    public int Crafted { get; set; }

    public int FloorsPlaced { get; set; }

    public int SavesContinued { get; set; }

    public int Revives { get; set; }

    public override string ToString() =>
        $"{Throws} throws bringing {UnitsHooked} units, {FishLanded} fish landed, {UnitsStored} units stored in the chest, {StationProducts} station products taken, {Meals} meals, {Drinks} drinks, " +
        $"{Crafted} crafts ({FloorsPlaced} floors placed), {SavesContinued} saves continued from the menu, {Revives} revive";
}
