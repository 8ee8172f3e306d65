namespace Driftwood.Sdk.Ads;

/// <summary>What a display network load carries besides its unit: the player's consent.</summary>
/// <param name="NonPersonalised">Serve adverts not chosen from the player's data (no consent, or a refusal).</param>
public sealed record AdLoadOptions(bool NonPersonalised);
