namespace Driftwood.Game.Builders.Content;

/// <summary>One level of an upgradable station as authored: its page (the next level's offer), the products it adds, and what the next level costs.</summary>
public sealed record StationLevelRow(string Name, string Description, int[] Products, (int Id, int Amount)[] UpgradeCost);
