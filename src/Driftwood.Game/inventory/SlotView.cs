using System.Globalization;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>Draws a slot object of any kind through its children "Image" (the icon) and "Text" (the count).</summary>
public static class SlotView
{
    public const string ImageName = "Image";
    public const string TextName = "Text";

    /// <summary>Shows <paramref name="icon"/> and the count when above 1; either child may be missing.</summary>
    public static void Draw(SceneObject? slot, Sprite? icon, int count) =>
        Draw(slot, icon, count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "");

    /// <summary>Shows <paramref name="icon"/> and <paramref name="countText"/>; either child may be missing.</summary>
    public static void Draw(SceneObject? slot, Sprite? icon, string countText)
    {
        if (!slot.IsAlive())
            return;
        if (slot.Transform.Find(ImageName)?.SceneObject.GetComponent<Image>() is { } image)
            image.Sprite = icon;
        if (slot.Transform.Find(TextName)?.SceneObject.GetComponent<Text>() is { } text)
            text.Content = countText;
    }

    /// <summary>The icon of a slot holding <paramref name="template"/>, or <paramref name="empty"/> for an empty one.</summary>
    public static Sprite? Icon(SceneObject? template, Sprite? empty) =>
        template is null ? empty : template.GetComponent<UI_Item>()?.itemPreview;
}
