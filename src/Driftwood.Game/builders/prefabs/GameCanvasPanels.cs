/*
 * Builds four dialogs under the game canvas and stores each one, with the controls that must be
 * reached later, in fields of GameCanvas. Nothing is kept here: the canvas owns the panels and its
 * methods answer their buttons. GameCanvasPrefab.Build calls the methods last, in drawing order,
 * and Options needs the touch pad to exist by then, because its starting sensitivity is read from
 * there.
 */
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The game canvas's dialogs: options, back to the menu, the save notice and the present.</summary>
/// <remarks>
/// Each starts hidden, is handed to the canvas, and has its buttons bound to the canvas by name. The question and the
/// notice are built after every panel, so they draw above whatever is open, on a backdrop of their own.
/// </remarks>
public static class GameCanvasPanels
{
    public const string OptionsName = "PanelOptions";
    public const string BackToMenuName = "PanelBackToMenu";
    public const string SaveNotificationName = "PanelSaveNotification";
    public const string PresentName = "Present";

    /// <summary>Range of the look sensitivity: from a slow drift to a quick flick.</summary>
    public const float MinSensitivity = 0.02f;

    public const float MaxSensitivity = 0.4f;

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 WideButton = new(220f, 52f);

    /// <summary>
    /// The sensitivity should lie between MinSensitivity and MaxSensitivity, as the text shows it
    /// as given while the slider spans only that range; the default of 0.1 does.
    /// </summary>
    public static void Options(Transform canvas, GameCanvas game, float sensitivity)
    {
        var panel = At(OptionsName, canvas, Centre, Vector2.Zero, new Vector2(560f, 340f));
        AddPanel(panel, UiStyle.DialogColor);
        var title = At("Title", panel.Transform, TopCentre, new Vector2(0f, -40f), new Vector2(400f, 50f));
        AddLabel(title, "Options", UiStyle.FontLarge).Bold = true;
        var row = new Vector2(440f, 40f);
        // Label and value share the slider's 440-unit width: about their centres the label spans
        // -220 to 100 and the value 140 to 220, so their outer edges line up with the row's.
        var label = At("LabelSensitivity", panel.Transform, Centre, new Vector2(-60f, 60f), new Vector2(320f, 30f));
        AddLabel(label, "Look sensitivity (touch)", UiStyle.FontSmall, Alignment.Left);
        var value = At("TextSensitivity", panel.Transform, Centre, new Vector2(180f, 60f), new Vector2(80f, 30f));
        // The invariant culture keeps the decimal point the same on every system, so 0.1 reads
        // "0.1" and not "0,1".
        game.textSensivity = AddLabel(value, sensitivity.ToString("G7", CultureInfo.InvariantCulture), UiStyle.FontSmall, Alignment.Right);

        var slider = AddSlider(At("SliderSensitivity", panel.Transform, Centre, new Vector2(0f, 20f), row),
            MinSensitivity, MaxSensitivity);
        // Set silently and before the handler is bound, so filling in the starting value does not
        // run SliderSensitivityChange while sliderLookSensivity is still unassigned.
        slider.SetValueWithoutNotify(sensitivity);
        slider.OnValueChanged.Bind(game, nameof(GameCanvas.SliderSensitivityChange));
        game.sliderLookSensivity = slider;

        var toggle = AddToggle(At("ToggleSeaSounds", panel.Transform, Centre, new Vector2(0f, -45f), row),
            "Sea sound", isOn: true);
        toggle.OnValueChanged.Bind(game, nameof(GameCanvas.ToggleSeaSounds));
        game.toggleSeaSounds = toggle;

        // The "Options [Esc]" menu button is bound to this same method, so it has to serve for
        // both opening and closing.
        Bind(AddButton(panel.Transform, "ButtonCloseOptions", "Close", BottomCentre, new Vector2(0f, 45f), WideButton),
            game, nameof(GameCanvas.ButtonOptionsOpenClose));
        game.panelOptions = Hidden(panel);
    }

    public static void BackToMenu(Transform canvas, GameCanvas game)
    {
        // The buttons go into the box, but the root is what gets hidden and stored, so the
        // backdrop comes and goes with the question.
        var (root, box) = BackedDialog(canvas, BackToMenuName, "Back to the menu?\nWhat you did since your last save will be lost.", new Vector2(600f, 260f));
        // Centres at -120 and 120 with a width of 220 leave a gap of 20 between the two buttons.
        Bind(AddButton(box.Transform, "ButtonConfirmBack", "Leave", BottomCentre, new Vector2(-120f, 50f), WideButton),
            game, nameof(GameCanvas.ButtonConfirmBack));
        Bind(AddButton(box.Transform, "ButtonCancelBack", "Stay", BottomCentre, new Vector2(120f, 50f), WideButton),
            game, nameof(GameCanvas.ButtonCancelBack));
        root.SetActive(false);
        game.panelBackToMenu = root;
    }

    public static void SaveNotification(Transform canvas, GameCanvas game)
    {
        var (root, box) = BackedDialog(canvas, SaveNotificationName, GameCanvas.SavedMessage, new Vector2(480f, 220f));
        // Relies on BackedDialog naming its text child "Message"; under another name Find would
        // give nothing and the build would fail here.
        game.textSaveNotification = box.Transform.Find("Message")!.GetComponent<Text>();
        Bind(AddButton(box.Transform, "ButtonCloseSaveNotification", "OK", BottomCentre, new Vector2(0f, 45f), WideButton),
            game, nameof(GameCanvas.ButtonCloseSaveNotification));
        root.SetActive(false);
        game.panelSaveNotification = root;
    }

    /// <summary>A short notice at the top that fades away by itself.</summary>
    public static void Present(Transform canvas, GameCanvas game)
    {
        var panel = At(PresentName, canvas, TopCentre, new Vector2(0f, -110f), new Vector2(460f, 56f));
        AddRoundPanel(panel);
        AddLabel(Inset("Text", panel.Transform, 8f), "A present washed up for you!", UiStyle.FontMedium, Alignment.Center);
        panel.SceneObject.AddComponent<UiGroup>();
        panel.SceneObject.AddComponent<NotificationDestroy>();
        game.present = Hidden(panel);
    }

    /// <summary>
    /// Callers pass nameof, so renaming a GameCanvas method without updating them breaks the
    /// compilation instead of leaving a dead button.
    /// </summary>
    private static void Bind(Button button, GameCanvas game, string method) => button.OnClick.Bind(game, method);
}
