using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Engine.UI.Touch;

namespace Driftwood.Engine.UI;

/// <summary>Builds canvases and dresses rectangles as the standard controls, in the world's <see cref="UiLook"/>, for scenes built in code.</summary>
/// <remarks>
/// Make the rectangle with <see cref="UiRect.Create(string, Transform?, Vector2, Vector2, Vector2, Vector2, Vector2?)"/>,
/// <see cref="At"/> or <see cref="Inset(string, Transform, float)"/>, then add a control to it here. Child objects get the
/// names the controls are usually looked up by ("Text", "Background", "Fill Area/Fill", "Handle Slide Area/Handle",
/// "Checkmark", "Placeholder").
/// </remarks>
public static class UiFactory
{
    private const float HandleSize = 24f;

    private static readonly Vector2 FieldInset = new(10f, 5f);

    // Touch areas draw nothing but must still catch the pointer.
    private static readonly Color TouchAreaColor = Color.Clear;

    private static UiLook Look => World.Current.Service<UiLook>();

    /// <summary>A root canvas object, with its rectangle, in the scene being built (else the active one).</summary>
    /// <remarks>Its reference resolution is 1280 by 720 and it scales with the window's height.</remarks>
    public static Canvas CreateCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<UiRect>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>
    /// A rectangle of a fixed <paramref name="size"/> whose pivot (the centre unless given) sits <paramref name="position"/>
    /// canvas units from the <paramref name="anchor"/> point (fractions 0..1 of the parent's rectangle, y up).
    /// </summary>
    public static UiRect At(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        UiRect.Create(name, parent, anchor, anchor, position, size, pivot);

    /// <summary>A child rectangle inset from every edge of its parent by <paramref name="inset"/> canvas units; it stretches with the parent.</summary>
    public static UiRect Inset(string name, Transform parent, float inset) => Inset(name, parent, new Vector2(inset));

    /// <summary>A child rectangle inset from its parent's left and right edges by x and from its top and bottom by y, in canvas units.</summary>
    public static UiRect Inset(string name, Transform parent, Vector2 inset) =>
        UiRect.Create(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, -2f * inset);

    /// <summary>A panel with round corners (the sliced <see cref="Sprites.Panel"/>), in the look's panel colour unless given.</summary>
    public static Image AddPanel(UiRect rect, Color? color = null) =>
        AddImage(rect, Sprites.Panel, color ?? Look.PanelColor, ImageType.Sliced);

    /// <summary>An image of <paramref name="sprite"/> (a plain rectangle for null), white unless given.</summary>
    /// <remarks>With <paramref name="catchesPointer"/> false the pointer passes through it to what lies behind.</remarks>
    public static Image AddImage(
        UiRect rect, Sprite? sprite, Color? color = null, ImageType type = ImageType.Simple, bool catchesPointer = true)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.Type = type;
        image.CatchesPointer = catchesPointer;
        return image;
    }

