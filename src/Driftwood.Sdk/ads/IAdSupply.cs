namespace Driftwood.Sdk.Ads;

/// <summary>Decides what the networks' servers would answer: the stand-in's one seam, so tests can script fill, failure and length.</summary>
/// <remarks>Asked once per call, at the moment of the call; the notice follows after the outcome's seconds of real time.</remarks>
public interface IAdSupply
{
    AdOutcome Start(AdNetworkKind network);

    AdOutcome Load(AdSlot slot);

    /// <summary>Whether a loaded advert can be shown, and for how many seconds it runs.</summary>
    AdOutcome Show(AdSlot slot);
}
