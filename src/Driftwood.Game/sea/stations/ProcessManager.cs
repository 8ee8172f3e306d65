using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;
using Driftwood.Game.Services;

namespace Driftwood.Game.Sea.Stations;

/// <summary>The station panel: a station's products by level, the product and upgrade pages, and the shared ready slots.</summary>
/// <remarks>
/// One per scene, on an object that stays active: the countdowns are its routines, so they go on while the panel is
/// closed. A ready slot belongs to the station whose craft it holds; another station's panel hides it.
/// The panel's objects are found by name when a station opens it; the slot lists are collected once.
/// </remarks>
public sealed partial class ProcessManager : Script
{
    public const string WindowName = "consumableStationWindow";
    public const string InteractiveWindowName = "interactiveWindow";
    public const string StationNameName = "Station Name";
    public const string TimeRowName = "Time";
    public const string MainButtonName = "Craft";
    public const string IngredientPanelName = "Resource NeededPanel";
    public const string ReadySlotsName = "readyResources";
    public const string LockPrefix = "Lvl need:";

    /// <summary>The product slots; each one's first child holds the icon, its second the lock label.</summary>
    public SceneObject[] slots = [];

    /// <summary>Rows 0, 1 and 2 show a consumable's thirst, hunger and health; each one's first child is its text.</summary>
    public SceneObject? stats;

    /// <summary>The icon of an empty ready slot.</summary>
    public Sprite? invslot;

    /// <summary>Only ready slots below this index are ever handed out as free.</summary>
    public int enableReadySlots = 3;

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public UI_ItemsList? itemsList;
    [NonSerialized] public SceneObject? interactiveWindow;
    [NonSerialized] public SceneObject? timeRow;
    [NonSerialized] public List<SceneObject> ingredientSlots = [];
    [NonSerialized] public List<SceneObject> readySlots = [];
    [NonSerialized] public int selectedItemId = -1;
    [NonSerialized] public int craftSlot;
    [NonSerialized] public int selectedSlotIndex;
    [NonSerialized] public float craftTime;
    [NonSerialized] public List<SceneObject?> readyItems = [];
    [NonSerialized] public int[] slotOwnerIds = [];
    [NonSerialized] public bool[] slotInProgress = [];
    [NonSerialized] public List<UI_Item> itemsinSlot = [];
    [NonSerialized] public Text? titleText;
    [NonSerialized] public Text? descriptionText;
    [NonSerialized] public Text? mainButtonText;
    [NonSerialized] public Text? timeText;
    [NonSerialized] public Text? stationNameText;
    [NonSerialized] public Button? mainButton;
    [NonSerialized] public List<int> lvlRequired = [];
    [NonSerialized] public SceneObject? extraSlotObject;
    [NonSerialized] public ConsumableStationSctipt? consumableStation;

    protected override void OnCreate()
    {
        inventory = FindFirst<UI_Inventory>();
        itemsList = inventory?.GetComponent<UI_ItemsList>();
    }

    /// <summary>Finds the panel's parts and shows the upgrade page; runs at every opening.</summary>
    public void Init()
    {
        var window = SceneObject.Find(WindowName)?.Transform;
        interactiveWindow = window?.Find(InteractiveWindowName)?.SceneObject;
        if (window is null || interactiveWindow is null)
        {
            Log.Error($"The station panel needs an active '{WindowName}' with an '{InteractiveWindowName}'.");
            return;
        }
        stationNameText = window.Find(StationNameName)?.GetComponent<Text>();
        interactiveWindow.SetActive(false);
        FindPageParts(interactiveWindow.Transform);
        if (ingredientSlots.Count == 0 && interactiveWindow.Transform.Find(IngredientPanelName) is { } ingredients)
            ingredientSlots.AddRange(ingredients.Children.Select(c => c.SceneObject));
        if (readySlots.Count == 0 && window.Find(ReadySlotsName) is { } ready)
            CollectReadySlots(ready);
        SelectUpgrade();
    }

    /// <summary>Shows the open station's name, its products with their level locks, and its ready slots.</summary>
    /// <remarks>The products are every level's, as the station put them in <see cref="itemsinSlot"/>.</remarks>
    public void FillingSlots(int level)
    {
        if (consumableStation is null)
        {
            Log.Error("Station no exist");
            return;
        }
        if (stationNameText is not null && consumableStation.item is { } record)
            stationNameText.Content = record.name;
        ShowLevelRequirement(level);
        ClearSpareSlots();
        RefreshSlotButtons();
    }

