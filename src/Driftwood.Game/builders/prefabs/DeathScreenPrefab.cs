using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The death screen "PanelDie" over the whole game canvas, hidden, its buttons bound to the canvas.</summary>
/// <remarks>Built after every other piece of the canvas, so it is drawn on top and catches every press: nothing under it can be used.</remarks>
public static class DeathScreenPrefab
{
    public const string Name = "PanelDie";
    public const string RewardedReviveName = "ButtonReviveRewarded";

    public static SceneObject Build(GameCanvas game)
    {
        var screen = UiRect.CreateStretched(Name, game.Transform);
        AddImage(screen, null, new Color(0.08f, 0f, 0f, 0.78f));
        var title = At("Title", screen.Transform, TopCentre, new Vector2(0f, -130f), new Vector2(800f, 90f));
        AddLabel(title, "You died", 72).Bold = true;
        var text = At("Message", screen.Transform, TopCentre, new Vector2(0f, -210f), new Vector2(800f, 40f));
        AddLabel(text, "The sea took you. Your raft is still afloat.", UiStyle.FontMedium);

        var column = At("Buttons", screen.Transform, new Vector2(0.5f), new Vector2(0f, -70f), new Vector2(380f, 4f * 64f));
        column.SceneObject.AddComponent<ColumnLayout>().Spacing = 12f;
        var size = new Vector2(380f, 52f);
        AddButton(column.Transform, "ButtonRevive", "Revive on the raft", Vector2.Zero, Vector2.Zero, size)
            .OnClick.Bind(game, nameof(GameCanvas.ButtonEndGameRevive));
        RewardedRevive(AddButton(column.Transform, RewardedReviveName, "Revive, keep half (video)", Vector2.Zero, Vector2.Zero, size));
        AddButton(column.Transform, "ButtonRate", "Rate Driftwood", Vector2.Zero, Vector2.Zero, size)
            .OnClick.Bind(game, nameof(GameCanvas.ButtonRate));
        AddButton(column.Transform, "ButtonEndGameBack", "Back to the menu", Vector2.Zero, Vector2.Zero, size)
            .OnClick.Bind(game, nameof(GameCanvas.ButtonEndGameBack));
        return Hidden(screen);
    }

    /// <summary>The revive a watched video pays for; pressing it asks the router for the video and logs the ask.</summary>
    private static void RewardedRevive(Button button)
    {
        var reward = button.SceneObject.AddComponent<RewardVideo>();
        button.OnClick.Bind(reward, nameof(RewardVideo.ShowRewardedVideo));
        button.OnClick.Bind(reward, nameof(RewardVideo.OnRewardClicked));
    }
}
