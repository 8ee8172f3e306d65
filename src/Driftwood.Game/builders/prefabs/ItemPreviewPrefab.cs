/*
 * Lays the preview panel out in fixed coordinates and stores its parts in the inventory's fields,
 * through which the inventory reaches them. Icon, texts and stats block are placed from the top
 * left corner; the buttons are placed from the bottom edge, and the stat rows stack upwards inside
 * their block. InventoryPrefab calls Build while the inventory's root is inactive, so these fields
 * are set before the root is switched on.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The preview panel beside the inventory's slots: icon, durability bar, name, description, what it restores, two buttons.</summary>
/// <remarks>The stat rows stand health on top and thirst at the bottom, as the inventory fills row 0 with thirst.</remarks>
public static class ItemPreviewPrefab
{
    public const string PanelName = "PanelPreview";
    public const string StatsName = "Stats";
    public const string DurabilityName = "Durability";
    public const string ConsumeButtonName = "ButtonConsumeEquip";
    public const string DropButtonName = "ButtonDropItem";

    private const float Pad = 16f;
    private const float IconSize = 64f;
    private const float BarWidth = 8f;
    private const float RowHeight = 28f;

    private static readonly Vector2 Size = new(280f, 340f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 ButtonSize = new(116f, 40f);

    /// <summary>
    /// An entry's index is both its place in the stack and the row number the inventory writes to,
    /// so reordering the entries would show numbers beside the wrong symbol.
    /// </summary>
    private static readonly (string Stat, Color Color, string Glyph)[] _rows =
    [
        ("Thirst", VitalBarsPrefab.ThirstColor, "W"),
        ("Hunger", VitalBarsPrefab.HungerColor, "F"),
        ("Health", VitalBarsPrefab.HealthColor, "+"),
    ];

    /// <summary>Builds the hidden panel to the right of <paramref name="window"/> and hands its parts to <paramref name="inventory"/>.</summary>
    public static void Build(UiRect window, UI_Inventory inventory)
    {
        // Anchored to the middle of the window's right edge and pivoted on its own left edge, the
        // panel stands 16 outside the window and stays level with its middle, however many rows
        // the window has.
        var panel = At(PanelName, window.Transform, new Vector2(1f, 0.5f), new Vector2(Pad, 0f), Size, pivot: new Vector2(0f, 0.5f));
        AddRoundPanel(panel);
        var body = panel.Transform;
        inventory.itemIcon = AddImage(TopLeftAt("ItemIcon", body, Pad, Pad, new Vector2(IconSize)), Blank, Color.White, catchesPointer: false);
        inventory.durBar = DurabilityBar(body);
        // The last 16 is an 8 gap on each side of the durability bar: 16 + 64 + 8 + 16 = 104,
        // which leaves the name 280 - 104 - 16 = 160 of width.
        var textLeft = Pad + IconSize + BarWidth + 16f;
        inventory.itemName = AddLabel(TopLeftAt("ItemName", body, textLeft, Pad, new Vector2(Size.X - textLeft - Pad, IconSize)),
            "", UiStyle.FontMedium, Alignment.Left);
        inventory.itemName.Bold = true;
        inventory.itemName.Wrap = true;
        // The description runs from 16 + 64 + 10 = 90 down to 166; the stats start at 174 and
        // their three rows of 28 end at 258, above the buttons.
        var descTop = Pad + IconSize + 10f;
        inventory.itemPreview = AddLabel(TopLeftAt("ItemDesc", body, Pad, descTop, new Vector2(Size.X - 2f * Pad, 76f)),
            "", UiStyle.FontSmall, Alignment.TopLeft);
        inventory.itemPreview.Wrap = true;
        inventory.statsPanel = Stats(TopLeftAt(StatsName, body, Pad, descTop + 84f, new Vector2(Size.X - 2f * Pad, 3f * RowHeight)));
        // The two buttons are centred at -64 and 64, so at 116 wide they leave 12 between them and
        // 18 to either side of the panel.
        inventory.ecButton = PanelButton(body, ConsumeButtonName, UI_Inventory.ConsumeLabel, -ButtonSize.X / 2f - 6f, inventory,
            nameof(UI_Inventory.ConsumeEquipButton));
        inventory.drButton = PanelButton(body, DropButtonName, "Drop", ButtonSize.X / 2f + 6f, inventory, nameof(UI_Inventory.DropItemButton));
        panel.SceneObject.SetActive(false);
        inventory.previewPanel = panel.SceneObject;
    }

    /// <summary>
    /// Takes the top as a distance downwards and negates it, because y grows upwards. Anchor and
    /// pivot are the same corner, so left and top are measured from corner to corner.
    /// </summary>
    private static UiRect TopLeftAt(string name, Transform parent, float left, float top, Vector2 size) =>
        At(name, parent, TopLeft, new Vector2(left, -top), size, pivot: TopLeft);

    // Standing beside the icon and pivoted at its foot, so the inventory's vertical scale shortens it from the top.
    private static SceneObject DurabilityBar(Transform panel)
    {
        var foot = new Vector2(0.5f, 0f);
        // The centre lies at 16 + 64 + 8 + 4 = 92, so the bar covers 88 to 96, and its foot at -80
        // is level with the icon's bottom edge.
        var bar = At(DurabilityName, panel, TopLeft, new Vector2(Pad + IconSize + 8f + BarWidth / 2f, -Pad - IconSize), new Vector2(BarWidth, IconSize), pivot: foot);
        AddImage(bar, Sprites.Square, Color.White, catchesPointer: false);
        return bar.SceneObject;
    }

    // Each row's first child holds the number the inventory writes; the symbol beside it says which stat it is.
    private static SceneObject Stats(UiRect stats)
    {
        for (var row = 0; row < _rows.Length; row++)
        {
            var (stat, color, glyph) = _rows[row];
            // Measured from the block's bottom left corner, the rows start at heights 0, 28 and
            // 56.
            var line = At(stat, stats.Transform, new Vector2(0f, 0f), new Vector2(0f, row * RowHeight), new Vector2(stats.SizeBeyondAnchors.X, RowHeight),
                pivot: Vector2.Zero);
            // Added before the symbol, which makes it the first child; it starts at 34, clear of
            // the symbol's 2 to 26.
            AddLabel(At("Value", line.Transform, Vector2.Zero, new Vector2(34f, 0f), new Vector2(160f, RowHeight), pivot: Vector2.Zero),
                "", UiStyle.FontSmall, Alignment.Left);
            var symbol = new Sprite { Name = stat + " Symbol", Shape = SpriteShape.Circle, Color = color, Glyph = glyph };
            AddImage(At("Symbol", line.Transform, Vector2.Zero, new Vector2(2f, 2f), new Vector2(RowHeight - 4f), pivot: Vector2.Zero),
                symbol, Color.White, catchesPointer: false);
        }
        stats.SceneObject.SetActive(false);
        return stats.SceneObject;
    }

    private static SceneObject PanelButton(Transform panel, string name, string label, float x, UI_Inventory inventory, string method)
    {
        var button = AddButton(panel, name, label, new Vector2(0.5f, 0f), new Vector2(x, Pad + ButtonSize.Y / 2f), ButtonSize);
        // The click is bound by method name, so callers pass nameof, which stops compiling if the
        // method is renamed without them.
        button.OnClick.Bind(inventory, method);
        return button.SceneObject;
    }
}
