using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Inventory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The inventory root "Stockpile Suite" with its components, and the inventory panel's row of slots.</summary>
public static class InventoryPrefab
{
    public const int DefaultSlotCount = 20;
    public const int Columns = 5;

    public const string DropPosName = "DropPos";

    private const float SlotSpacing = 8f;
    private const float PanelPadding = 16f;

    /// <summary>Where dropped items appear: about a step ahead of the eyes and a little below them.</summary>
    private static readonly Vector3 DropOffset = new(0f, -0.3f, 1f);

    /// <summary>Builds the root and the panel (hidden, under <paramref name="canvas"/>) with its preview and context menu; the inventory's creation runs last.</summary>
    /// <remarks>
    /// Works while a scene is being built and in a running one: the root stays inactive until every field is set.
    /// Given <paramref name="hotBar"/>, the hotbar's entries are built in it.
    /// </remarks>
    public static UI_Inventory Build(
        Transform canvas, SceneObject[] allItems, SceneObject? player = null, Camera? camera = null, int slotCount = DefaultSlotCount,
        Transform? hotBar = null)
    {
        var panel = Panel(canvas, slotCount, out var holder);
        var root = new SceneObject(UI_Inventory.RootName);
        root.SetActive(false);
        root.AddComponent<UI_ItemsList>().allItems = allItems;
        var events = root.AddComponent<UI_EventManager>();
        root.AddComponent<AudioSource>().AutoPlay = false;
        var inventory = root.AddComponent<UI_Inventory>();
        inventory.player = player;
        inventory.cam = camera;
        inventory.components = [player, camera?.SceneObject];
        inventory.inventory = panel;
        inventory.slotGOHolder = holder;
        inventory.eventManager = events;
        inventory.defaultEmpty = Blank;
        inventory.pickupItemSound = AudioClip.Synthesize("Pick up", AudioRecipes.Blip);
        inventory.fullSound = AudioClip.Synthesize("Inventory full", AudioRecipes.Thump);
        inventory.dropPos = camera is null ? null : DropPos(camera.Transform);
        ItemPreviewPrefab.Build(UiRect.Of(panel), inventory);
        ContextMenuPrefab.Build(panel.Transform, inventory);
        root.AddComponent<UI_ItemActivate>();
        var hotbar = root.AddComponent<UI_Hotbar>();
        hotbar.defaultEmpty = Blank;
        hotbar.slotsHolder = hotBar is null ? null : HotbarPrefab.Row(hotBar);
        root.SetActive(true);
        return inventory;
    }

    private static SceneObject Panel(Transform canvas, int slotCount, out SceneObject holder)
    {
        var rows = (slotCount + Columns - 1) / Columns;
        var size = new Vector2(Span(Columns), Span(rows)) + new Vector2(2f * PanelPadding);
        var panel = UiRect.Create("Inventory", canvas, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 40f), size);
        AddPanel(panel);
        var slots = Inset("Slots", panel.Transform, PanelPadding);
        var grid = slots.SceneObject.AddComponent<GridLayout>();
        grid.Spacing = new Vector2(SlotSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        for (var i = 0; i < slotCount; i++)
            Slot(slots.Transform, i);
        panel.SceneObject.SetActive(false);
        holder = slots.SceneObject;
        return panel.SceneObject;
    }

    private static float Span(int cells) => cells * UiStyle.SlotSize + (cells - 1) * SlotSpacing;

    private static void Slot(Transform holder, int index) =>
        SlotPrefab.Create("Slot " + index.ToString(CultureInfo.InvariantCulture), holder).SceneObject.AddComponent<UI_Slot>();

    private static Transform DropPos(Transform camera)
    {
        var point = new SceneObject(DropPosName);
        point.Transform.SetParent(camera, false);
        point.Transform.LocalPosition = DropOffset;
        return point.Transform;
    }
}
