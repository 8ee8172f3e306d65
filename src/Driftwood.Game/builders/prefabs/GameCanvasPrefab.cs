using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The sea scene's "Canvas" with its <see cref="GameCanvas"/>, the HUD and every window and dialog the canvas names.</summary>
/// <remarks>
/// Children are drawn in order, later on top: the hit flash lowest (the HUD stays readable through it), the
/// notifications, the HUD groups, the windows and dialogs; the death screen, built next, goes over everything.
/// Windows that later parts fill are named, empty and hidden.
/// </remarks>
public static class GameCanvasPrefab
{
    public const string CanvasName = "Canvas";
    public const string PanelAllName = "PanelAll";
    public const string PanelLeftName = "PanelLeft";
    public const string HotBarName = PanelWeapon.HotBarName;
    public const string BloodyScreenName = "BloodyScreen";
    public const string CraftingWindowName = "PanelCrafting";
    public const string StationPanelName = "PanelStation";
    public const string BuildingPanelName = "PanelBuilding";

    public const float DefaultSensitivity = 0.1f;

    private const float Margin = 16f;

    // Red under the stats' white-and-alpha hit colour: the flash reads as blood, not as fog.
    private static readonly Sprite _bloodSprite = new() { Name = "Blood", Shape = SpriteShape.Rect, Color = new Color(0.7f, 0f, 0f) };

    /// <summary>Builds the canvas and hands the player's stats their bars and health slider.</summary>
    public static GameCanvas Build(PlayerStats stats)
    {
        var canvas = CreateCanvas(CanvasName).Transform;
        var game = canvas.SceneObject.AddComponent<GameCanvas>();

        BloodyScreen(canvas);
        NotificationPrefab.Build(canvas);
        game.panelLeft = PanelLeft(canvas);
        game.panelAll = PanelAll(canvas, game);
        game.panel_UpperLeft = VitalBarsPrefab.Build(canvas, stats);
        game.hotbar = HotBar(canvas);
        FishingMiniGamePrefab.Build(canvas);

        game.inventory = InventoryWindowPrefab.Build(canvas);
        DressInventoryWindow(UiRect.Of(game.inventory), game, stats);
        game.Ui_CraftPanel = EmptyWindow(canvas, CraftingWindowName);
        game.consumableStation = EmptyWindow(canvas, StationPanelName);
        game.panelCraft = EmptyWindow(canvas, BuildingPanelName);

        GameCanvasPanels.Options(canvas, game, game.touchPad!.Sensitivity);
        GameCanvasPanels.BackToMenu(canvas, game);
        GameCanvasPanels.SaveNotification(canvas, game);
        GameCanvasPanels.Present(canvas, game);
        return game;
    }

    private static SceneObject PanelLeft(Transform canvas)
    {
        var group = UiRect.CreateStretched(PanelLeftName, canvas);
        TouchControlsPrefab.Joystick(group.Transform);
        return group.SceneObject;
    }

    /// <summary>The main controls: the menu buttons at the top and the look area with the buttons at the bottom right.</summary>
    private static SceneObject PanelAll(Transform canvas, GameCanvas game)
    {
        var group = UiRect.CreateStretched(PanelAllName, canvas);
        MenuButtons(group.Transform, game);
        game.touchPad = TouchControlsPrefab.Touchpad(group.Transform, DefaultSensitivity);
        game.actionButton = TouchControlsPrefab.ActionButton(group.Transform);
        TouchControlsPrefab.Buttons(group.Transform);
        game.consumeButton = TouchControlsPrefab.ConsumeButton(group.Transform);
        game.consumableImage = TouchControlsPrefab.ConsumeSprite;
        game.actionBlockeImage = TouchControlsPrefab.BlockedSprite;
        return group.SceneObject;
    }

    private static void MenuButtons(Transform parent, GameCanvas game)
    {
        var row = At("MenuButtons", parent, TopCentre, new Vector2(0f, -Margin), new Vector2(4f * 150f + 3f * 10f, 40f), pivot: TopCentre);
        row.SceneObject.AddComponent<RowLayout>().Spacing = 10f;
        foreach (var (name, label, method) in (ReadOnlySpan<(string, string, string)>)
        [
            ("ButtonInventory", "Inventory [I]", nameof(GameCanvas.ButtonInventory)),
            ("ButtonSave", "Save", nameof(GameCanvas.ButtonSaveGame)),
            ("ButtonOptions", "Options [Esc]", nameof(GameCanvas.ButtonOptionsOpenClose)),
            ("ButtonBackToMenu", "Menu", nameof(GameCanvas.ButtonBackToMenu)),
        ])
        {
            var button = AddButton(row.Transform, name, label, Vector2.Zero, Vector2.Zero, new Vector2(150f, 40f));
            button.GetComponentInChildren<Text>()!.FontSize = UiStyle.FontSmall;
            button.OnClick.Bind(game, method);
        }
    }

    /// <summary>"HotBar", a direct child of the canvas as the tools look it up; the hotbar fills it.</summary>
    private static SceneObject HotBar(Transform canvas)
    {
        return At(HotBarName, canvas, BottomCentre, new Vector2(0f, Margin), new Vector2(9f * 72f, 80f), pivot: BottomCentre).SceneObject;
    }

    // Active and clear at rest; it must never catch the pointer.
    private static void BloodyScreen(Transform canvas) =>
        AddImage(UiRect.CreateStretched(BloodyScreenName, canvas), _bloodSprite, new Color(1f, 1f, 1f, 0f), catchesPointer: false);

    /// <summary>A title and a close button over the slots, and the health slider under them, as the bars hide meanwhile.</summary>
    private static void DressInventoryWindow(UiRect window, GameCanvas game, PlayerStats stats)
    {
        var title = At("Title", window.Transform, TopCentre, new Vector2(0f, 26f), new Vector2(300f, 40f));
        AddLabel(title, "Inventory", UiStyle.FontLarge, Alignment.Center).Bold = true;
        AddButton(window.Transform, "ButtonCloseInventory", "X", Vector2.One, Vector2.Zero, new Vector2(40f, 40f))
            .OnClick.Bind(game, nameof(GameCanvas.ButtonInventory));

        var label = At("LabelHealth", window.Transform, BottomCentre, new Vector2(-140f, -26f), new Vector2(90f, 24f));
        AddLabel(label, "Health", UiStyle.FontSmall, Alignment.Left);
        VitalBarsPrefab.HealthSlider(At("SliderHealth", window.Transform, BottomCentre, new Vector2(40f, -26f), new Vector2(260f, 20f)), stats);
    }

    private static SceneObject EmptyWindow(Transform canvas, string name)
    {
        var window = UiRect.CreateStretched(name, canvas).SceneObject;
        window.SetActive(false);
        return window;
    }
}
