using Driftwood.Engine.Core;
using Driftwood.Game.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Services;

/// <summary>A scene with analytics, the ad wrapper and the router over a scripted supply; both networks have answered once it is made.</summary>
internal sealed class AdRig : IDisposable
{
    public const float Frame = 1f / 60f;

    public AdRig(Action<admanager>? priorities = null, int? consent = 1, Action<ScriptedAdSupply>? script = null)
    {
        World = GameTestWorld.Create();
        script?.Invoke(Supply);
        AdStage.Current.Supply = Supply;
        if (consent is { } answer)
            World.Prefs.Set(GDPR.ConsentKey, answer);
        World.Scenes.Register(0, "ads", () => Build(priorities));
        World.Scenes.Register(1, "ads again", () => Build(null));
        World.Scenes.LoadNow(0);
        Settle();
    }

    public World World { get; }

    public ScriptedAdSupply Supply { get; } = new();

    public static admanager Router => admanager.instance!;

    public static AdmobAds Ads => AdmobAds.instance!;

    public static AdPlaceholder Screen => AdStage.Current.Screen;

    /// <summary>A few frames: every notice on its way has arrived, and what it started has answered too.</summary>
    public void Settle() => World.RunFrames(4);

    /// <summary>The advert on screen runs to its end and closes by itself.</summary>
    public void Watch()
    {
        Assert.True(Screen.IsOpen, "no advert is on screen to watch");
        World.RunSeconds(Screen.SecondsLeft + 2f * Frame);
        Assert.False(Screen.IsOpen);
        Settle();
    }

    /// <summary>The advert on screen is closed with its button a second in.</summary>
    public void Skip()
    {
        Assert.True(Screen.IsOpen, "no advert is on screen to skip");
        World.RunSeconds(1f);
        Screen.Close();
        Settle();
    }

    public void Dispose() => World.Dispose();

    /// <summary>The services as the scenes bring them: analytics, then the wrapper, then the router.</summary>
    public static void Build(Action<admanager>? priorities)
    {
        new SceneObject("Analytics").AddComponent<Analytics>();
        new SceneObject("AdmobAds").AddComponent<AdmobAds>();
        var router = new SceneObject("AdManager").AddComponent<admanager>();
        priorities?.Invoke(router);
    }
}
