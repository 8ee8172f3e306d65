using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Engine.UI.Touch;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Panel - FishingMiniGame": the fish's slider with the player's zone slider inside it, at the top under the menu buttons.</summary>
/// <remarks>
/// The panel stays active so the rod can find it by name; at rest its image is off and its slider block
/// ("MiniGameSlider", the panel's first child) hidden. Pressing the panel holds "Action" on touch; on the desktop
/// the left button does, as the cursor stays locked. Neither slider takes the pointer: only "Action" moves the zone.
/// The block's children, in order: the track, the player's slider "Player", the hint, and last the fish's own
/// "Handle Slide Area" whose handle shows the fish.
/// </remarks>
public static class FishingMiniGamePrefab
{
    public const string SliderBlockName = "MiniGameSlider";
    public const string HintText = "Hold the left button to keep the fish in the green zone (Esc lets it go)";

    /// <summary>The track the handles move along; the zone's width, catch half width × 12, is its share of these 600 units.</summary>
    public const float TrackLength = 600f;

    private const float TrackHeight = 56f;
    private const float FishSize = 52f;

    // Clear of the vital bars at the left and the notifications at the right, and of the sea in the middle of the view.
    private static readonly Vector2 PanelSize = new(TrackLength + FishSize + 32f, 130f);
    private static readonly Vector2 PanelPosition = new(0f, -72f);

    public static SceneObject Build(Transform canvas)
    {
        var panel = At(fishingRodAction.MiniGamePanelName, canvas, TopCentre, PanelPosition, PanelSize, pivot: TopCentre);
        var image = AddRoundPanel(panel);
        image.Enabled = false;
        image.CatchesPointer = false;
        var press = panel.SceneObject.AddComponent<TouchButton>();
        press.ButtonName = ActionInput.ButtonName;
        press.Enabled = false;

        var block = At(SliderBlockName, panel.Transform, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(TrackLength + FishSize, TrackHeight));
        var track = UiRect.Create("Background", block.Transform, new Vector2(0f, 0.3f), new Vector2(1f, 0.7f), Vector2.Zero, Vector2.Zero);
        AddImage(track, Sprites.Panel, UiStyle.MutedColor, ImageType.Sliced, catchesPointer: false);
        PlayerSlider(block.Transform);
        var hint = At("Hint", block.Transform, TopCentre, new Vector2(0f, 26f), new Vector2(TrackLength, 30f));
        AddLabel(hint, HintText, UiStyle.FontSmall, Alignment.Center);
        var fish = Handle(block.Transform, new Vector2(FishSize, 0f));
        var icon = AddImage(fish, Blank, Color.White, catchesPointer: false);
        icon.PreserveAspect = true;
        NotPointed(block.SceneObject.AddComponent<Slider>(), fish);
        block.SceneObject.SetActive(false);
        return panel.SceneObject;
    }

    /// <summary>"Player": a slider over the same track whose handle, the green zone, the rod sizes to the catch zone.</summary>
    private static void PlayerSlider(Transform block)
    {
        var player = UiRect.CreateStretched("Player", block);
        var zone = Handle(player.Transform, new Vector2(FishSize, 0f));
        AddImage(zone, Sprites.Panel, FishingContent.ZoneColor, ImageType.Sliced, catchesPointer: false);
        NotPointed(player.SceneObject.AddComponent<Slider>(), zone);
    }

    /// <summary>A "Handle Slide Area" inset by half a fish at either end, so both handles share one track, and its "Handle".</summary>
    private static UiRect Handle(Transform slider, Vector2 size)
    {
        var area = UiRect.Create("Handle Slide Area", slider, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-FishSize, 0f));
        return UiRect.Create("Handle", area.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, size);
    }

    // Both sliders run 0 to 100 and start in the middle; they show values, the pointer never drags them.
    private static void NotPointed(Slider slider, UiRect handle)
    {
        slider.MaxValue = fishingRodAction.SliderTop;
        slider.HandleRect = handle;
        slider.Value = fishingRodAction.SliderTop / 2f;
        slider.Interactable = false;
    }
}
