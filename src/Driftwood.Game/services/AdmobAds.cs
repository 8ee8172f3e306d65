using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Services;

/// <summary>The one component that talks to the two ad networks: it starts them, keeps their adverts loading, shows them and reports rewards to the router.</summary>
/// <remarks>
/// The identifiers are settings; the defaults here are placeholders, never a real account's. Consent follows the
/// consent panel's stored answer: without a yes, both networks serve adverts that are not personalised.
/// </remarks>
public sealed partial class AdmobAds : Script
{
    public const string UserConsentKey = "UserConsent";
    public const string CcpaConsentKey = "CcpaConsent";

    public static AdmobAds? instance;

    /// <summary>Set once the display network's start has been asked for.</summary>
    public static bool adsInitialized;

    public string VireoAdId = "video-game-id-placeholder";
    public string vireoInterstitialPlacement = "video-interstitial-placeholder";
    public string vireoRewardedPlacement = "video-rewarded-placeholder";
    public string vireoBannerPlacement = "video-banner-placeholder";
    public string bannerAdId1 = "display-banner-bottom-left-placeholder";
    public string bannerAdId2 = "display-banner-bottom-right-placeholder";
    public string bannerAdId3 = "display-banner-top-left-placeholder";
    public string bannerAdId4 = "display-banner-top-right-placeholder";
    public string bannerAdId5 = "display-box-banner-placeholder";
    public string InterstitialAdID = "display-interstitial-placeholder";
    public string rewarded_Ad_ID = "display-rewarded-placeholder";
    public BoxBannerPosition boxbannerpos = BoxBannerPosition.bottomleft;

    static AdmobAds() => GameStatics.Register(() => adsInitialized = false);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.KeepAcrossLoads();
        ApplyConsent();
        DisplayNetwork.Start(started => Log.Info(started ? "Display network started." : "Display network did not start."));
        adsInitialized = true;
    }

    protected override void OnFirstFrame()
    {
        ApplyConsent();
        VideoNetwork.Start(VireoAdId, false, this);
    }

    public void SetUserConsent(bool yes) => StoreConsent(UserConsentKey, yes);

    public void SetCCPAConsent(bool yes) => StoreConsent(CcpaConsentKey, yes);

    public ConsentState GetUserConsent()
    {
        if (!Prefs.HasKey(UserConsentKey))
            return ConsentState.Unset;
        var stored = Prefs.Get(UserConsentKey, 0);
        if (stored is 1 or 2)
            return (ConsentState)stored;
        Log.Warning($"\"{UserConsentKey}\" holds {stored}, which is neither yes (1) nor no (2); it reads as unanswered.");
        return ConsentState.Unset;
    }

    public bool UserConsentWasSet() => Prefs.HasKey(UserConsentKey);

    public bool CCPAConsentWasSet() => Prefs.HasKey(CcpaConsentKey);

    /// <summary>The consent panel's answer, into both networks' own keys; the networks are told at once.</summary>
    public static void FollowConsentAnswer(bool yes)
    {
        StoreConsent(UserConsentKey, yes);
        StoreConsent(CcpaConsentKey, yes);
    }

    private static void StoreConsent(string key, bool yes)
    {
        Prefs.Set(key, yes ? 1 : 2);
        if (adsInitialized)
            ApplyConsent();
    }

    /// <summary>What a display network load carries: adverts chosen from the player's data only after a yes.</summary>
    private static AdLoadOptions Request() => new(NonPersonalised: !GDPR.HasConsent);

    /// <summary>The video network keeps what it is told; the display network reads the answer with every load.</summary>
    private static void ApplyConsent() => VideoNetwork.SetConsent(GDPR.HasConsent);
}