    /// <summary>Whether a craft of <paramref name="station"/> runs or waits in a ready slot.</summary>
    public bool HasCraftsOf(ConsumableStationSctipt station)
    {
        for (var j = 0; j < readyItems.Count; j++)
        {
            if (readyItems[j] is not null && slotOwnerIds[j] == station.StationId)
                return true;
        }
        return false;
    }

    /// <summary>The video button: a rewarded video that pays coins once it has been watched.</summary>
    public void RewardedAd() => admanager.instance?.ShowRewardedVideAdGeneric(admanager.CoinsReward);

    /// <summary>The link button: opens an absolute http or https link; anything else is refused and logged.</summary>
    public void VisitURL(string link) => Platform.OpenLink(link);

    /// <summary>No sprite makes the image clear (its colour kept); a sprite on a clear image makes it opaque again.</summary>
    public static void SetSlotIcon(Image? image, Sprite? sprite)
    {
        if (image is null)
            return;
        image.Sprite = sprite;
        if (sprite is null)
            image.Color = image.Color with { A = 0f };
        else if (image.Color.A == 0f)
            image.Color = image.Color with { A = 1f };
    }

    private void FindPageParts(Transform page)
    {
        timeRow = page.Find(TimeRowName)?.SceneObject;
        mainButtonText = page.Find(MainButtonName + "/Text")?.GetComponent<Text>();
        mainButton = page.Find(MainButtonName)?.GetComponent<Button>();
        timeText = ChildOf(ChildOf(page, 4), 0)?.GetComponent<Text>();
        titleText = ChildOf(page, 0)?.GetComponent<Text>();
        descriptionText = ChildOf(page, 1)?.GetComponent<Text>();
    }

    // The last child is the extra slot, shown while the station has fewer ready slots than it may.
    private void CollectReadySlots(Transform row)
    {
        for (var j = 0; j < row.ChildCount - 1; j++)
        {
            var slot = row.GetChild(j).SceneObject;
            readySlots.Add(slot);
            slot.SetActive(false);
            readyItems.Add(null);
        }
        slotOwnerIds = new int[readySlots.Count];
        slotInProgress = new bool[readySlots.Count];
        extraSlotObject = row.ChildCount > 0 ? row.GetChild(row.ChildCount - 1).SceneObject : null;
    }

    private void ShowLevelRequirement(int level)
    {
        var shown = Math.Min(itemsinSlot.Count, slots.Length);
        for (var i = 0; i < shown; i++)
        {
            SetSlotIcon(ProductIcon(i), itemsinSlot[i].itemPreview);
            var locked = level < lvlRequired[i];
            if (LockLabel(i) is not { } label)
                continue;
            label.SceneObject.SetActive(locked);
            if (locked)
                label.Content = LockPrefix + lvlRequired[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ClearSpareSlots()
    {
        for (var i = itemsinSlot.Count; i < slots.Length; i++)
        {
            SetSlotIcon(ProductIcon(i), null);
            LockLabel(i)?.SceneObject.SetActive(false);
        }
    }

    /// <summary>The open station's own ready slots, then free ones up to its <c>maxSlots</c>; every other slot is hidden.</summary>
    private void RefreshSlotButtons()
    {
        var shown = 0;
        for (var j = 0; j < readySlots.Count; j++)
        {
            var own = IsSlotOfCurrentStation(j);
            readySlots[j].SetActive(own);
            if (own)
                shown++;
        }
        var maxSlots = consumableStation?.maxSlots ?? 0;
        for (var j = 0; j < readySlots.Count; j++)
        {
            if (SlotButton(j) is { } button)
                button.Interactable = readyItems[j] is not null && !slotInProgress[j];
            if (shown < maxSlots && j < enableReadySlots && slotOwnerIds[j] == 0)
            {
                readySlots[j].SetActive(true);
                shown++;
            }
        }
        extraSlotObject?.SetActive(shown < maxSlots);
    }

    private bool IsSlotOfCurrentStation(int j) => consumableStation is not null && slotOwnerIds[j] == consumableStation.StationId;

    private Image? ProductIcon(int i) => ChildOf(slots[i].Transform, 0)?.GetComponent<Image>();

    private Text? LockLabel(int i) => ChildOf(slots[i].Transform, 1)?.GetComponent<Text>();

    private Button? SlotButton(int j) => readySlots[j].GetComponent<Button>();

    private Image? SlotImage(int j) => readySlots[j].GetComponent<Image>();

    private Text? TakeLabel(int j) => ChildOf(readySlots[j].Transform, 2)?.GetComponent<Text>();

    private Text? CountdownLabel(int j) => ChildOf(readySlots[j].Transform, 3)?.GetComponent<Text>();

    private static Transform? ChildOf(Transform? parent, int index) =>
        parent is not null && index < parent.ChildCount ? parent.GetChild(index) : null;
}
