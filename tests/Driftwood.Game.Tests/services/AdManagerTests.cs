/*
 * Checks which ad network the router sends generic and rewarded videos to, what a watched or
 * skipped advert pays, and how box banners are replaced. Each test builds an AdRig, whose
 * constructor loads the scene and lets the networks answer, and then calls the router through
 * AdRig.Router. Settle runs the frames that bring an advert to the screen, and Watch or Skip ends
 * it. Outcomes are read from the screen, the supply's recorded calls and the stored preferences.
 * Router, wrapper and screen are reached through static members, so a test keeps to one rig and
 * disposes it at its end.
 */
using Driftwood.Game.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Services;

public sealed class AdManagerTests
{
    /// <summary>Four priority flags and the networks' readiness, and where a generic video goes ("none": nothing shown).</summary>
    public static TheoryData<bool, bool, bool, bool, string> GenericRoutes => new()
    {
        { true, false, true, true, "display" },
        { true, true, true, true, "display" },
        { true, false, false, true, "video" },
        { true, true, false, true, "video" },
        { true, false, false, false, "none" },
        { false, true, true, true, "video" },
        { false, true, true, false, "display" },
        { false, true, false, false, "none" },
        { false, false, true, true, "none" },
    };

    /// <summary>The same for rewarded videos, whose flags are tested in the opposite order.</summary>
    public static TheoryData<bool, bool, bool, bool, string> RewardedRoutes => new()
    {
        { false, true, true, true, "video" },
        { true, true, true, true, "video" },
        { false, true, true, false, "display" },
        { true, true, true, false, "display" },
        { false, true, false, false, "none" },
        { true, false, true, true, "display" },
        { true, false, false, true, "video" },
        { true, false, false, false, "none" },
        { false, false, true, true, "none" },
    };

    /// <summary>
    /// Builds a rig whose networks are ready or not. The script runs before the scene loads, so the
    /// very first loads already meet it: an unready display network fails only the given format,
    /// while an unready video network does not start at all.
    /// </summary>
    private static AdRig Rig(Action<admanager> priorities, bool displayReady, bool videoStarts, AdFormat displayFormat) =>
        new(priorities, script: supply =>
        {
            supply.VideoStarts = videoStarts;
            if (!displayReady)
                supply.Failing.Add(displayFormat);
        });

    /// <summary>Which network the advert on screen came from, and that it is the placement or unit of the kind asked for.</summary>
    private static string OnScreen(bool rewarded)
    {
        if (AdRig.Screen.Showing is not { } slot)
            return "none";
        var ads = AdRig.Ads;
        // The identifier is checked as well as the network, because a rewarded request answered
        // with the same network's interstitial would otherwise pass. Any network other than
        // Display is taken for the video one.
        var expectedId = (slot.Network, rewarded) switch
        {
            (AdNetworkKind.Display, false) => ads.InterstitialAdID,
            (AdNetworkKind.Display, true) => ads.rewarded_Ad_ID,
            (_, false) => ads.vireoInterstitialPlacement,
            _ => ads.vireoRewardedPlacement,
        };
        Assert.Equal(expectedId, slot.Id);
        return slot.Network == AdNetworkKind.Display ? "display" : "video";
    }

    [Theory]
    [MemberData(nameof(GenericRoutes))]
    public void GenericVideo_GoesByItsFlagsAndReadiness(bool admob, bool vireo, bool displayReady, bool videoStarts, string expected)
    {
        using var rig = Rig(r => (r.AdmobPriorityInter, r.VireoPriorityInter) = (admob, vireo), displayReady, videoStarts, AdFormat.Interstitial);

        AdRig.Router.ShowGenericVideoAd();
        rig.Settle();

        Assert.Equal(expected, OnScreen(rewarded: false));
    }

