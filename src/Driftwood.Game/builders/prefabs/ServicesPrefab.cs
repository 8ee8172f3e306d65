using Driftwood.Engine.Core;
using Driftwood.Game.Services;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The service objects every scene brings, so each scene also runs on its own.</summary>
/// <remarks>Coming from the menu, the kept services stay and this scene's copies remove themselves when created.</remarks>
public static class ServicesPrefab
{
    public const string AnalyticsName = "Analytics";
    public const string TrackerName = "Test";
    public const string AdsName = "AdmobAds";
    public const string AdRouterName = "AdManager";

    /// <summary>The analytics key of the desktop build.</summary>
    public const string PropertyId = "driftwood-desktop";

    /// <summary>Generic videos try the display network first: its routing falls back to the video network when nothing is loaded.</summary>
    public const bool GenericVideosPreferDisplayNetwork = true;

    public const bool GenericVideosPreferVideoNetwork = false;

    /// <summary>Rewarded videos try the display network first too, for the same fallback and a fresh advert after it.</summary>
    public const bool RewardedVideosPreferDisplayNetwork = true;

    public const bool RewardedVideosPreferVideoNetwork = false;

    public static void Build()
    {
        new SceneObject(AnalyticsName).AddComponent<Analytics>().propertyID = PropertyId;
        new SceneObject(TrackerName).AddComponent<Test>();
        new SceneObject(AdsName).AddComponent<AdmobAds>();
        var router = new SceneObject(AdRouterName).AddComponent<admanager>();
        router.AdmobPriorityInter = GenericVideosPreferDisplayNetwork;
        router.VireoPriorityInter = GenericVideosPreferVideoNetwork;
        router.AdmobPriorityRewarded = RewardedVideosPreferDisplayNetwork;
        router.VireoPriorityRewarded = RewardedVideosPreferVideoNetwork;
    }
}
