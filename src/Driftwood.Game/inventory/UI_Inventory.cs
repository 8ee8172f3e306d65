using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Inventory;

/// <summary>The player's inventory: a row of slots that every item gained enters through the pick-up.</summary>
/// <remarks>
/// Slots hold templates of the item table with a count and a durability in parallel lists (index = slot id).
/// Every change of the lists ends with <see cref="UpdateInventoryUI"/>.
/// </remarks>
public sealed partial class UI_Inventory : Script
{
    /// <summary>Name of the inventory root object, which also carries the item table and the event hub.</summary>
    public const string RootName = "Stockpile Suite";

    public const string ResourceTag = "Resource";

    public SceneObject? player;
    public SceneObject? inventory;
    public SceneObject? slotGOHolder;
    public bool autoAdjustSlotsID = true;
    public bool autoAddSlots = true;
    public Key toggleInv = Key.I;
    public Key pickupKey = Key.E;
    public float pickupRange = 100f;

    /// <summary>Opens or closes the chest the camera looks at, within <see cref="containerOpenRange"/>.</summary>
    public Key containerToggleKey = Key.E;

    public float containerOpenRange = 5f;
    public bool allowDragDrop = true;
    public bool allowContextMenu = true;
    public bool allowPreviewWin = true;
    public bool hideCursor = true;
    public UI_EventManager? eventManager;
    public Camera? cam;
    public Sprite? defaultEmpty;
    public SceneObject? contextMenu;
    public bool disableComponentOnToggle = true;

    /// <summary>Element 0: the object with the player's controller; element 1: the camera object with the blur.</summary>
    public SceneObject?[] components = [];

    public Transform? dropPos;
    public bool dropWhenDragOutOfInv = true;
    public float dragIconFactor = 0.2f;
    public Color fullDur = new(0f, 1f, 0f, 1f);
    public Color halfDur = new(1f, 235f / 255f, 4f / 255f, 1f);
    public Color lowDur = new(1f, 0f, 0f, 1f);
    public SceneObject? playerEquipmentGO;
    public Text? itemName;
    public Text? itemPreview;
    public Image? itemIcon;
    public SceneObject? previewPanel;
    public SceneObject? statsPanel;
    public SceneObject? durBar;
    public SceneObject? ecButton;
    public SceneObject? drButton;

    /// <summary>Set by a caller just before a pick-up so that the next redraw skips the preview refresh once.</summary>
    public bool tempBlickActiveItemPreview;

    public bool countWeight = true;
    public float totalWeight = 100f;
    public float speedFactor = 0.2f;
    public float currentWeight;
    public Transform? buildingPos;
    public SceneObject[] buildingProps = [];
    public int[] buildingPropsIds = [];
    public AudioClip? pickupItemSound;
    public AudioClip? fullSound;

    public List<SceneObject?> allSlots = [];
    public List<int> allSlotsStack = [];
    public List<float> allDur = [];
    public List<SceneObject> slotGOs = [];

    [NonSerialized] public UI_ItemsList? itemsList;
    [NonSerialized] public UI_Hotbar? hotbar;
    [NonSerialized] public GameCanvas? gameCanvas;
    [NonSerialized] public PlayerStats? playerStats;
    [NonSerialized] public Vector3 dragIconPosition;
    [NonSerialized] public SceneObject[] equippedTools = [];
    [NonSerialized] public bool toolEquipped;
    [NonSerialized] public bool isOverweight;