    [Theory]
    [MemberData(nameof(RewardedRoutes))]
    public void RewardedVideo_GoesByItsFlagsAndReadiness_AndAlwaysStoresTheKind(
        bool admob, bool vireo, bool displayReady, bool videoStarts, string expected)
    {
        using var rig = Rig(r => (r.AdmobPriorityRewarded, r.VireoPriorityRewarded) = (admob, vireo), displayReady, videoStarts, AdFormat.Rewarded);

        AdRig.Router.ShowRewardedVideAdGeneric(admanager.CoinsReward);
        rig.Settle();

        Assert.Equal(expected, OnScreen(rewarded: true));
        // The default of -1 tells a kind that was never stored from a stored one. The check also
        // covers the routes that show nothing.
        Assert.Equal(admanager.CoinsReward, rig.World.Prefs.Get(admanager.RewardKey, -1));
    }

    [Fact]
    public void RewardedFallback_FromAnUnloadedDisplayAdvert_AsksTheVideoNetwork_ThenANewDisplayAdvert()
    {
        using var rig = Rig(r => r.AdmobPriorityRewarded = true, displayReady: false, videoStarts: true, AdFormat.Rewarded);
        // A failed load is first repeated after 2 s. One second in, no retry has come yet, so the
        // count taken next is steady.
        rig.World.RunSeconds(1f);
        var loadsBefore = rig.Supply.Loads(AdNetworkKind.Display, AdFormat.Rewarded).Count();

        AdRig.Router.ShowRewardedVideAdGeneric(admanager.CoinsReward);

        // Counted before any further frame runs, so the extra load can only come from the show
        // call itself and not from a timed retry.
        Assert.Equal(loadsBefore + 1, rig.Supply.Loads(AdNetworkKind.Display, AdFormat.Rewarded).Count());
        rig.Settle();
        Assert.Equal("video", OnScreen(rewarded: true));
    }

