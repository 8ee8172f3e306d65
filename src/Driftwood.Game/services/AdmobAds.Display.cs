using Driftwood.Engine.App;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Services;

/// <summary>The display network: four corner banners and a box banner, one interstitial and one rewarded advert kept loading.</summary>
/// <remarks>
/// A closed advert is asked for again at once; a failed load after a growing delay, never in a tight loop. Notices
/// of an advert that a newer one has replaced change nothing. Only the rewarded advert that was shown for a
/// reward pays, and it pays the kind it was shown for.
/// </remarks>
public sealed partial class AdmobAds
{
    [NonSerialized] public Banner? bannerAdBottomLeft;
    [NonSerialized] public Banner? bannerAdBottomRight;
    [NonSerialized] public Banner? bannerAdTopLeft;
    [NonSerialized] public Banner? bannerAdTopRight;
    [NonSerialized] public Banner? BannerAdBox;
    [NonSerialized] public Interstitial? interstitial;
    [NonSerialized] public RewardedAdvert? rewardedAd;

    [NonSerialized] private readonly LoadRetry _interstitialRetry = new();
    [NonSerialized] private readonly LoadRetry _rewardedRetry = new();
    [NonSerialized] private (RewardedAdvert Advert, int Kind)? _rewardedShow;

    public void requestInterstital()
    {
        _interstitialRetry.Cancel();
        var advert = new Interstitial(InterstitialAdID);
        advert.Filled += HandleOnAdLoaded;
        advert.FillFailed += HandleOnAdFailedToLoad;
        advert.Opening += HandleOnAdOpened;
        advert.Closed += HandleOnAdClosed;
        interstitial = advert;
        advert.Load(Request());
    }

