namespace Driftwood.Game.Sea.Stations;

/// <summary>The grill: cooks one meal per run.</summary>
public sealed class CookingStationTool : ProductStationTool
{
    protected override string ActionLabel => "COOK FOOD";
}
