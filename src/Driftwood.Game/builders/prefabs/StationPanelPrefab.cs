using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The station panel inside the canvas's station window, and the <see cref="ProcessManager"/> that runs it.</summary>
/// <remarks>
/// The manager finds the panel's parts by name and child order when a station opens it: "consumableStationWindow"
/// holds "Station Name", "interactiveWindow" (title, description, icon, stats, "Time", "Resource NeededPanel",
/// "Craft", in that order) and "readyResources" (the ready slots, then the extra slot). The manager sits on an
/// object of its own that stays active, so crafts count down while the panel is closed.
/// </remarks>
public static class StationPanelPrefab
{
    public const string ManagerName = "ProcessManager";

    private const float Cell = 88f;
    private const float Gap = 8f;
    private const float IngredientCell = 64f;
    private const int ProductColumns = 4;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = Vector2.One;
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Color SlotColor = new(1f, 1f, 1f, 0.15f);

    // Clear until an icon is set: the manager then raises only the alpha, so the colour must already be white.
    private static readonly Color NoIcon = new(1f, 1f, 1f, 0f);

    /// <summary>An empty ready slot's icon.</summary>
    public static Sprite EmptyReadySlot { get; } = new() { Name = "Empty ready slot", Shape = SpriteShape.RoundedRect, Color = SlotColor };

    /// <summary>Fills <see cref="GameCanvas.consumableStation"/> with the panel and makes its manager.</summary>
    public static ProcessManager Build(GameCanvas game)
    {
        var manager = new SceneObject(ManagerName).AddComponent<ProcessManager>();
        manager.invslot = EmptyReadySlot;
        manager.enableReadySlots = StationContent.ReadySlots;

        var window = At(ProcessManager.WindowName, game.consumableStation!.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(1040f, 620f));
        AddPanel(window, UiStyle.DialogColor);
        var name = At(ProcessManager.StationNameName, window.Transform, TopLeft, new Vector2(24f, -32f), new Vector2(600f, 44f), pivot: new Vector2(0f, 0.5f));
        AddLabel(name, "Station", UiStyle.FontLarge, Alignment.Left).Bold = true;
        AddButton(window.Transform, "ButtonClose", "X", TopRight, new Vector2(-32f, -32f), new Vector2(40f, 40f))
            .OnClick.Bind(game, nameof(GameCanvas.ConsumableStation));

        manager.slots = Products(window.Transform, manager);
        AddButton(window.Transform, "ButtonStationLevel", "Station level", TopLeft, new Vector2(24f + ProductsWidth / 2f, -282f), new Vector2(ProductsWidth, 44f))
            .OnClick.Bind(manager, nameof(ProcessManager.SelectUpgrade));
        manager.stats = InteractiveWindow(window.Transform, manager);
        var ready = At("ReadyLabel", window.Transform, BottomLeft, new Vector2(24f, 24f + Cell + 6f), new Vector2(400f, 28f), pivot: Vector2.Zero);
        AddLabel(ready, "Cooking", UiStyle.FontSmall, Alignment.BottomLeft);
        ReadySlots(window.Transform, manager);

        AddButton(window.Transform, "ButtonRewarded", "+100 coins (video)", BottomRight, new Vector2(-154f, 48f), new Vector2(260f, 48f))
            .OnClick.Bind(manager, nameof(ProcessManager.RewardedAd));
        AddButton(window.Transform, "ButtonLink", "Recipes online", BottomRight, new Vector2(-404f, 48f), new Vector2(220f, 48f))
            .OnClick.Bind(manager, nameof(ProcessManager.VisitURL), StationContent.RecipesLink);
        return manager;
    }

    private static float ProductsWidth => ProductColumns * Cell + (ProductColumns - 1) * Gap;