    public void ShowAdmobInterstitialAd()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
    }

    public void loadRewardVideo()
    {
        _rewardedRetry.Cancel();
        var advert = new RewardedAdvert(rewarded_Ad_ID);
        advert.Filled += HandleRewardedAdLoaded;
        advert.FillFailed += HandleRewardedAdFailedToLoad;
        advert.Opening += HandleRewardedAdOpening;
        advert.ShowFailed += HandleRewardedAdFailedToShow;
        advert.Rewarded += HandleUserEarnedReward;
        advert.Closed += HandleRewardedAdClosed;
        rewardedAd = advert;
        advert.Load(Request());
    }

    /// <summary>Shows the loaded rewarded advert for a reward of <paramref name="kind"/>; without one, asks for a new one.</summary>
    public void showAdmobRewardedVideoAd(int kind)
    {
        if (rewardedAd is { IsLoaded: true } advert)
        {
            _rewardedShow = (advert, kind);
            advert.Show();
            return;
        }
        loadRewardVideo();
        Log.Info("Rewarded Video ad not loaded");
    }

    public void reqBannerAdBottomLeft() => bannerAdBottomLeft = ReplaceBanner(bannerAdBottomLeft, bannerAdId1, BannerShape.Standard, AdPlace.BottomLeft);

    public void reqBannerAdBottomRight() => bannerAdBottomRight = ReplaceBanner(bannerAdBottomRight, bannerAdId2, BannerShape.Standard, AdPlace.BottomRight);

    public void reqBannerAdTopLeft() => bannerAdTopLeft = ReplaceBanner(bannerAdTopLeft, bannerAdId3, BannerShape.Standard, AdPlace.TopLeft);

    public void reqBannerAdTopRight() => bannerAdTopRight = ReplaceBanner(bannerAdTopRight, bannerAdId4, BannerShape.Standard, AdPlace.TopRight);

    public void reqBannerAdBox() => BannerAdBox = ReplaceBanner(BannerAdBox, bannerAdId5, BannerShape.MediumRectangle, PlaceOf(boxbannerpos));

    public void hideBannerBottomLeft() => bannerAdBottomLeft = HideBanner(bannerAdBottomLeft);

    public void hideBannerBottomRight() => bannerAdBottomRight = HideBanner(bannerAdBottomRight);

    public void hideBannerTopLeft() => bannerAdTopLeft = HideBanner(bannerAdTopLeft);

    public void hideBannerTopRight() => bannerAdTopRight = HideBanner(bannerAdTopRight);

    public void hidereqBannerAdBox() => BannerAdBox = HideBanner(BannerAdBox);

    /// <summary>A fresh banner for the place; the one it replaces is hidden and dropped.</summary>
    private Banner ReplaceBanner(Banner? current, string unitId, BannerShape shape, AdPlace place)
    {
        current?.Hide();
        var banner = new Banner(unitId, shape, place);
        banner.Filled += HandleOnAdLoaded;
        banner.FillFailed += HandleOnAdFailedToLoad;
        banner.Load(Request());
        return banner;
    }

    private static Banner? HideBanner(Banner? banner)
    {
        banner?.Hide();
        return null;
    }

    // The middle side places have no advert position of their own: they fall to the bottom corners.
    private static AdPlace PlaceOf(BoxBannerPosition position) => position switch
    {
        BoxBannerPosition.bottomRight or BoxBannerPosition.CenterRight => AdPlace.BottomRight,
        BoxBannerPosition.TopLeft => AdPlace.TopLeft,
        BoxBannerPosition.TopRight => AdPlace.TopRight,
        BoxBannerPosition.Center => AdPlace.Centre,
        BoxBannerPosition.Top => AdPlace.TopCentre,
        BoxBannerPosition.Bottom => AdPlace.BottomCentre,
        _ => AdPlace.BottomLeft,
    };

    private void HandleOnAdLoaded(object? sender, EventArgs e)
    {
        Log.Info("Ad Loaded");
        if (sender == interstitial)
            _interstitialRetry.Filled();
    }

    // Banners share this handler, so a banner that fails asks for a new interstitial too.
    private void HandleOnAdFailedToLoad(object? sender, AdFailure e)
    {
        Log.Info($"couldnt load ad: {e.Message}");
        if (sender is Interstitial && sender != interstitial)
            return;
        _interstitialRetry.Failed(this, requestInterstital);
    }

    private void HandleOnAdOpened(object? sender, EventArgs e) => Log.Info("HandleAdOpened event received");

    private void HandleOnAdClosed(object? sender, EventArgs e)
    {
        Log.Info("Ad Closed");
        if (sender == interstitial)
            requestInterstital();
    }

    private void HandleRewardedAdLoaded(object? sender, EventArgs e)
    {
        Log.Info("Video Loaded");
        if (sender == rewardedAd)
            _rewardedRetry.Filled();
    }

    private void HandleRewardedAdFailedToLoad(object? sender, AdFailure e)
    {
        Log.Info($"Video not loaded: {e.Message}");
        if (sender == rewardedAd)
            _rewardedRetry.Failed(this, loadRewardVideo);
    }

    private void HandleRewardedAdOpening(object? sender, EventArgs e) => Log.Info("Video Loading");

    private void HandleRewardedAdFailedToShow(object? sender, AdFailure e)
    {
        Log.Info($"Video Loading failed: {e.Message}");
        ForgetShow(sender);
    }

    private void HandleUserEarnedReward(object? sender, AdReward reward)
    {
        Log.Info("i got the reward from admob");
        if (_rewardedShow is not { } shown || shown.Advert != sender)
        {
            Log.Info("The reward is for an advert not shown for one; nothing is paid.");
            return;
        }
        _rewardedShow = null;
        admanager.instance?.rewardOfRewardedVideo(shown.Kind);
    }

    private void HandleRewardedAdClosed(object? sender, EventArgs e)
    {
        Log.Info("Rewarded video closed");
        // Closed before its end: the reward it was shown for is not paid.
        ForgetShow(sender);
        if (sender == rewardedAd)
            loadRewardVideo();
    }

    private void ForgetShow(object? sender)
    {
        if (_rewardedShow?.Advert == sender)
            _rewardedShow = null;
    }
}
