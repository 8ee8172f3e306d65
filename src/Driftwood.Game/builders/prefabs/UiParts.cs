using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Small canvas pieces in the game's look: panels, icons and labels.</summary>
public static class UiParts
{
    /// <summary>A sprite that draws nothing: what an empty slot shows where an icon would be.</summary>
    public static Sprite Blank { get; } = new() { Name = "Blank", Color = Color.Clear };

    /// <summary>Anchor points of a parent's top and bottom edge centres.</summary>
    public static Vector2 TopCentre { get; } = new(0.5f, 1f);

    public static Vector2 BottomCentre { get; } = new(0.5f, 0f);

    /// <summary>Dialogs are darker than the HUD's panels: they sit over a busy sea and must be read at once.</summary>
    public static Color DialogColor { get; } = new(0f, 0f, 0f, 0.8f);

    public static Image AddImage(UiRect rect, Sprite? sprite, Color color, bool raycastTarget = true)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.CatchesPointer = raycastTarget;
        return image;
    }

    /// <summary>A dark translucent rounded panel.</summary>
    public static Image AddPanel(UiRect rect) => AddImage(rect, Sprites.Panel, UiStyle.PanelColor);

    public static Text AddText(UiRect rect, string content, int fontSize, Alignment alignment)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = UiStyle.TextColor;
        return text;
    }

    /// <summary>A rectangle of a fixed size whose pivot (the centre unless given) sits at <paramref name="position"/> from one anchor point.</summary>
    public static UiRect At(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        UiRect.Create(name, parent, anchor, anchor, position, size, pivot);

    /// <summary>A named house-look button whose centre sits at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static Button AddButton(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiFactory.AddButton(At(name, parent, anchor, position, size), label);

    /// <summary>A centred dark dialog with a wrapped "Message"; its buttons go in the bottom band, 100 units high.</summary>
    public static UiRect Dialog(Transform parent, string name, string message, Vector2 size)
    {
        var dialog = UiRect.Create(name, parent, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);
        UiFactory.AddPanel(dialog, DialogColor);
        var text = UiRect.Create("Message", dialog.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 40f), new Vector2(-48f, -120f));
        UiFactory.AddLabel(text, message, UiStyle.FontMedium).Wrap = true;
        return dialog;
    }

    /// <summary>A child rectangle inset from every edge of its parent.</summary>
    public static UiRect Inset(string name, Transform parent, float inset) =>
        UiRect.Create(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2f * inset, -2f * inset));
}
