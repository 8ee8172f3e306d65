namespace Driftwood.Sdk.Ads;

/// <summary>A display network advert shown between screens; it pays nothing.</summary>
public sealed class Interstitial(string unitId) : FullScreenAdvert(unitId, AdFormat.Interstitial);
