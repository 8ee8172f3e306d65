using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The equipment: a row of typed slots "PanelEquipment" over the inventory window's title, and the always active "PlayerEquipment" that keeps their lists.</summary>
/// <remarks>
/// The lists live apart from the window so that the game save and the slots find them while the window is closed;
/// the slot row shows and hides with the window.
/// </remarks>
public static class EquipmentPanelPrefab
{
    public const string PanelName = "PanelEquipment";
    public const string SlotsName = "Slots";

    /// <summary>The slot types, left to right; an item is worn where its <c>equipmentCat</c> matches.</summary>
    public static readonly string[] SlotTypes = ["Head", "Body", "Feet"];

    private const float Spacing = 8f;
    private const float Pad = 12f;

    /// <summary>Over the window's title, which stands 6 to 46 units above the window.</summary>
    private const float Above = 56f;

    public static UI_PlayerEquipment Build(SceneObject window, UI_Inventory inventory)
    {
        var row = new Vector2(SlotTypes.Length * UiStyle.SlotSize + (SlotTypes.Length - 1) * Spacing, UiStyle.SlotSize);
        var panel = At(PanelName, window.Transform, TopCentre, new Vector2(0f, Above), row + new Vector2(2f * Pad), pivot: BottomCentre);
        AddRoundPanel(panel);
        var slots = Inset(SlotsName, panel.Transform, Pad);
        slots.SceneObject.AddComponent<RowLayout>().Spacing = Spacing;
        foreach (var type in SlotTypes)
            Slot(slots.Transform, type, inventory.SceneObject);
        var holder = new SceneObject(UI_PlayerEquipment.ObjectName);
        holder.SetActive(false);
        var equipment = holder.AddComponent<UI_PlayerEquipment>();
        equipment.slotHolder = slots.SceneObject;
        equipment.defaultEmpty = Blank;
        holder.SetActive(true);
        inventory.playerEquipmentGO = holder;
        return equipment;
    }

    private static void Slot(Transform row, string type, SceneObject inventoryRoot)
    {
        var slot = SlotPrefab.Create(type, row).SceneObject.AddComponent<UI_EquipSlot>();
        slot.equipmentType = type;
        slot.inventoryGO = inventoryRoot;
        slot.emptyIcon = new Sprite { Name = type + " Slot", Color = Color.Clear, Glyph = type[..1], GlyphColor = UiStyle.MutedColor };
    }
}
