using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Storage;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Touch;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Services;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Sea.Flow;

/// <summary>The sea scene's canvas: its panels, the death screen's buttons, the manual save, the options and the shared buttons.</summary>
/// <remarks>
/// The open panels are the canvas's menu panels that are active; every panel opens and closes through the canvas,
/// the inventory's own toggle included. The player moves, the view is sharp and the cursor is locked exactly while
/// none is open and the player is alive; every change of either is applied at once. While the player is dead the
/// death screen covers the canvas: its panels neither open nor save. The two dialogs (back to the menu, the save
/// notice) show one at a time: opening one closes the other.
/// </remarks>
public sealed partial class GameCanvas : Script
{
    public const string SavedMessage = "The game was saved.";
    public const string NotSavedMessage = "The game could not be saved.";
    public const string GivePresentKey = "GivePresent";

    /// <summary>The desktop key of the shared consume button, shown on it.</summary>
    public const Key ConsumeKey = Key.X;

    public SceneObject? panelBackToMenu;
    public SceneObject? panelAll;
    public SceneObject? panelOptions;
    public SceneObject? panelLeft;
    public SceneObject? panelCraft;
    public SceneObject? present;
    public SceneObject? hotbar;
    public SceneObject? panelSaveNotification;
    public UI_Inventory? uiInventory;
    public Touchpad? touchPad;
    public Text? textSensivity;
    public Slider? sliderLookSensivity;
    public AudioSource? seaSounds;
    public Toggle? toggleSeaSounds;
    public SceneObject? actionButton;
    public Sprite? consumableImage;
    public Sprite? actionBlockeImage;
    public SceneObject? inventory;
    public SceneObject? panel_UpperLeft;
    public SceneObject? consumableStation;

    /// <summary>The one chest panel, which every chest shows itself in (see <see cref="UI_Container"/>).</summary>
    public SceneObject? panelChest;
    public SceneObject? Ui_CraftPanel;
    public SceneObject? consumeButton;

    /// <summary>The tutorial's message panel: open, it stops the player like any panel, and Esc is its OK.</summary>
    public SceneObject? panelTutorial;

    /// <summary>The save notification's message, which tells whether the save reached the disk.</summary>
    public Text? textSaveNotification;

    /// <summary>Where the rate button's store page is.</summary>
    public MenuLinks links = new();

    [NonSerialized] public SaveSystem? saveSystem;
    [NonSerialized] public PlayerStats? playerStats;
    [NonSerialized] public ProcessManager? processManager;

    [NonSerialized] private bool _building;
    [NonSerialized] private bool? _appliedPlaying;
    [NonSerialized] private SceneObject?[]? _menuPanels;

    /// <summary>Whether any panel that stops the player is open.</summary>
    public bool IsMenuOpen
    {
        get
        {
            foreach (var panel in MenuPanels)
            {
                if (IsOpen(panel))
                    return true;
            }
            return false;
        }
    }

    public bool IsPlayerDead => playerStats.IsAlive() && playerStats.playerDead;

    /// <summary>No panel open, no advert over the window and the player alive: the only state in which the player moves.</summary>
    public bool IsPlaying => !IsMenuOpen && !IsPlayerDead && !AdStage.IsShowingAdvert;

    protected override void OnFirstFrame()
    {
        saveSystem = FindFirst<SaveSystem>();
        processManager = FindFirst<ProcessManager>();
        playerStats = FindFirst<PlayerStats>();
        ToggleSeaSounds();
        LoadSavedGameIfAny();
        Refresh();
    }

    protected override void OnFrame()
    {
        // Keys belong to the advert while it covers the window.
        if (AdStage.IsShowingAdvert)
            return;
        // A development shortcut to the station panel.
        if (Input.Pressed(Key.K))
            ConsumableStation();
        if (Input.Pressed(Key.Escape))
            EscapePressed();
        if (Input.Pressed(ConsumeKey))
            PressConsumeButton();
    }

