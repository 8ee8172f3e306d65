using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;

namespace Driftwood.Game.Scenes.Prefabs;

/// <summary>Small canvas pieces in the game's look: panels, icons and labels.</summary>
public static class UiParts
{
    /// <summary>A sprite that draws nothing: what an empty slot shows where an icon would be.</summary>
    public static Sprite Blank { get; } = new() { Name = "Blank", Color = Color.Clear };

    public static Image AddImage(RectTransform rect, Sprite? sprite, Color color, bool raycastTarget = true)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A dark translucent rounded panel.</summary>
    public static Image AddPanel(RectTransform rect) => AddImage(rect, Sprites.Panel, UiStyle.PanelColor);

    public static Text AddText(RectTransform rect, string content, int fontSize, TextAnchor alignment)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = UiStyle.TextColor;
        return text;
    }

    /// <summary>A child rectangle inset from every edge of its parent.</summary>
    public static RectTransform Inset(string name, Transform parent, float inset) =>
        RectTransform.Create(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2f * inset, -2f * inset));
}
