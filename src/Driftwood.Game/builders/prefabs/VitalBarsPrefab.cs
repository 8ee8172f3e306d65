using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Player;
using static Driftwood.Engine.UI.UiFactory;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The three vital bars at the top left, each with its symbol, and the health slider of the inventory window.</summary>
/// <remarks>
/// A bar is white at rest and takes its hue from its sprite, so the stats' red and green flashes tint it. Its frame,
/// the bar's parent, is white at rest too, because the low-stat warning fades it to red and back to white.
/// </remarks>
public static class VitalBarsPrefab
{
    public const string GroupName = "PanelUpperLeft";

    public static readonly Color HealthColor = new(0.86f, 0.2f, 0.2f);
    public static readonly Color HungerColor = new(0.96f, 0.56f, 0.15f);
    public static readonly Color ThirstColor = new(0.25f, 0.56f, 0.96f);

    private const float Margin = 16f;
    // The host draws a symbol at about half its circle: 30 units gives 16-pixel symbols at 720 lines.
    private const float IconSize = 30f;
    private const float BarWidth = 220f;
    private const float BarHeight = 22f;
    private const float RowHeight = 38f;
    private const float FrameInset = 3f;

    private static readonly Color FrameColor = new(1f, 1f, 1f, 0.55f);

    /// <summary>Builds the group under <paramref name="canvas"/> and hands its bars to <paramref name="stats"/>.</summary>
    public static SceneObject Build(Transform canvas, PlayerStats stats)
    {
        var top = new Vector2(0f, 1f);
        var group = At(GroupName, canvas, top, new Vector2(Margin, -Margin),
            new Vector2(IconSize + 8f + BarWidth, 3f * RowHeight), pivot: top);
        stats.barHealth = Bar(group.Transform, "Health", 0, HealthColor, "✚");
        stats.barHunger = Bar(group.Transform, "Hunger", 1, HungerColor, "F");
        stats.barThirst = Bar(group.Transform, "Thirst", 2, ThirstColor, "W");
        return group.SceneObject;
    }

    /// <summary>A display-only health slider, 0 to 1 as the stats expect, for <paramref name="stats"/>.</summary>
    public static Slider HealthSlider(UiRect rect, PlayerStats stats)
    {
        var slider = AddSlider(rect, 0f, 1f);
        slider.SetValueWithoutNotify(1f);
        slider.Interactable = false;
        slider.HandleRect?.SceneObject.SetActive(false);
        if (slider.FillRect?.SceneObject.GetComponent<Image>() is { } fill)
            fill.Color = HealthColor;
        stats.sliderHealth = slider;
        return slider;
    }

    /// <summary>A bar and its round symbol, marked with <paramref name="glyph"/>: a cross for health, "F" food, "W" water.</summary>
    private static Image Bar(Transform group, string stat, int row, Color color, string glyph)
    {
        var top = new Vector2(0f, 1f);
        var y = -row * RowHeight;
        var icon = At(stat + "Icon", group, top, new Vector2(0f, y), new Vector2(IconSize, IconSize), pivot: top);
        AddImage(icon, new Sprite { Name = stat + " Symbol", Shape = SpriteShape.Circle, Color = color, Glyph = glyph }, Color.White,
            catchesPointer: false);

        var frame = At(stat + "Frame", group, top, new Vector2(IconSize + 8f, y - (IconSize - BarHeight) / 2f),
            new Vector2(BarWidth, BarHeight), pivot: top);
        AddImage(frame, Sprites.Panel, FrameColor, catchesPointer: false);
        AddImage(Inset("Track", frame.Transform, FrameInset), Sprites.Panel, UiStyle.PanelColor, catchesPointer: false);
        var bar = AddImage(Inset("Bar" + stat, frame.Transform, FrameInset), BarSprite(stat, color), Color.White, catchesPointer: false);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        return bar;
    }

    private static Sprite BarSprite(string stat, Color color) =>
        new() { Name = "Bar " + stat, Shape = SpriteShape.RoundedRect, Color = color, CornerRadius = 0.4f };
}