    // Death comes from the stats' own routines, which run before this: the canvas follows within the frame.
    protected override void OnAfterFrame()
    {
        if (_appliedPlaying != IsPlaying)
            ApplyPlayState();
    }

    /// <summary>The inventory button and the inventory key; with a chest open, closes the chest and the inventory together.</summary>
    public void ButtonInventory()
    {
        if (OpenContainer is { } chest)
            chest.ToggleContainer(false);
        else
            TogglePanel(inventory);
    }

    /// <summary>A chest opened or closed: the inventory panel follows it, so the two always show together.</summary>
    public void ContainerToggled(bool open)
    {
        if (inventory is not null && inventory.ActiveFlag != open && !(open && IsPlayerDead))
            inventory.SetActive(open);
        Refresh();
    }

    public void CraftPanel() => TogglePanel(Ui_CraftPanel);

    public void ConsumableStation() => TogglePanel(consumableStation);

    public void ButtonOptionsOpenClose() => TogglePanel(panelOptions);

    public void ButtonBackToMenu()
    {
        if (!IsPlayerDead)
            ShowDialog(panelBackToMenu);
    }

    public void ButtonCancelBack() => Show(panelBackToMenu, false);

    public void ButtonCloseSaveNotification() => Show(panelSaveNotification, false);

    /// <summary>Called after a panel opened or closed by other means than the canvas's buttons (the inventory's toggle).</summary>
    public void PanelsChanged() => Refresh();

    /// <summary>Building mode begins: only its own panel shows. The argument is the preview, unused here.</summary>
    public void StartCrafting(object? preview)
    {
        _building = true;
        panelLeft?.SetActive(false);
        panelOptions?.SetActive(false);
        panelCraft?.SetActive(true);
        hotbar?.SetActive(false);
        Log.Info("StartCrafting - Canvas");
        Refresh();
    }

    public void EndCrafting()
    {
        _building = false;
        panelLeft?.SetActive(true);
        panelCraft?.SetActive(false);
        hotbar?.SetActive(true);
        Refresh();
    }

    /// <summary>Saves everything and tells whether it worked; a dead player cannot save over the last good game.</summary>
    public void ButtonSaveGame()
    {
        if (IsPlayerDead)
        {
            Log.Info("The game is not saved while the player is dead.");
            return;
        }
        var saved = saveSystem?.SaveScene(true, true, true) ?? false;
        if (textSaveNotification is not null)
            textSaveNotification.Content = saved ? SavedMessage : NotSavedMessage;
        ShowDialog(panelSaveNotification);
    }

    /// <summary>Back at the raft with nothing but the raft.</summary>
    public void ButtonEndGameRevive()
    {
        saveSystem?.SaveScene(false, false, true);
        Analytics.instance?.LogEvent("Revive", "Basic");
        Scenes.Load(GameScene.Sea);
    }

    /// <summary>Back at the raft with half of every stack; paid for by the rewarded video.</summary>
    public void ButtonEndGameReviveRewarded()
    {
        ApplyDeathPenalty(2);
        saveSystem?.SaveScene(true, false, true);
        Analytics.instance?.LogEvent("Revive", "Rewarded");
        Scenes.Load(GameScene.Sea);
    }

    /// <summary>To the menu without saving, so the last saved game can still be continued.</summary>
    public void ButtonEndGameBack() => Scenes.Load(GameScene.Menu);

    /// <summary>To the menu, with a generic video that plays on while the menu loads.</summary>
    public void ButtonConfirmBack()
    {
        Analytics.instance?.LogEvent("ShowAds", "BackMenu");
        admanager.instance?.ShowGenericVideoAd();
        Scenes.Load(GameScene.Menu);
    }

    public void ButtonRate()
    {
        Platform.OpenLink(links.StorePage(Platform.PackageId));
        Analytics.instance?.LogEvent("Rate", "DeathScreen");
    }

