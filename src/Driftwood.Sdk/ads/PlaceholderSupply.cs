namespace Driftwood.Sdk.Ads;

/// <summary>The desktop's supply: everything starts and fills after a moment, and every advert runs a few seconds.</summary>
public sealed class PlaceholderSupply : IAdSupply
{
    public const float StartSeconds = 0.5f;
    public const float FillSeconds = 1f;
    public const float AdvertSeconds = 5f;

    public AdOutcome Start(AdNetworkKind network) => AdOutcome.After(StartSeconds);

    public AdOutcome Load(AdSlot slot) => AdOutcome.After(FillSeconds);

    public AdOutcome Show(AdSlot slot) => AdOutcome.After(AdvertSeconds);
}
