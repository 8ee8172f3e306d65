namespace Driftwood.Sdk.Ads;

/// <summary>A display network advert that earns a reward when watched to its end; closing it early earns nothing.</summary>
public sealed class RewardedAdvert(string unitId) : FullScreenAdvert(unitId, AdFormat.Rewarded)
{
    /// <summary>What the ad unit says one watch is worth.</summary>
    public static readonly AdReward UnitReward = new(1, "reward");

    public event EventHandler<AdReward>? Rewarded;

    private protected override void OnWatched(AdStage stage) => stage.Post(0f, () => Rewarded?.Invoke(this, UnitReward));
}