    /// <summary>The product slots in a grid; each one's first child is the icon, its second the lock label.</summary>
    private static SceneObject[] Products(Transform window, ProcessManager manager)
    {
        var rows = (StationContent.ProductSlots + ProductColumns - 1) / ProductColumns;
        var area = At("Products", window, TopLeft, new Vector2(24f, -64f), new Vector2(ProductsWidth, rows * Cell + (rows - 1) * Gap), pivot: TopLeft);
        var grid = area.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(Cell);
        grid.Spacing = new Vector2(Gap);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = ProductColumns;
        var slots = new SceneObject[StationContent.ProductSlots];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = At("Product " + i, area.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(Cell));
            AddImage(slot, Sprites.Panel, SlotColor);
            slot.SceneObject.AddComponent<Button>().OnClick.Bind(manager, nameof(ProcessManager.SelectItem), i);
            AddImage(Inset("Icon", slot.Transform, 10f), null, NoIcon, catchesPointer: false);
            var lockLabel = AddLabel(Inset("Lock", slot.Transform, 4f), "", 14, Alignment.Bottom);
            lockLabel.Bold = true;
            lockLabel.Wrap = false;
            lockLabel.SceneObject.SetActive(false);
            slots[i] = slot.SceneObject;
        }
        return slots;
    }

    /// <summary>The detail window, its children in the order the manager reads them; returns the stats rows' object.</summary>
    private static SceneObject InteractiveWindow(Transform window, ProcessManager manager)
    {
        var page = At(ProcessManager.InteractiveWindowName, window, TopRight, new Vector2(-24f, -64f), new Vector2(596f, 380f), pivot: TopRight);
        AddRoundPanel(page);
        var t = page.Transform;
        AddLabel(At("Title", t, TopLeft, new Vector2(136f, -16f), new Vector2(440f, 36f), pivot: TopLeft), "", UiStyle.FontLarge, Alignment.TopLeft).Bold = true;
        AddLabel(At("Description", t, TopLeft, new Vector2(136f, -58f), new Vector2(440f, 66f), pivot: TopLeft), "", UiStyle.FontSmall, Alignment.TopLeft);
        AddImage(At("Icon", t, TopLeft, new Vector2(16f, -16f), new Vector2(104f), pivot: TopLeft), null, NoIcon, catchesPointer: false);
        var stats = Stats(t);
        Row(At(ProcessManager.TimeRowName, t, TopLeft, new Vector2(320f, -140f), new Vector2(280f, 28f), pivot: TopLeft), "Time");
        Ingredients(t);
        AddButton(t, ProcessManager.MainButtonName, ProcessManager.UpgradeLabel, BottomRight, new Vector2(-116f, 42f), new Vector2(200f, 52f))
            .OnClick.Bind(manager, nameof(ProcessManager.ButtonCraft));
        page.SceneObject.SetActive(false);
        return stats;
    }

    // Thirst, hunger and health from the top, as the manager fills rows 0, 1 and 2.
    private static SceneObject Stats(Transform page)
    {
        var stats = At("Stats", page, TopLeft, new Vector2(16f, -140f), new Vector2(280f, 3f * 28f + 2f * 4f), pivot: TopLeft);
        stats.SceneObject.AddComponent<ColumnLayout>().Spacing = 4f;
        foreach (var label in (ReadOnlySpan<string>)["Thirst", "Hunger", "Health"])
            Row(At(label, stats.Transform, TopLeft, Vector2.Zero, new Vector2(280f, 28f), pivot: TopLeft), label);
        stats.SceneObject.SetActive(false);
        return stats.SceneObject;
    }

    /// <summary>A label on the left and, as the row's first child, its value on the right.</summary>
    private static void Row(UiRect row, string label)
    {
        AddLabel(Inset("Text", row.Transform, Vector2.Zero), "", UiStyle.FontSmall, Alignment.Right).Bold = true;
        AddLabel(Inset("Label", row.Transform, Vector2.Zero), label, UiStyle.FontSmall, Alignment.Left);
    }

    // Each slot's first child is the icon, with the amount ("3x") in its child "Text".
    private static void Ingredients(Transform page)
    {
        var count = StationContent.IngredientSlots;
        var panel = At(ProcessManager.IngredientPanelName, page, BottomLeft, new Vector2(16f, 16f),
            new Vector2(count * IngredientCell + (count - 1) * Gap, IngredientCell), pivot: BottomLeft);
        panel.SceneObject.AddComponent<RowLayout>().Spacing = Gap;
        for (var j = 0; j < count; j++)
        {
            var slot = At("Ingredient " + j, panel.Transform, TopLeft, Vector2.Zero, new Vector2(IngredientCell), pivot: TopLeft);
            AddImage(slot, Sprites.Panel, SlotColor, catchesPointer: false);
            var icon = Inset("Icon", slot.Transform, 6f);
            AddImage(icon, null, NoIcon, catchesPointer: false);
            AddLabel(Inset("Text", icon.Transform, -2f), "", UiStyle.FontSmall, Alignment.BottomRight).Bold = true;
            slot.SceneObject.SetActive(false);
        }
    }

    /// <summary>The ready slots, then the extra slot shown while a station has fewer slots than it may.</summary>
    /// <remarks>A ready slot's children: a dark band, its number, the take label "Text" and the countdown.</remarks>
    private static void ReadySlots(Transform window, ProcessManager manager)
    {
        var count = StationContent.ReadySlots + 1;
        var row = At(ProcessManager.ReadySlotsName, window, BottomLeft, new Vector2(24f, 24f), new Vector2(count * Cell + (count - 1) * Gap, Cell), pivot: BottomLeft);
        row.SceneObject.AddComponent<RowLayout>().Spacing = Gap;
        for (var j = 0; j < StationContent.ReadySlots; j++)
        {
            var slot = At("Ready " + j, row.Transform, TopLeft, Vector2.Zero, new Vector2(Cell), pivot: TopLeft);
            AddImage(slot, EmptyReadySlot);
            var button = slot.SceneObject.AddComponent<Button>();
            button.Interactable = false;
            button.OnClick.Bind(manager, nameof(ProcessManager.TakeItem), j);
            var band = UiRect.Create("Band", slot.Transform, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 13f), new Vector2(0f, 26f));
            AddImage(band, null, new Color(0f, 0f, 0f, 0.6f), catchesPointer: false);
            AddLabel(At("Number", slot.Transform, TopLeft, new Vector2(6f, -4f), new Vector2(24f, 20f), pivot: TopLeft),
                (j + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 14, Alignment.TopLeft);
            AddLabel(Inset("Text", slot.Transform, 4f), "", UiStyle.FontSmall, Alignment.Center).Bold = true;
            var countdown = AddLabel(UiRect.Create("Countdown", slot.Transform, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 13f), new Vector2(0f, 26f)),
                "", UiStyle.FontSmall, Alignment.Center);
            countdown.SceneObject.SetActive(false);
        }
        var extra = At("ExtraSlot", row.Transform, TopLeft, Vector2.Zero, new Vector2(Cell), pivot: TopLeft);
        AddImage(extra, Sprites.Panel, new Color(1f, 1f, 1f, 0.06f), catchesPointer: false);
        AddLabel(Inset("Text", extra.Transform, 4f), "Busy at another station", 14, Alignment.Center).Wrap = true;
        extra.SceneObject.SetActive(false);
    }
}
