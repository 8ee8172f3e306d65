namespace Driftwood.Game.Sea.Stations;

/// <summary>The filter: makes one cup of fresh water per run, the twin of the grill.</summary>
public sealed class WaterFilterTool : ProductStationTool
{
    protected override string ActionLabel => "FILTER WATER";
}
