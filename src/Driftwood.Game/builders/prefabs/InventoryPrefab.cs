using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Inventory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The inventory root "Stockpile Suite" with its components, and the inventory panel's row of slots.</summary>
public static class InventoryPrefab
{
    public const int DefaultSlotCount = 20;
    public const int Columns = 5;

    private const float SlotSpacing = 8f;
    private const float PanelPadding = 16f;
    private const float IconInset = 8f;

    /// <summary>Builds the root and the panel (hidden, under <paramref name="canvas"/>); the inventory's creation runs last.</summary>
    /// <remarks>Works while a scene is being built and in a running one: the root stays inactive until every field is set.</remarks>
    public static UI_Inventory Build(
        Transform canvas, SceneObject[] allItems, SceneObject? player = null, Camera? camera = null, int slotCount = DefaultSlotCount)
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

    // The inventory reads each slot's children "Image" (the icon) and "Text" (the count) by name.
    private static void Slot(Transform holder, int index)
    {
        var size = new Vector2(UiStyle.SlotSize);
        var slot = UiRect.Create("Slot " + index, holder, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);
        AddImage(slot, Sprites.Panel, new Color(1f, 1f, 1f, 0.15f));
        slot.SceneObject.AddComponent<UI_Slot>();
        AddImage(Inset("Image", slot.Transform, IconInset), Blank, Color.White, raycastTarget: false);
        AddText(Inset("Text", slot.Transform, 4f), "", UiStyle.FontSmall, Alignment.BottomRight);
    }
}
