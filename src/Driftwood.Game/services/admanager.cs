using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Game.Sea.Flow;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Services;

/// <summary>The ad router: sends generic and rewarded videos to the network the priority flags prefer, falls back to the other, and pays rewards.</summary>
/// <remarks>
/// With both flags of a kind set, generic videos go by <see cref="AdmobPriorityInter"/> and rewarded ones by
/// <see cref="VireoPriorityRewarded"/>; with neither set, that kind is never shown. The reward kind travels with
/// the request to the advert that earns it, so only that advert pays, and only that kind.
/// </remarks>
public sealed class admanager : Script
{
    public const string RewardKey = "RewardKey";
    public const string CoinsKey = "Coins";
    public const int ReviveReward = 0;
    public const int CoinsReward = 1;
    public const int CoinsPerReward = 100;

    public static admanager? instance;

    public bool AdmobPriorityInter;
    public bool VireoPriorityInter;
    public bool AdmobPriorityRewarded;
    public bool VireoPriorityRewarded;

    private static AdmobAds Ads => AdmobAds.instance!;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            // The sea scene's own router, when coming from the menu: the kept one and its flags stay.
            Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.KeepAcrossLoads();
    }

    // Both start loading before the game first asks for a video.
    protected override void OnFirstFrame()
    {
        Ads.requestInterstital();
        Ads.loadRewardVideo();
    }

    /// <summary>A rewarded video paying <paramref name="kind"/>: 0 revives the dead player, 1 adds 100 coins.</summary>
    public void ShowRewardedVideAdGeneric(int kind)
    {
        Prefs.Set(RewardKey, kind);
        if (VireoPriorityRewarded)
        {
            if (VideoNetwork.IsStarted)
                Ads.ShowVireoRewardedVideo(kind);
            else
                ShowAdmobRewardedAd(kind);
        }
        else if (AdmobPriorityRewarded)
        {
            if (Ads.rewardedAd is { IsLoaded: true })
            {
                ShowAdmobRewardedAd(kind);
            }
            else
            {
                Ads.ShowVireoRewardedVideo(kind);
                Ads.loadRewardVideo();
            }
        }
    }

    public void ShowGenericVideoAd()
    {
        if (AdmobPriorityInter)
        {
            if (Ads.interstitial is { IsLoaded: true })
                ShowAdmobInterstitial();
            else
                Ads.showVireoInterstitialAd();
        }
        else if (VireoPriorityInter)
        {
            if (VideoNetwork.IsStarted)
                Ads.showVireoInterstitialAd();
            else
                ShowAdmobInterstitial();
        }
    }

    /// <summary>Pays the reward of the advert that earned it; called by the networks' reward notices only.</summary>
    /// <remarks>Nothing is paid when "RewardKey" is gone (a game save empties the store), or for a kind other than 0 and 1.</remarks>
    public void rewardOfRewardedVideo(int kind)
    {
        if (!Prefs.HasKey(RewardKey))
        {
            Log.Info("A reward came, but no reward was asked for since the last save; nothing is paid.");
            return;
        }
        switch (kind)
        {
            case ReviveReward:
                if (RewardVideo.instance.IsAlive())
                    RewardVideo.instance.Reward();
                break;
            case CoinsReward:
                AddCoins();
                break;
            default:
                Log.Info($"Reward kind {kind.ToString(CultureInfo.InvariantCulture)} pays nothing.");
                break;
        }
    }

    public void ShowAdmobRewardedAd(int kind) => Ads.showAdmobRewardedVideoAd(kind);

    public void ShowAdmobInterstitial() => Ads.ShowAdmobInterstitialAd();

    /// <summary>The box banner at a place number 0..7; any other number keeps the last place and still asks for it.</summary>
    public void showBoxBanner(int place)
    {
        if (PlaceOf(place) is { } position)
            Ads.boxbannerpos = position;
        Ads.reqBannerAdBox();
    }

    public void hideBoxBanner() => Ads.hidereqBannerAdBox();

    public void showbannerTopLeft() => Ads.reqBannerAdTopLeft();

    public void showbannerTopRight() => Ads.reqBannerAdTopRight();

    public void showbannerbottomLeft() => Ads.reqBannerAdBottomLeft();

    public void showbannerbottomRight() => Ads.reqBannerAdBottomRight();

    public void hideTopLeftBanner() => Ads.hideBannerTopLeft();

    public void hideTopRightBanner() => Ads.hideBannerTopRight();

    public void hideBottomLeftBanner() => Ads.hideBannerBottomLeft();

    public void hideBottomRightBanner() => Ads.hideBannerBottomRight();

    private static void AddCoins()
    {
        var coins = Prefs.Get(CoinsKey, 0) + CoinsPerReward;
        Prefs.Set(CoinsKey, coins);
        if (GameManager.instance.IsAlive() && GameManager.instance.CoinText is { } text)
            text.Content = coins.ToString(CultureInfo.InvariantCulture);
    }

    private static BoxBannerPosition? PlaceOf(int place) => place switch
    {
        0 => BoxBannerPosition.CenterLeft,
        1 => BoxBannerPosition.CenterRight,
        2 => BoxBannerPosition.Top,
        3 => BoxBannerPosition.Bottom,
        4 => BoxBannerPosition.bottomleft,
        5 => BoxBannerPosition.bottomRight,
        6 => BoxBannerPosition.TopLeft,
        7 => BoxBannerPosition.TopRight,
        _ => null,
    };
}
