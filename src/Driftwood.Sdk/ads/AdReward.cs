namespace Driftwood.Sdk.Ads;

/// <summary>What the display network says a watched rewarded advert is worth; the game decides what it pays.</summary>
public sealed class AdReward(double amount, string type) : EventArgs
{
    public double Amount { get; } = amount;

    public string Type { get; } = type;
}
