using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Services;

/// <summary>One call the networks made to their servers, at the real time it was made; starts carry no slot.</summary>
internal sealed record AdCall(AdCallKind Kind, AdNetworkKind Network, AdSlot? Slot, float At);