    /// <summary>A text in the look's colour, at the look's size (canvas units) unless given, centred unless given.</summary>
    public static Text AddLabel(
        UiRect rect, string content, int? fontSize = null, Alignment alignment = Alignment.Center)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize ?? Look.FontSize;
        text.Alignment = alignment;
        text.Color = Look.TextColor;
        return text;
    }

    /// <summary>An accent-coloured panel that is the button's tinted visual, with a bold centred label in a child "Text".</summary>
    public static Button AddButton(UiRect rect, string label)
    {
        AddImage(rect, Sprites.Panel, Look.AccentColor, ImageType.Sliced);
        var button = rect.SceneObject.AddComponent<Button>();
        var text = AddLabel(UiRect.CreateStretched("Text", rect.Transform), label);
        text.Bold = true;
        return button;
    }

    /// <summary>A left-to-right slider: a muted track ("Background"), an accent fill and a round handle 24 units wide.</summary>
    /// <remarks>The track and fill take the middle half of the rectangle's height; the handle is the slider's tinted visual.</remarks>
    public static Slider AddSlider(UiRect rect, float minValue = 0f, float maxValue = 1f, bool wholeNumbers = false)
    {
        var background = Child("Background", rect, new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero);
        AddImage(background, Sprites.Panel, Look.MutedColor, ImageType.Sliced);
        var fillArea = Child("Fill Area", rect, new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero);
        var fill = Child("Fill", fillArea, Vector2.Zero, Vector2.One, Vector2.Zero);
        AddImage(fill, Sprites.Panel, Look.AccentColor, ImageType.Sliced);
        // Inset by half a handle so the handle stays on the track at both ends.
        var slideArea = Child("Handle Slide Area", rect, Vector2.Zero, Vector2.One, new Vector2(-HandleSize, 0f));
        var handle = Child("Handle", slideArea, Vector2.Zero, Vector2.One, new Vector2(HandleSize, 0f));
        var knob = AddImage(handle, Sprites.Circle);

        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.TargetVisual = knob;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = minValue;
        slider.MaxValue = maxValue;
        slider.WholeNumbers = wholeNumbers;
        return slider;
    }

    /// <summary>A box 32 units square ("Background" with a "Checkmark") at the left and a "Label" beside it.</summary>
    /// <remarks>The toggle starts at <paramref name="isOn"/> without raising its change event.</remarks>
    public static Toggle AddToggle(UiRect rect, string label, bool isOn = false)
    {
        var box = UiRect.Create("Background", rect.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f),
            new Vector2(16f, 0f), new Vector2(32f, 32f));
        var boxImage = AddImage(box, Sprites.Panel, Look.PanelColor, ImageType.Sliced);
        var check = Child("Checkmark", box, Vector2.Zero, Vector2.One, new Vector2(-6f, -6f));
        var checkImage = AddImage(check, Sprites.Checkmark, Look.AccentColor);
        var labelRect = UiRect.Create("Label", rect.Transform, Vector2.Zero, Vector2.One, new Vector2(22f, 0f), new Vector2(-44f, 0f));
        AddLabel(labelRect, label, alignment: Alignment.Left);

        var toggle = rect.SceneObject.AddComponent<Toggle>();
        toggle.TargetVisual = boxImage;
        toggle.Checkmark = checkImage;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A panel-coloured field with a muted "Placeholder" and a one-line "Text", left aligned.</summary>
    public static InputField AddInputField(UiRect rect, string placeholder = "")
    {
        AddPanel(rect);
        var hint = AddLabel(Inset("Placeholder", rect.Transform, FieldInset), placeholder, alignment: Alignment.Left);
        hint.Color = Look.MutedColor;
        var text = AddLabel(Inset("Text", rect.Transform, FieldInset), "", alignment: Alignment.Left);
        text.Wrap = false;

        var field = rect.SceneObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        return field;
    }

    /// <summary>A floating joystick over the whole rectangle, with a ring that appears where it is pressed.</summary>
    /// <remarks>
    /// The ring ("Background") is <paramref name="diameter"/> canvas units wide, its knob ("Handle") 45% of that; the
    /// area itself draws nothing but catches the pointer.
    /// </remarks>
    public static Joystick AddJoystick(UiRect area, float diameter = 180f)
    {
        AddImage(area, null, TouchAreaColor);
        var background = UiRect.Create("Background", area.Transform, Vector2.Zero, Vector2.Zero,
            new Vector2(diameter, diameter), new Vector2(diameter, diameter));
        AddImage(background, Sprites.Ring, new Color(1f, 1f, 1f, 0.35f));
        var handle = UiRect.Create("Handle", background.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f),
            Vector2.Zero, new Vector2(diameter * 0.45f, diameter * 0.45f));
        AddImage(handle, Sprites.Circle, new Color(1f, 1f, 1f, 0.6f));
        background.SceneObject.SetActive(false);

        var stick = area.SceneObject.AddComponent<Joystick>();
        stick.Background = background;
        stick.Handle = handle;
        return stick;
    }

    /// <summary>A see-through look area that catches the pointer; <paramref name="sensitivity"/> scales its movement.</summary>
    public static Touchpad AddTouchpad(UiRect area, float sensitivity = 0.1f)
    {
        AddImage(area, null, TouchAreaColor);
        var pad = area.SceneObject.AddComponent<Touchpad>();
        pad.Sensitivity = sensitivity;
        return pad;
    }

    /// <summary>A round translucent button holding the named button <paramref name="buttonName"/> while pressed.</summary>
    /// <remarks>The label, bold in the look's small size, is where a key hint goes ("Take [R]").</remarks>
    public static TouchButton AddTouchButton(UiRect rect, string buttonName, string label)
    {
        AddImage(rect, Sprites.Circle, new Color(1f, 1f, 1f, 0.3f));
        AddLabel(UiRect.CreateStretched("Text", rect.Transform), label, Look.SmallFontSize).Bold = true;
        var button = rect.SceneObject.AddComponent<TouchButton>();
        button.ButtonName = buttonName;
        return button;
    }

    private static UiRect Child(string name, UiRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta) =>
        UiRect.Create(name, parent.Transform, anchorMin, anchorMax, Vector2.Zero, sizeDelta);
}
