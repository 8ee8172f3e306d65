using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Inventory;

/// <summary>A storage chest: its own slot lists, shown in the one chest panel of the canvas while it is open.</summary>
/// <remarks>
/// Every chest shares the canvas's panel "PanelChest": opening a chest wires the panel's slots to it, so a drag in
/// the panel always moves the open chest's items. A chest opens and closes together with the inventory panel,
/// closes itself when the player walks off, and finds the canvas, its panel and the player when it is created,
/// since its template is built before them.
/// </remarks>
public sealed class UI_Container : Script, IStationTool
{
    public const string PanelName = "PanelChest";
    public const string SlotsName = "Slots";
    public const string StoreMessage = "STORE";

    public List<SceneObject?> containerSlots = [];
    public List<int> stackSlots = [];
    public List<SceneObject> slotsGO = [];
    public List<float> allDur = [];
    public Sprite? defaultEmpty;
    public bool autoAddSlots = true;

    /// <summary>Wire the panel's slots to this chest each time it opens.</summary>
    public bool autoAdjustSlots = true;

    public SceneObject? containerUI;
    public SceneObject? containerHolder;
    public SceneObject? player;
    public bool isOpen;
    public SceneObject? inventoryGO;
    public SceneObject? playerEquipGO;
    public float maxOpenRange = 10f;
    public bool animated;

    /// <summary>Animate and sound every opening and closing; without it the lid moves and sounds at the first opening only.</summary>
    public bool useCloseAnim = true;

    public AnimationPlayer? anims;
    public string openAnim = "containerOpen";
    public string closeAnim = "containerClose";
    public bool useSounds = true;
    public AudioSource? sounds;
    public AudioClip? openSound;
    public AudioClip? closeSound;
    public bool autoClose = true;
    public bool openedOnce;

    [NonSerialized] public GameCanvas? gameCanvas;

    /// <summary>The chest toggled last, if it is still there.</summary>
    public static UI_Container? Opened => UI_Inventory.openedContainer.IsAlive() ? UI_Inventory.openedContainer!.GetComponent<UI_Container>() : null;

    public bool inUse => false;

    public bool readyToGet => false;

    public string messageOnButton { get; set; } = StoreMessage;

    public float timeToUse => 0f;

    public Sprite? spriteGet => null;

    public int SlotCount => Math.Min(containerSlots.Count, Math.Min(stackSlots.Count, allDur.Count));

    /// <summary>Whether any slot holds an item (an axe leaves such a chest standing).</summary>
    public bool HasContents => containerSlots.Any(s => s is not null);

    protected override void OnCreate()
    {
        inventoryGO ??= SceneObject.Find(UI_Inventory.RootName);
        var inventory = inventoryGO?.GetComponent<UI_Inventory>();
        player ??= inventory?.player;
        playerEquipGO ??= inventory?.playerEquipmentGO;
        gameCanvas = FindFirst<GameCanvas>();
        // The panel starts hidden, where a find by name cannot see it; its place under the canvas can be looked up.
        containerUI ??= gameCanvas?.Transform.Find(PanelName)?.SceneObject;
        containerHolder ??= containerUI?.Transform.Find(SlotsName)?.SceneObject;
        if (autoAddSlots)
            BuildLists();
    }

    protected override void OnFrame()
    {
        if (isOpen && autoClose && player.IsAlive() && Vector3.Distance(Transform.Position, player!.Transform.Position) > maxOpenRange)
            ToggleContainer(false);
    }

    /// <summary>The Use button: opens the chest with the inventory, or closes both.</summary>
    public void Activate()
    {
        ToggleContainer(!isOpen);
        Log.Info(isOpen.ToString(CultureInfo.InvariantCulture));
    }

    public void Get()
    {
    }

    /// <summary>Shows or hides the panel for this chest, plays the lid, and keeps the inventory panel in step through the canvas.</summary>
    /// <remarks>Opening closes another open chest first, as the two share one panel.</remarks>
    public void ToggleContainer(bool open)
    {
        if (open && Opened is { isOpen: true } other && other != this)
            other.ToggleContainer(false);
        if (open && autoAdjustSlots)
            WireSlots();
        containerUI?.SetActive(open);
        UI_Inventory.openedContainer = SceneObject;
        isOpen = open;
        if (open)
            UpdateContainerUI();
        PlayLid(open);
        gameCanvas?.ContainerToggled(open);
    }

    public SlotCell? Cell(int slot) => slot >= 0 && slot < SlotCount ? new SlotCell(containerSlots, stackSlots, allDur, slot) : null;

    /// <summary>Draws this chest into the panel's slots: the icon, and the count also for one unit, "0" for an empty slot.</summary>
    public void UpdateContainerUI()
    {
        for (var i = 0; i < slotsGO.Count && i < SlotCount; i++)
        {
            var count = containerSlots[i] is null ? 0 : stackSlots[i];
            SlotView.Draw(slotsGO[i], SlotView.Icon(containerSlots[i], defaultEmpty), count.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void BuildLists()
    {
        slotsGO.Clear();
        containerSlots.Clear();
        stackSlots.Clear();
        allDur.Clear();
        if (containerHolder is null)
            return;
        foreach (var child in containerHolder.Transform.Children)
        {
            slotsGO.Add(child.SceneObject);
            containerSlots.Add(null);
            stackSlots.Add(0);
            allDur.Add(0f);
        }
    }

    private void WireSlots()
    {
        for (var i = 0; i < slotsGO.Count; i++)
        {
            if (slotsGO[i].GetComponent<UI_ContainerSlot>() is not { } slot)
                continue;
            slot.slotID = i;
            slot.inventoryGO = inventoryGO;
            slot.playerEquipGO = playerEquipGO;
            slot.container = SceneObject;
            slot.ownerContainer = this;
        }
    }

    // Without useCloseAnim the lid only moves and sounds the first time, then stays open to the eye.
    private void PlayLid(bool open)
    {
        var plays = useCloseAnim || (open && !openedOnce);
        if (open)
            openedOnce = true;
        if (!plays)
            return;
        if (animated)
            anims?.Play(open ? openAnim : closeAnim);
        if (useSounds)
            sounds?.PlayOnce(open ? openSound : closeSound);
    }
}
