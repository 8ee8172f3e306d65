using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>A slot object of any slot kind: a faint square that catches the pointer, its icon "Image" and its count "Text".</summary>
public static class SlotPrefab
{
    private const float IconInset = 8f;

    public static UiRect Create(string name, Transform parent)
    {
        var slot = UiRect.Create(name, parent, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(UiStyle.SlotSize));
        AddImage(slot, Sprites.Panel, new Color(1f, 1f, 1f, 0.15f));
        AddImage(Inset(SlotView.ImageName, slot.Transform, IconInset), Blank, Color.White, catchesPointer: false);
        // Outlined: the count sits on icons of every colour, white plastic included.
        AddLabel(Inset(SlotView.TextName, slot.Transform, 4f), "", UiStyle.FontSmall, Alignment.BottomRight).Outlined = true;
        return slot;
    }
}
