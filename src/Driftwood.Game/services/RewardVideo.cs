using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Services;

/// <summary>The death screen's rewarded revive: pressable while the device reaches a network, it asks for a video that pays a revive.</summary>
public sealed class RewardVideo : Script
{
    public static RewardVideo? instance;

    [NonSerialized] public GameCanvas? gameCanvas;
    [NonSerialized] public Button? rewardButton;

    [NonSerialized] private bool _revived;

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
        gameCanvas = FindFirst<GameCanvas>();
        rewardButton = GetComponent<Button>();
    }

    protected override void OnFrame()
    {
        if (rewardButton is not null)
            rewardButton.Interactable = Platform.Reachability != NetworkReachability.NotReachable;
    }

    public void OnRewardClicked() => admanager.instance?.ShowRewardedVideAdGeneric(admanager.ReviveReward);

    /// <summary>The revive a watched video paid for: once, and only for a dead player.</summary>
    public void Reward()
    {
        if (_revived || gameCanvas is not { IsPlayerDead: true })
        {
            Log.Info("A revive reward came while the player is alive; nothing is paid.");
            return;
        }
        // The revive reloads the scene at the end of the frame; a second reward before then must not revive again.
        _revived = true;
        Analytics.instance?.LogEvent("Rewarded");
        gameCanvas.ButtonEndGameReviveRewarded();
    }

    /// <summary>Bound beside <see cref="OnRewardClicked"/>: the request for the video is logged.</summary>
    public void ShowRewardedVideo()
    {
        Analytics.instance?.LogEvent("ShowAds", "Reward");
        Log.Info("reward");
    }
}
