namespace Driftwood.Sdk.Ads;

/// <summary>Why a display network advert failed to load or to show.</summary>
public sealed class AdFailure(string message) : EventArgs
{
    public string Message { get; } = message;

    public override string ToString() => Message;
}
