/*
 * Hears the outcome of VideoNetwork.Load on a later frame.
 */
namespace Driftwood.Sdk.Ads;

public interface IVideoLoadListener
{
    void OnPlacementLoaded(string placement);

    void OnPlacementLoadFailed(string placement, VideoLoadError error, string message);
}
