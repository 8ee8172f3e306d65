using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The canvas's one chest panel "PanelChest", left of the inventory window: a title and a grid of chest slots in "Slots", hidden.</summary>
/// <remarks>Every chest shows itself here; the open one wires the slots to its own lists.</remarks>
public static class ChestPanelPrefab
{
    public const int SlotCount = 12;
    public const int Columns = 4;
    public const string TitleName = "Title";

    private const float SlotSpacing = 8f;
    private const float Pad = 16f;
    private const float TitleHeight = 32f;

    /// <summary>Right of the panel to left of the inventory window, which sits 40 units over the canvas centre.</summary>
    private static readonly Vector2 Position = new(-220f, 40f);

    public static SceneObject Build(GameCanvas canvas)
    {
        var rows = (SlotCount + Columns - 1) / Columns;
        var grid = new Vector2(Span(Columns), Span(rows));
        var size = grid + new Vector2(2f * Pad, 2f * Pad + TitleHeight);
        var panel = At(UI_Container.PanelName, canvas.Transform, new Vector2(0.5f), Position, size, pivot: new Vector2(1f, 0.5f));
        AddRoundPanel(panel);
        AddLabel(At(TitleName, panel.Transform, TopCentre, new Vector2(0f, -Pad - TitleHeight / 2f), new Vector2(grid.X, TitleHeight)),
            "Chest", UiStyle.FontMedium, Alignment.Left).Bold = true;
        var slots = At(UI_Container.SlotsName, panel.Transform, BottomCentre, new Vector2(0f, Pad), grid, pivot: BottomCentre);
        var layout = slots.SceneObject.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(UiStyle.SlotSize);
        layout.Spacing = new Vector2(SlotSpacing);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = Columns;
        for (var i = 0; i < SlotCount; i++)
            SlotPrefab.Create("ChestSlot " + i.ToString(CultureInfo.InvariantCulture), slots.Transform).SceneObject.AddComponent<UI_ContainerSlot>();
        canvas.panelChest = Hidden(panel);
        return canvas.panelChest;
    }

    private static float Span(int cells) => cells * UiStyle.SlotSize + (cells - 1) * SlotSpacing;
}
