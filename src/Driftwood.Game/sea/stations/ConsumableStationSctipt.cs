namespace Driftwood.Game.Sea.Stations;

/// <summary>An upgradable craft station; its level is saved with the constructions.</summary>
public sealed class ConsumableStationSctipt : Station
{
    public int currentLevel = 1;
}
