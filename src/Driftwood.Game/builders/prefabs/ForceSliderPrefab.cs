/*
 * Builds the bar that shows a throw's charge, with a range of 0 to 1 and dragging turned off, and
 * returns it hidden under the canvas.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"ForceSlider": the throw's charge, a bar over the hotbar that the hook shows while it is being charged.</summary>
public static class ForceSliderPrefab
{
    public const string Name = "ForceSlider";

    public static SceneObject Build(Transform canvas)
    {
        // The bottom edge sits 130 units up, which leaves 34 above a hotbar that ends at 16 + 80 =
        // 96.
        var rect = At(Name, canvas, BottomCentre, new Vector2(0f, 130f), new Vector2(320f, 26f), pivot: BottomCentre);
        var slider = AddSlider(rect, 0f, 1f);
        slider.Interactable = false;
        slider.HandleRect?.SceneObject.SetActive(false);
        if (slider.FillRect?.SceneObject.GetComponent<Image>() is { } fill)
            fill.Color = UiStyle.AccentColor;
        // Pinned by its bottom edge to the bar's top, so the label stands 4 units above it.
        var label = At("Label", rect.Transform, TopCentre, new Vector2(0f, 4f), new Vector2(200f, 24f), pivot: BottomCentre);
        AddLabel(label, "Throw", UiStyle.FontSmall);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
