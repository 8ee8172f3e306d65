/*
 * Hears how VideoNetwork.Start ended; a repeated, ignored call notifies nobody.
 */
namespace Driftwood.Sdk.Ads;

public interface IVideoStartListener
{
    void OnStartComplete();

    void OnStartFailed(VideoStartError error, string message);
}
