namespace Driftwood.Sdk.Ads;

/// <summary>How a start, load or show ends: whether it succeeds, after how many real seconds (for a show: how long the advert runs), and why not.</summary>
public readonly record struct AdOutcome(bool Succeeds, float Seconds, string Error)
{
    public static AdOutcome After(float seconds) => new(true, seconds, "");

    public static AdOutcome Fails(string error, float seconds = 0f) => new(false, seconds, error);
}