    /// <summary>Divides every stack but the starting tools; a stack that reaches 0 leaves its slot empty.</summary>
    /// <remarks>The view is not redrawn: the scene is reloaded right after.</remarks>
    public void ApplyDeathPenalty(int divisor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(divisor);
        if (uiInventory is null)
            return;
        for (var i = 0; i < uiInventory.allSlots.Count; i++)
        {
            if (uiInventory.allSlotsStack[i] <= 0
                || uiInventory.allSlots[i]?.GetComponent<UI_Item>() is not { } record
                || StartingTools.Contains(record.itemID))
                continue;
            var left = uiInventory.allSlotsStack[i] / divisor;
            uiInventory.allSlotsStack[i] = left;
            if (left == 0)
                uiInventory.allSlots[i] = null;
        }
    }

    /// <summary>The panels that stop the player, gathered once the scene has set them.</summary>
    private SceneObject?[] MenuPanels =>
        _menuPanels ??= [inventory, panelChest, Ui_CraftPanel, consumableStation, panelOptions, panelBackToMenu, panelSaveNotification, panelTutorial];

    private static bool IsOpen(SceneObject? panel) => panel.IsAlive() && panel.ActiveFlag;

    /// <summary>The chest in <see cref="UI_Inventory.openedContainer"/> while it is open.</summary>
    private static UI_Container? OpenContainer => UI_Container.Opened is { isOpen: true } chest ? chest : null;

    private void TogglePanel(SceneObject? panel)
    {
        if (!IsPlayerDead && panel is not null)
            Show(panel, !panel.ActiveFlag);
    }

    private void Show(SceneObject? panel, bool open)
    {
        panel?.SetActive(open);
        Refresh();
    }

    private void ShowDialog(SceneObject? dialog)
    {
        var other = dialog == panelSaveNotification ? panelBackToMenu : panelSaveNotification;
        other?.SetActive(false);
        Show(dialog, true);
    }

    // Escape closes what is open; during play it opens the options, which frees the cursor for the menu buttons.
    // The fishing mini-game keeps the cursor locked, so there it gives the fish up instead.
    // The tutorial answers its own Escape: closing its panel here would leave the game paused.
    private void EscapePressed()
    {
        if (IsPlayerDead || IsOpen(panelTutorial))
            return;
        if (!IsMenuOpen)
        {
            if (FindFirst<fishingRodAction>() is { inMiniGame: true } rod)
                rod.ReelIn();
            else
                ButtonOptionsOpenClose();
            return;
        }
        // The chest closes through its own toggle, so its lid and its state follow.
        OpenContainer?.ToggleContainer(false);
        foreach (var panel in MenuPanels)
            panel?.SetActive(false);
        Refresh();
    }

    /// <summary>The control groups follow the open windows, so no order of toggles can leave them hidden.</summary>
    private void Refresh()
    {
        // A closed station panel lists no products, whichever way it was closed; its countdowns go on.
        if (!IsOpen(consumableStation))
            processManager?.itemsinSlot.Clear();
        var window = IsOpen(inventory) || IsOpen(Ui_CraftPanel);
        panelAll?.SetActive(!window && !_building);
        panel_UpperLeft?.SetActive(!window);
        ApplyPlayState();
    }

    private void ApplyPlayState()
    {
        _appliedPlaying = IsPlaying;
        uiInventory?.SetPlaying(_appliedPlaying.Value);
    }

    private void LoadSavedGameIfAny()
    {
        if (Prefs.Get(SaveSystem.LoadGameKey, 0) == 1)
        {
            if (saveSystem is null)
            {
                Log.Warning("A saved game is to be loaded, but the scene has no SaveSystem; the game starts new.");
            }
            else
            {
                saveSystem.Load();
                Analytics.instance?.LogEvent("SaveLoadSystem", "GameLoaded");
            }
        }
        if (Prefs.Get(GivePresentKey, 0) == 1)
        {
            present?.SetActive(true);
            Prefs.Set(GivePresentKey, 0);
        }
    }
}
