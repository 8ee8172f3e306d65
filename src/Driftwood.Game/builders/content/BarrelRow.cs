namespace Driftwood.Game.Builders.Content;

/// <summary>One row of a barrel's content table, by item id: <paramref name="Chance"/> percent for a draw from
/// <paramref name="Items"/>, else from <paramref name="OtherItems"/>; the drawn item comes <paramref name="Quantity"/> times.</summary>
public sealed record BarrelRow(int[] Items, int Quantity, int Chance, int[] OtherItems);
