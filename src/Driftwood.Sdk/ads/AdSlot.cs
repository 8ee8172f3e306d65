namespace Driftwood.Sdk.Ads;

/// <summary>What a load or a show asks for: which network, what kind of advert, its unit or placement, and the consent it carries.</summary>
public sealed record AdSlot(AdNetworkKind Network, AdFormat Format, string Id, bool NonPersonalised);