    protected override void OnCreate()
    {
        // A new scene's inventory starts with no drag under way, whatever the previous scene left.
        ResetDragState();
        playerStats = player?.GetComponent<PlayerStats>();
        itemsList = GetComponent<UI_ItemsList>();
        hotbar = GetComponent<UI_Hotbar>();
        gameCanvas = FindFirst<GameCanvas>();
        if (autoAddSlots)
            BuildSlotLists();
        if (autoAdjustSlotsID)
            NumberSlots();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(toggleInv))
            ToggleInventoryByKey();
        if (Input.Pressed(pickupKey))
        {
            PickupItemMethod();
            Log.Info("Take");
        }
        if (Input.Pressed(containerToggleKey))
            ToggleLookedAtContainer();
        WatchContextMenu();
        if (allowDragDrop && IsDragging)
        {
            var pointer = Input.PointerPosition;
            dragIconPosition = new Vector3(pointer.X, Input.ScreenSize.Y - pointer.Y, 0f);
        }
    }

    // The dragged item's icon at the pointer, drawn over every canvas at its texture size times the factor.
    protected override void OnOverlay()
    {
        if (!allowDragDrop || !IsDragging || itemsList?.RecordOf(dragItem)?.itemPreview is not { } icon)
            return;
        var size = new Vector2(icon.Width, icon.Height) * dragIconFactor;
        Overlay.DrawSprite(new Rect(dragIconPosition.X, dragIconPosition.Y, size.X, size.Y), icon, Color.White);
    }

    /// <summary>Redraws the slot row, then the preview, the carried weight and the hotbar.</summary>
    public void UpdateInventoryUI()
    {
        eventManager?.InventoryRefreshBegin();
        for (var i = 0; i < slotGOs.Count; i++)
            DrawSlot(i);
        if (!tempBlickActiveItemPreview)
            ActivateItemPreview();
        tempBlickActiveItemPreview = false;
        PlayerAndWeightFunction();
        hotbar?.UpdateHotbarUI();
        eventManager?.InventoryRefreshEnd();
    }

    /// <summary>What a drop of any slot kind touched: the open chest, the equipment when in use, the inventory and the hotbar.</summary>
    public void RedrawAfterDrop(UI_PlayerEquipment? equipment)
    {
        UI_Container.Opened?.UpdateContainerUI();
        equipment?.UpdateEquipmentUI();
        UpdateInventoryUI();
    }

    public void ToggleInventoryPanel()
    {
        if (inventory is null)
            return;
        inventory.SetActive(!inventory.ActiveFlag);
        ToggleIn(inventory.ActiveFlag);
    }

    /// <summary>An open panel frees the cursor, stops the player and blurs the view; closing undoes it.</summary>
    /// <remarks>
    /// With a game canvas its open panels and the player's life decide instead, so a close while another panel is
    /// open, or over the death screen, gives nothing back.
    /// </remarks>
    public void ToggleIn(bool open)
    {
        if (gameCanvas.IsAlive())
            gameCanvas.PanelsChanged();
        else
            SetPlaying(!open);
    }

    /// <summary>The one switch of play: the player's controller, a sharp view and a locked cursor, or none of them.</summary>
    public void SetPlaying(bool playing)
    {
        if (hideCursor)
        {
            Cursor.Locked = playing;
            Cursor.Visible = !playing;
        }
        if (!disableComponentOnToggle)
            return;
        if (ComponentOn<PlayerController>(0) is { } controller)
            controller.Enabled = playing;
        if (ComponentOn<BlurEffect>(1) is { } blur)
            blur.Enabled = !playing;
    }

    // The canvas keeps which panels are open, so its inventory button and this key must be one toggle.
    private void ToggleInventoryByKey()
    {
        if (gameCanvas.IsAlive())
            gameCanvas.ButtonInventory();
        else
            ToggleInventoryPanel();
    }

    /// <summary>The chest under the view centre within reach: an open one closes, a closed one opens.</summary>
    public void ToggleLookedAtContainer()
    {
        if (LookedAt(containerOpenRange)?.GetComponent<UI_Container>() is { } container)
            container.ToggleContainer(!container.isOpen);
    }

    /// <summary>The object whose collider is under the view centre within <paramref name="range"/>, or null.</summary>
    private SceneObject? LookedAt(float range)
    {
        if (cam is null)
            return null;
        var ray = cam.RayThroughViewport(new Vector3(0.5f, 0.5f, 0f));
        return Queries.RayCast(ray.Origin, ray.Direction, out var hit, range) ? hit.Collider.SceneObject : null;
    }

    /// <summary>Button of the crafting panel's close.</summary>
    public void ToggleCraftPanel() => ToggleIn(false);

    /// <summary>The component on <see cref="components"/>[<paramref name="index"/>], or null when that object is missing.</summary>
    public T? ComponentOn<T>(int index) where T : class =>
        index < components.Length && components[index].IsAlive() ? components[index]!.GetComponent<T>() : null;

    private void DrawSlot(int i)
    {
        var template = i < allSlots.Count ? allSlots[i] : null;
        SlotView.Draw(slotGOs[i], SlotView.Icon(template, defaultEmpty), template is null ? 0 : allSlotsStack[i]);
    }

    private void BuildSlotLists()
    {
        slotGOs.Clear();
        allSlots.Clear();
        allSlotsStack.Clear();
        allDur.Clear();
        if (slotGOHolder is null)
            return;
        foreach (var child in slotGOHolder.Transform.Children)
        {
            slotGOs.Add(child.SceneObject);
            allSlots.Add(null);
            allSlotsStack.Add(0);
            allDur.Add(0f);
        }
    }

    private void NumberSlots()
    {
        if (slotGOHolder is null)
            return;
        var children = slotGOHolder.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<UI_Slot>() is not { } slot)
                continue;
            slot.slotID = i;
            slot.contextMenu = contextMenu;
            slot.inventory = this;
            slot.hotbar = hotbar;
            slot.eventManager = eventManager;
        }
    }
}
