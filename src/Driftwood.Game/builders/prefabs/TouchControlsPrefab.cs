using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Engine.UI.Touch;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The on-screen controls: the joystick area at the bottom left, the look touchpad and the round buttons at the bottom right.</summary>
/// <remarks>Each button's label shows its desktop key, as the desktop key map binds them.</remarks>
public static class TouchControlsPrefab
{
    public const string JoystickName = "Joystick";
    public const string TouchpadName = "Touchpad";
    public const string ConsumeButtonName = "ButtonConsume";

    private const float ButtonSize = 108f;
    private const float ConsumeSize = 92f;

    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>The consume button's picture while it eats or drinks the selected item.</summary>
    public static Sprite ConsumeSprite { get; } = new() { Name = "Consume", Shape = SpriteShape.Circle, Color = new Color(0.3f, 0.75f, 0.36f), Glyph = "+" };

    /// <summary>The consume button's picture while the selected item cannot be used.</summary>
    public static Sprite BlockedSprite { get; } = new() { Name = "Blocked", Shape = SpriteShape.Cross, Color = new Color(0.85f, 0.25f, 0.2f) };

    // Take shows where Action was: the player's checks show one or the other. Declared before the table that reads it.
    private static readonly Vector2 ActionCentre = new(-215f, 130f);

    /// <summary>The named buttons besides Action, from the bottom-right corner: input name, label, centre, shown at start.</summary>
    /// <remarks>The player's checks swap Take for Action, and the stations and the rod show theirs, when they apply.</remarks>
    private static readonly (string Input, string Label, Vector2 Centre, bool Shown)[] _buttons =
    [
        ("Jump", "Jump [Space]", new(-90f, 90f), true),
        ("Take", "Take [R]", ActionCentre, false),
        ("Use", "Use [Q]", new(-95f, 215f), false),
        ("Get", "Get [T]", new(-225f, 255f), false),
        (fishingRodAction.FishingButton, "Fish [C]", new(-335f, 85f), false),
    ];

    private static readonly Vector2 ConsumeCentre = new(-345f, 218f);

    public static Joystick Joystick(Transform parent)
    {
        var area = At(JoystickName, parent, BottomLeft, Vector2.Zero, new Vector2(420f, 380f), pivot: BottomLeft);
        return AddJoystick(area);
    }

    /// <summary>The look area; add the buttons after it so they lie over it.</summary>
    public static Touchpad Touchpad(Transform parent, float sensitivity)
    {
        var area = At(TouchpadName, parent, BottomRight, Vector2.Zero, new Vector2(620f, 440f), pivot: BottomRight);
        return AddTouchpad(area, sensitivity);
    }

    /// <summary>The shared action button, the tools' trigger.</summary>
    public static SceneObject ActionButton(Transform parent) => NamedButton(parent, "Action", "Action [Click]", ActionCentre);

    /// <summary>The other named buttons; those that only sometimes apply start hidden.</summary>
    /// <remarks>The rod's button carries a control: the rod lets it be pressed only while a fish bites.</remarks>
    public static void Buttons(Transform parent)
    {
        foreach (var (input, label, centre, shown) in _buttons)
        {
            var button = NamedButton(parent, input, label, centre);
            if (input == fishingRodAction.FishingButton)
                button.AddComponent<Button>().Interactable = false;
            button.SetActive(shown);
        }
    }

    /// <summary>The shared consume button, hidden until the hotbar selects something; child 0 holds its picture.</summary>
    public static SceneObject ConsumeButton(Transform parent)
    {
        var rect = At(ConsumeButtonName, parent, BottomRight, ConsumeCentre, new Vector2(ConsumeSize));
        var face = AddImage(rect, Sprites.Circle, new Color(1f, 1f, 1f, 0.3f));
        AddImage(Inset("Icon", rect.Transform, 16f), ConsumeSprite, Color.White, catchesPointer: false);
        var label = At("Text", rect.Transform, BottomCentre, new Vector2(0f, -14f), new Vector2(ConsumeSize, 24f));
        AddLabel(label, $"Use item [{GameCanvas.ConsumeKey}]", UiStyle.FontSmall, Alignment.Center);
        rect.SceneObject.AddComponent<Button>().TargetVisual = face;
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }

    /// <summary>The object name of the named button for <paramref name="input"/> ("ButtonUse").</summary>
    public static string ButtonName(string input) => "Button" + input;

    /// <summary>The desktop key shown on the named button for <paramref name="input"/> ("[Q]"), or "".</summary>
    public static string KeyHint(string input)
    {
        foreach (var button in _buttons)
        {
            var key = button.Label.IndexOf('[', StringComparison.Ordinal);
            if (button.Input == input && key >= 0)
                return button.Label[key..];
        }
        return "";
    }

    /// <summary>The consume button eats, drinks or equips what the hotbar or the preview selected.</summary>
    public static void BindConsumeButton(GameCanvas canvas, UI_Inventory inventory) =>
        canvas.consumeButton?.GetComponent<Button>()?.OnClick.Bind(inventory, nameof(UI_Inventory.ConsumeEquipButton));

    private static SceneObject NamedButton(Transform parent, string input, string label, Vector2 centre)
    {
        var rect = At(ButtonName(input), parent, BottomRight, centre, new Vector2(ButtonSize));
        AddTouchButton(rect, input, label);
        return rect.SceneObject;
    }
}
