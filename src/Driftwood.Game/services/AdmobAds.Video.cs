using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Sdk.Ads;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Services;

/// <summary>The video network: an interstitial and a rewarded placement, loaded once it has started and again after each show.</summary>
/// <remarks>
/// A rewarded show pays only when it completes; skipped, undetermined or failed, its reward is dropped, and an
/// interstitial never pays. A placement that fails to load waits for the next show request, which loads it.
/// </remarks>
public sealed partial class AdmobAds : IVideoStartListener, IVideoLoadListener, IVideoShowListener
{
    private const float BannerPollSeconds = 0.5f;

    [NonSerialized] public bool VireoInterReady;
    [NonSerialized] public bool VireoRewardedReady;

    /// <summary>A rewarded video was shown and has not yet ended.</summary>
    [NonSerialized] public bool pendingVideoReward;

    /// <summary>The reward kind the pending rewarded video was shown for.</summary>
    [NonSerialized] public int pendingRewardKind;

    public void showVireoInterstitialAd()
    {
        if (VireoInterReady)
        {
            VideoNetwork.Show(vireoInterstitialPlacement, this);
            return;
        }
        LoadVideo(vireoInterstitialPlacement);
        Log.Info("Interstitial ad not ready at the moment! Please try again later!");
    }

    /// <summary>Shows the rewarded placement for a reward of <paramref name="kind"/>; not loaded, it is loaded instead.</summary>
    public void ShowVireoRewardedVideo(int kind)
    {
        if (VireoRewardedReady)
        {
            pendingVideoReward = true;
            pendingRewardKind = kind;
            VideoNetwork.Show(vireoRewardedPlacement, this);
            return;
        }
        LoadVideo(vireoRewardedPlacement);
        Log.Info("Rewarded video is not ready at the moment! Please try again later!");
    }

    /// <summary>A routine for its owner to run: the banner placement, centred, once the video network has started.</summary>
    public IEnumerator ShowBannerWhenInitialized()
    {
        while (!VideoNetwork.IsStarted)
            yield return new WaitRealSeconds(BannerPollSeconds);
        VideoNetwork.ShowBanner(vireoBannerPlacement);
        VideoNetwork.PlaceBanner(AdPlace.Centre);
    }

    public void OnStartComplete()
    {
        Log.Info("Video network started.");
        LoadVideo(vireoInterstitialPlacement);
        LoadVideo(vireoRewardedPlacement);
    }

    public void OnStartFailed(VideoStartError error, string message) =>
        Log.Warning($"Video network did not start: {error} - {message}");

    public void OnPlacementLoaded(string placement)
    {
        Log.Info($"Video placement loaded: {placement}");
        SetReady(placement, true);
    }

    public void OnPlacementLoadFailed(string placement, VideoLoadError error, string message)
    {
        Log.Info($"Video placement {placement} did not load: {error} - {message}");
        SetReady(placement, false);
    }

    public void OnShowFailed(string placement, VideoShowError error, string message)
    {
        Log.Info($"Video placement {placement} could not be shown: {error} - {message}");
        if (placement == vireoRewardedPlacement)
            pendingVideoReward = false;
    }

    public void OnShowStarted(string placement) => Log.Info($"Video placement {placement} started.");

    public void OnShowClicked(string placement) => Log.Info($"Video placement {placement} clicked.");

    public void OnShowComplete(string placement, VideoCompletion completion)
    {
        PayIfEarned(placement, completion);
        if (placement == vireoInterstitialPlacement || placement == vireoRewardedPlacement)
        {
            LoadVideo(placement);
            Log.Info($"Video placement {placement} shown; loading the next one.");
            SetReady(placement, false);
        }
        TrackerCall.Run(InstallReferrer.trackIt);
    }

    private void PayIfEarned(string placement, VideoCompletion completion)
    {
        switch (completion)
        {
            case VideoCompletion.Skipped:
                Log.Info("The " + placement + " did not finish due to skip.");
                break;
            case VideoCompletion.Unknown:
                Log.Info("The " + placement + " did not finish due to an Unknown error.");
                break;
            default:
                Log.Info("The " + placement + " was watched to the end.");
                break;
        }
        if (placement != vireoRewardedPlacement || !pendingVideoReward)
            return;
        // One rewarded show, one chance: whatever its end, the reward it was shown for is settled now.
        pendingVideoReward = false;
        if (completion == VideoCompletion.Completed)
            admanager.instance?.rewardOfRewardedVideo(pendingRewardKind);
    }

    private void SetReady(string placement, bool ready)
    {
        if (placement == vireoInterstitialPlacement)
            VireoInterReady = ready;
        else if (placement == vireoRewardedPlacement)
            VireoRewardedReady = ready;
    }

    private void LoadVideo(string placement)
    {
        ApplyConsent();
        VideoNetwork.Load(placement, this);
    }
}
