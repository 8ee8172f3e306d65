using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Canvas pieces in the game's look, over the engine's <see cref="UiFactory"/>: the blank icon, round panels, named buttons, dialogs.</summary>
public static class UiParts
{
    /// <summary>A sprite that draws nothing: what an empty slot shows where an icon would be.</summary>
    public static Sprite Blank { get; } = new() { Name = "Blank", Color = Color.Clear };

    /// <summary>Anchor points of a parent's top and bottom edge centres.</summary>
    public static Vector2 TopCentre { get; } = new(0.5f, 1f);

    public static Vector2 BottomCentre { get; } = new(0.5f, 0f);

    /// <summary>Hides a panel built shown, for the component that opens it, and gives its object.</summary>
    public static SceneObject Hidden(UiRect panel)
    {
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }

    /// <summary>A dark translucent panel whose corners round with its own size, as the HUD's cards and windows do.</summary>
    public static Image AddRoundPanel(UiRect rect) => UiFactory.AddImage(rect, Sprites.Panel, UiStyle.PanelColor);

    /// <summary>A named house-look button whose centre sits at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static Button AddButton(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiFactory.AddButton(UiFactory.At(name, parent, anchor, position, size), label);

    /// <summary>
    /// A <see cref="Dialog"/> on a dimmed backdrop that covers the canvas and takes its clicks, so nothing under it
    /// reads through or can be pressed. The backdrop carries the name and is what opens and closes; the buttons go on the box.
    /// </summary>
    public static (SceneObject Root, UiRect Box) BackedDialog(Transform parent, string name, string message, Vector2 size)
    {
        var backdrop = UiRect.CreateStretched(name, parent);
        UiFactory.AddPanel(backdrop, UiStyle.BackdropColor);
        return (backdrop.SceneObject, Dialog(backdrop.Transform, "Dialog", message, size));
    }

    /// <summary>A centred dark dialog with a wrapped "Message"; its buttons go in the bottom band, 100 units high.</summary>
    public static UiRect Dialog(Transform parent, string name, string message, Vector2 size)
    {
        var dialog = UiRect.Create(name, parent, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);
        UiFactory.AddPanel(dialog, UiStyle.DialogColor);
        var text = UiRect.Create("Message", dialog.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 40f), new Vector2(-48f, -120f));
        UiFactory.AddLabel(text, message, UiStyle.FontMedium).Wrap = true;
        return dialog;
    }
}
