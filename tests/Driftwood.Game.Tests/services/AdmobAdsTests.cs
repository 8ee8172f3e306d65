/*
 * Checks the ad wrapper itself: how consent reaches the networks, how failed loads are retried,
 * how banners are replaced, and what follows a video's end or failure. Tests script the supply to
 * fail, or to start late, before the rig loads its scene, then call the wrapper through AdRig.Ads
 * or the router. They then let simulated time pass and read the recorded calls, whose At times
 * give the delays. Consent is held under several preference keys, so a test has to set the one
 * that the code under test reads.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Services;
using Driftwood.Sdk.Ads;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Tests.Services;

public sealed class AdmobAdsTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void StoredConsentAnswer_ReachesBothNetworks_NotPersonalisedWithoutAYes(int? answer, bool personalised)
    {
        using var rig = new AdRig(consent: answer);

        Assert.Equal(personalised, VideoNetwork.Personalised);
        // Starts carry no slot and are left out. Assert.All passes on an empty list, so the two
        // checks below make sure that each network did receive a call with a slot.
        Assert.All(rig.Supply.Calls.Where(c => c.Slot is not null), c => Assert.Equal(!personalised, c.Slot!.NonPersonalised));
        Assert.Contains(rig.Supply.Calls, c => c.Network == AdNetworkKind.Display && c.Slot is not null);
        Assert.Contains(rig.Supply.Calls, c => c.Network == AdNetworkKind.Video && c.Slot is not null);
    }

    [Fact]
    public void ConsentPanelAnswer_IsFollowedByTheNetworksKeys_AndByTheNextLoads()
    {
        using var rig = new AdRig(consent: null);
        var panel = rig.World.Spawn("GDPR").AddComponent<GDPR>();

        panel.onNoClick();
        Assert.Equal(ConsentState.Deny, AdRig.Ads.GetUserConsent());
        // In this key 2 stands for a refusal and 1 for consent, while the panel's own answer uses
        // 0 and 1.
        Assert.Equal(2, rig.World.Prefs.Get(AdmobAds.CcpaConsentKey, 0));

        panel.onYesClick();
        // The interstitial loaded earlier was asked for without consent, so a new one is
        // requested; the change of answer is looked for in the latest load and show.
        AdRig.Ads.requestInterstital();
        AdRig.Ads.showVireoInterstitialAd();
        rig.Settle();

        Assert.Equal(ConsentState.Accept, AdRig.Ads.GetUserConsent());
        Assert.Equal(1, rig.World.Prefs.Get(AdmobAds.CcpaConsentKey, 0));
        Assert.True(VideoNetwork.Personalised);
        Assert.False(rig.Supply.Loads(AdNetworkKind.Display, AdFormat.Interstitial).Last().Slot!.NonPersonalised);
        Assert.False(rig.Supply.Shows.Last().Slot!.NonPersonalised);
    }

    [Fact]
    public void UserConsent_ReadsUnsetUntilSet_ThenTheStoredAnswer()
    {
        using var rig = new AdRig();
        // The rig has stored a yes under GDPR.ConsentKey, yet this reads Unset: the wrapper's user
        // consent has a key of its own. Likewise, setting it below leaves the CCPA answer unset.
        Assert.Equal(ConsentState.Unset, AdRig.Ads.GetUserConsent());
        Assert.False(AdRig.Ads.UserConsentWasSet());

        AdRig.Ads.SetUserConsent(false);

        Assert.Equal(2, rig.World.Prefs.Get(AdmobAds.UserConsentKey, 0));
        Assert.Equal(ConsentState.Deny, AdRig.Ads.GetUserConsent());
        Assert.False(AdRig.Ads.CCPAConsentWasSet());
    }

    [Fact]
    public void UserConsent_OutOfRange_ReadsUnset_WithAWarning()
    {
        using var rig = new AdRig();
        // Only 1 and 2 are answers here. Any other number, such as 7, must not be taken for
        // consent.
        rig.World.Prefs.Set(AdmobAds.UserConsentKey, 7);

        Assert.Equal(ConsentState.Unset, AdRig.Ads.GetUserConsent());
        Assert.Contains(rig.World.Log.Lines, l => l.Text.Contains("UserConsent", StringComparison.Ordinal));
    }

    /// <summary>A load that keeps failing is asked for again after 2, 4, 8 … seconds, then once a minute.</summary>
    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void FailedLoads_RetryAfterAGrowingDelay_UpToAMinute(AdFormat format)
    {
        using var rig = new AdRig(script: s => s.Failing.Add(format));

        // The eight gaps add up to 2 + 4 + 8 + 16 + 32 + 3 × 60 = 242 s, so 250 s just covers the
        // nine loads they need. The coarse step of 0.05 s keeps the run short, and rounding the
        // gaps absorbs it.
        rig.World.RunSeconds(250f, 0.05f);

        var times = rig.Supply.Loads(AdNetworkKind.Display, format).Select(c => c.At).ToArray();
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToArray();
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 60f, 60f, 60f], gaps.Take(8).Select(g => MathF.Round(g)));
        Assert.All(gaps, g => Assert.InRange(g, 1.99f, 60.1f));
    }

    [Fact]
    public void LoadThatFills_StartsTheDelayOver()
    {
        using var rig = new AdRig(script: s => s.Failing.Add(AdFormat.Interstitial));
        // Loads fail at about 0, 2, 6 and 14 s, and the next is due at 30 s. Failure is lifted at
        // 15 s, and the 17 s that follow reach 32 s, by which time the retry has filled.
        rig.World.RunSeconds(2f + 4f + 8f + 1f, 0.05f);
        rig.Supply.Failing.Clear();
        rig.World.RunSeconds(17f, 0.05f);
        Assert.True(AdRig.Ads.interstitial!.IsLoaded);

        rig.Supply.Failing.Add(AdFormat.Interstitial);
        AdRig.Ads.requestInterstital();
        rig.World.RunSeconds(10f, 0.05f);

        // The last three loads are the request just made and its retries 2 s and 6 s later. Had
        // the delay not started over, no retry would have come within these 10 s.
        var last = rig.Supply.Loads(AdNetworkKind.Display, AdFormat.Interstitial).TakeLast(3).Select(c => c.At).ToArray();
        Assert.Equal([2f, 4f], last.Zip(last.Skip(1), (a, b) => MathF.Round(b - a)));
    }

    [Fact]
    public void CornerBannerAskedTwice_HoldsOneNewBanner_AndTheFirstIsHidden()
    {
        using var rig = new AdRig();
        AdRig.Ads.reqBannerAdTopLeft();
        // Kept so that the replaced banner can still be examined once the wrapper's field holds
        // the new one.
        var first = AdRig.Ads.bannerAdTopLeft!;

        AdRig.Ads.reqBannerAdTopLeft();
        rig.Settle();

        Assert.NotSame(first, AdRig.Ads.bannerAdTopLeft);
        Assert.True(first.IsHidden);
        Assert.True(AdRig.Ads.bannerAdTopLeft!.IsShown);
        Assert.Equal((AdRig.Ads.bannerAdId3, AdPlace.TopLeft), (AdRig.Ads.bannerAdTopLeft.UnitId, AdRig.Ads.bannerAdTopLeft.Place));
    }

    [Fact]
    public void HidingAnAbsentBanner_DoesNothing()
    {
        using var rig = new AdRig();
        AdRig.Ads.hideBannerTopRight();
        Assert.Null(AdRig.Ads.bannerAdTopRight);
    }

    [Fact]
    public void BannerThatFailsToLoad_AsksForANewInterstitial_AfterTheRetryDelay()
    {
        using var rig = new AdRig(script: s => s.Failing.Add(AdFormat.Banner));
        var interstitial = AdRig.Ads.interstitial;

        AdRig.Ads.reqBannerAdBottomRight();
        rig.World.RunSeconds(1f);
        // The banner's failure leads to a new interstitial object, but only after the first retry
        // delay of 2 s: the old one is still there after 1 s and gone after 2.2 s.
        Assert.Same(interstitial, AdRig.Ads.interstitial);
        rig.World.RunSeconds(1.2f);

        Assert.NotSame(interstitial, AdRig.Ads.interstitial);
    }

    [Fact]
    public void CompletedVideoInterstitial_ReloadsItsPlacement_AndNotifiesTheTracker()
    {
        using var rig = new AdRig(r => r.VireoPriorityInter = true);
        // Counted before the show, so that the loads made at start-up are left out and only the
        // reload after the video adds to it.
        var loads = rig.Supply.Loads(AdNetworkKind.Video, AdFormat.VideoPlacement).Count();

        AdRig.Router.ShowGenericVideoAd();
        rig.Settle();
        rig.Watch();

        Assert.Equal(loads + 1, rig.Supply.Loads(AdNetworkKind.Video, AdFormat.VideoPlacement).Count());
        Assert.True(AdRig.Ads.VireoInterReady);
        Assert.Equal("trackIt", rig.World.Service<TrackerCalls>().Calls.Last());
    }

    [Fact]
    public void FailedRewardedVideoShow_DropsItsReward()
    {
        using var rig = new AdRig(r => r.VireoPriorityRewarded = true, script: s => s.ShowsFail = true);

        AdRig.Router.ShowRewardedVideAdGeneric(admanager.CoinsReward);
        rig.Settle();

        // A reward still pending after a failed show could be paid by a later video that was not
        // asked for with that kind.
        Assert.False(AdRig.Ads.pendingVideoReward);
        Assert.False(AdRig.Screen.IsOpen);
    }

    [Fact]
    public void BannerWhenInitialized_TestsEveryHalfSecond_AndCentresTheBannerOnceStarted()
    {
        using var rig = new AdRig(script: s => s.StartSeconds = 1.2f);
        Assert.False(VideoNetwork.IsStarted);

        AdRig.Ads.StartRoutine(AdRig.Ads.ShowBannerWhenInitialized());
        // The routine looks every 0.5 s. The network starts between the looks at 1.0 s and 1.5 s,
        // so at 1.2 s it is started but has no banner yet; another 0.35 s takes the clock past 1.5
        // s.
        rig.World.RunSeconds(1.2f);
        Assert.True(VideoNetwork.IsStarted);
        Assert.Null(VideoNetwork.BannerPlacement);
        rig.World.RunSeconds(0.35f);

        Assert.Equal(AdRig.Ads.vireoBannerPlacement, VideoNetwork.BannerPlacement);
        Assert.Equal(AdPlace.Centre, VideoNetwork.BannerPlace);
    }

    [Fact]
    public void NoGameIdentifier_VideoNetworkNeverStarts_AndGenericVideosFallBack()
    {
        using var world = GameTestWorld.Create();
        AdStage.Current.Supply = new ScriptedAdSupply();
        world.Scenes.Register(0, "ads", () =>
        {
            // The scene is registered by hand rather than through AdRig's constructor, so that the
            // wrapper's field can be set after Build and before the first frame runs.
            AdRig.Build(r => r.VireoPriorityInter = true);
            SceneObject.Find("AdmobAds")!.GetComponent<AdmobAds>()!.VireoAdId = "";
        });
        world.Scenes.LoadNow(0);
        world.RunFrames(4);

        admanager.instance!.ShowGenericVideoAd();
        world.RunFrames(2);

        Assert.False(VideoNetwork.IsStarted);
        // The flag asks for the video network, so a display advert on screen can only be the
        // fallback. With nothing on screen the value is null and the check fails.
        Assert.Equal(AdNetworkKind.Display, AdStage.Current.Screen.Showing?.Network);
    }
}
