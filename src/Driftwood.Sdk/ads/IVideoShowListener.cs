/*
 * Hears a VideoNetwork.Show on later frames; a show that fails to open gets only OnShowFailed.
 */
namespace Driftwood.Sdk.Ads;

public interface IVideoShowListener
{
    void OnShowFailed(string placement, VideoShowError error, string message);

    void OnShowStarted(string placement);

    void OnShowClicked(string placement);

    void OnShowComplete(string placement, VideoCompletion completion);
}