    /// <summary>Each watched rewarded advert pays its kind once: 1 adds 100 coins, other kinds nothing.</summary>
    [Theory]
    [InlineData(false, 1, 200)]
    [InlineData(true, 1, 200)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 5, 0)]
    [InlineData(false, -1, 0)]
    public void TwoWatchedRewardedAdverts_PayTheirKindTwice(bool viaVideo, int kind, int coins)
    {
        // Exactly one flag is set, so the advert can only come from the network under test.
        using var rig = new AdRig(r => (r.AdmobPriorityRewarded, r.VireoPriorityRewarded) = (!viaVideo, viaVideo));

        for (var i = 0; i < 2; i++)
        {
            AdRig.Router.ShowRewardedVideAdGeneric(kind);
            rig.Settle();
            // On the second pass this also shows that a fresh advert was ready after the first one
            // had been used up.
            Assert.Equal(viaVideo ? AdNetworkKind.Video : AdNetworkKind.Display, AdRig.Screen.Showing!.Network);
            rig.Watch();
        }

        Assert.Equal(coins, rig.World.Prefs.Get(admanager.CoinsKey, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SkippedRewardedAdvert_PaysNothing_AndTheNextWatchedOnePaysOnlyItsOwnKind(bool viaVideo)
    {
        using var rig = new AdRig(r => (r.AdmobPriorityRewarded, r.VireoPriorityRewarded) = (!viaVideo, viaVideo));

        AdRig.Router.ShowRewardedVideAdGeneric(admanager.CoinsReward);
        rig.Settle();
        rig.Skip();
        Assert.Equal(0, rig.World.Prefs.Get(admanager.CoinsKey, 0));
        // A reward left pending here could be paid out by the next advert that is watched.
        Assert.False(AdRig.Ads.pendingVideoReward);

        // Kind 5 is worth nothing, so any coins found after this advert would have to come from
        // the skipped one, whose kind was worth 100.
        AdRig.Router.ShowRewardedVideAdGeneric(5);
        rig.Settle();
        rig.Watch();
        Assert.Equal(0, rig.World.Prefs.Get(admanager.CoinsKey, 0));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WatchedInterstitial_NeverPays(bool admob, bool vireo)
    {
        using var rig = new AdRig(r => (r.AdmobPriorityInter, r.VireoPriorityInter) = (admob, vireo));
        // A kind worth coins is already in the store, so an interstitial that wrongly ran the
        // reward step would add 100 coins and create the key.
        rig.World.Prefs.Set(admanager.RewardKey, admanager.CoinsReward);

        AdRig.Router.ShowGenericVideoAd();
        rig.Settle();
        rig.Watch();

        Assert.False(rig.World.Prefs.HasKey(admanager.CoinsKey));
    }

    [Fact]
    public void RewardAfterTheStoreWasEmptied_PaysNothing()
    {
        using var rig = new AdRig(r => r.AdmobPriorityRewarded = true);
        AdRig.Router.ShowRewardedVideAdGeneric(admanager.CoinsReward);
        rig.Settle();

        // The kind is stored when the advert is asked for and needed when it has been watched.
        // Emptying the store in between takes it away, and the watched advert then pays nothing.
        rig.World.Prefs.DeleteAll();
        rig.Watch();

        Assert.False(rig.World.Prefs.HasKey(admanager.CoinsKey));
    }

    [Fact]
    public void NoFlagSet_ShowsNothing_ButStoresTheRewardKind()
    {
        using var rig = new AdRig();

        AdRig.Router.ShowGenericVideoAd();
        // The kind is written even though no route is open, so the stored value alone does not
        // mean that an advert was shown.
        AdRig.Router.ShowRewardedVideAdGeneric(admanager.ReviveReward);
        rig.Settle();

        Assert.Empty(rig.Supply.Shows);
        Assert.Equal(admanager.ReviveReward, rig.World.Prefs.Get(admanager.RewardKey, -1));
    }

    [Fact]
    public void SecondRouterAndWrapper_InALaterScene_RemoveThemselves_AndTheFirstKeepFlagsAndNetworks()
    {
        using var rig = new AdRig(r => r.VireoPriorityRewarded = true);
        // Both are kept now because AdRig.Router and AdRig.Ads read the current static instance,
        // which a second copy could have replaced.
        var (router, ads) = (AdRig.Router, AdRig.Ads);

        // Scene 1 builds the same services with no flags set. Had its router taken over,
        // VireoPriorityRewarded would read false below, and a second wrapper could have started
        // the networks again.
        rig.World.Scenes.Load(1);
        rig.World.RunFrames(3);

        Assert.Same(router, admanager.instance);
        Assert.Same(ads, AdmobAds.instance);
        Assert.True(router.VireoPriorityRewarded);
        Assert.Equal(rig.World.PersistentScene, router.SceneObject.Scene);
        Assert.Single(rig.World.PersistentScene.Objects, o => o.GetComponent<admanager>() is not null);
        Assert.Equal(1, rig.Supply.Starts(AdNetworkKind.Display));
        Assert.Equal(1, rig.Supply.Starts(AdNetworkKind.Video));
    }

    [Theory]
    [InlineData(0, BoxBannerPosition.CenterLeft, AdPlace.BottomLeft)]
    [InlineData(2, BoxBannerPosition.Top, AdPlace.TopCentre)]
    [InlineData(3, BoxBannerPosition.Bottom, AdPlace.BottomCentre)]
    [InlineData(7, BoxBannerPosition.TopRight, AdPlace.TopRight)]
    [InlineData(9, BoxBannerPosition.Bottom, AdPlace.BottomCentre)]
    public void BoxBanner_PlaceNumber_SetsThePosition_AndUnknownNumbersKeepTheLast(int place, BoxBannerPosition position, AdPlace shown)
    {
        using var rig = new AdRig();
        // Place 3 sets Bottom first, so the unknown number 9 has a known position to keep. A new
        // banner is made in either case, and the earlier one is hidden even when the position
        // stays the same.
        AdRig.Router.showBoxBanner(3);
        var first = AdRig.Ads.BannerAdBox;

        AdRig.Router.showBoxBanner(place);

        // The stored position and the place on screen are checked apart because their names do not
        // match one to one: place 0 stores CenterLeft and shows at BottomLeft.
        Assert.Equal(position, AdRig.Ads.boxbannerpos);
        Assert.NotSame(first, AdRig.Ads.BannerAdBox);
        Assert.Equal(shown, AdRig.Ads.BannerAdBox!.Place);
        Assert.True(first!.IsHidden);
    }
}
