using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The hotbar's row of entries inside "HotBar": a slot each, outlined while picked, marked with its number key.</summary>
public static class HotbarPrefab
{
    public const int EntryCount = 9;
    public const string SlotsName = "Slots";

    private const float Spacing = 8f;
    private const float OutlineWidth = 3f;

    /// <summary>Builds the entries under <paramref name="hotBar"/> and returns their parent, the hotbar's slot holder.</summary>
    public static SceneObject Build(Transform hotBar, int entries = EntryCount)
    {
        var width = entries * UiStyle.SlotSize + (entries - 1) * Spacing;
        var row = UiRect.Create(SlotsName, hotBar, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(width, UiStyle.SlotSize));
        row.SceneObject.AddComponent<RowLayout>().Spacing = Spacing;
        for (var i = 0; i < entries; i++)
            Entry(row.Transform, i);
        return row.SceneObject;
    }

    // The outline comes first among the children, so the icon and the count stay on top of it.
    private static void Entry(Transform row, int index)
    {
        var slot = SlotPrefab.Create("HotSlot " + index.ToString(CultureInfo.InvariantCulture), row);
        var outline = UiRect.Create(UI_Hotbar.OutlineName, slot.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(2f * OutlineWidth));
        AddImage(outline, Sprites.Panel, UiStyle.AccentColor with { A = 0.6f }, catchesPointer: false);
        outline.Transform.SetSiblingIndex(0);
        outline.SceneObject.SetActive(false);
        var key = At("Key", slot.Transform, new Vector2(0f, 1f), new Vector2(4f, -2f), new Vector2(20f, 20f), pivot: new Vector2(0f, 1f));
        AddLabel(key, (index + 1).ToString(CultureInfo.InvariantCulture), UiStyle.FontSmall, Alignment.TopLeft).Color = UiStyle.MutedColor;
        slot.SceneObject.AddComponent<UI_HotbarSlot>();
    }
}
