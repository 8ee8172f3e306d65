/*
 * Sizes a rounded panel to fit its grid of slots, both measured from the same column count and
 * spacing. Build works out the rows, insets the slot holder by the padding, and adds a slot to it
 * per index. InventoryPrefab looks the holder up under the panel by SlotsName, so the two must
 * agree on that name.
 */
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The inventory panel "Inventory": a grid of slots in "Slots", hidden, for the inventory root to fill.</summary>
public static class InventoryWindowPrefab
{
    public const string WindowName = "Inventory";
    public const string SlotsName = "Slots";
    public const int DefaultSlotCount = 20;
    public const int Columns = 5;

    private const float SlotSpacing = 8f;
    private const float PanelPadding = 16f;

    public static SceneObject Build(Transform canvas, int slotCount = DefaultSlotCount)
    {
        // Rounds up, so a part-filled last row still gets its height: 20 slots give 24 / 5 = 4
        // rows, 21 give 25 / 5 = 5.
        var rows = (slotCount + Columns - 1) / Columns;
        var size = new Vector2(Span(Columns), Span(rows)) + new Vector2(2f * PanelPadding);
        var panel = UiRect.Create(WindowName, canvas, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 40f), size);
        AddRoundPanel(panel);
        var slots = Inset(SlotsName, panel.Transform, PanelPadding);
        var grid = slots.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(UiStyle.SlotSize);
        grid.Spacing = new Vector2(SlotSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        for (var i = 0; i < slotCount; i++)
            Slot(slots.Transform, i);
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }

    /// <summary>
    /// Cells in a line have one gap fewer than their number, so five columns measure five slots
    /// plus 4 * 8 = 32.
    /// </summary>
    private static float Span(int cells) => cells * UiStyle.SlotSize + (cells - 1) * SlotSpacing;

    private static void Slot(Transform holder, int index) =>
        SlotPrefab.Create("Slot " + index.ToString(CultureInfo.InvariantCulture), holder).SceneObject.AddComponent<UI_Slot>();
}
