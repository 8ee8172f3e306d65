namespace Driftwood.Sdk.Ads;

/// <summary>The display network: banners, interstitials and rewarded adverts by ad unit identifier.</summary>
/// <remarks>Its adverts load whether or not it has started; starting only tells the caller, once, that it is up.</remarks>
public static class DisplayNetwork
{
    public static bool IsStarted => AdStage.Current.DisplayStarted;

    /// <summary>Starts the network; <paramref name="completed"/> hears later whether it started.</summary>
    public static void Start(Action<bool> completed)
    {
        var stage = AdStage.Current;
        var outcome = stage.Supply.Start(AdNetworkKind.Display);
        stage.Post(outcome.Seconds, () =>
        {
            stage.DisplayStarted |= outcome.Succeeds;
            completed(outcome.Succeeds);
        });
    }
}
