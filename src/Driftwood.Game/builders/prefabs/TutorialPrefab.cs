/*
 * Builds the tutorial's message dialog, hidden, under the canvas, and a separate object whose
 * TutorialManager runs it. Build wires both ways: the manager gets the panel, its message text and
 * key-hint label, and the OK button calls the manager's OnOK. Canvas and manager hold the same
 * backdrop root.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The tutorial: its message panel on the canvas, one of the canvas's open panels, and the object that runs it.</summary>
public static class TutorialPrefab
{
    public const string PanelName = "PanelTutorial";
    public const string TutorialName = "Tutorial";
    public const string OkButtonName = "ButtonTutorialOK";

    /// <summary>What each message's touch words mean at a keyboard.</summary>
    private static readonly string[] _keyHints =
    [
        "Keys: W A S D walk, the mouse looks around, Space jumps.",
        "Keys: the left button throws the hook in hand, R takes what is near, E picks up what you look at.",
        "Keys: I opens the inventory, 1 to 9 take a tool from the hotbar in hand.",
        "Keys: look at a station and press Q to use it, T to take what it made; X eats or drinks.",
        "Keys: with the axe in hand, the left button chops what you look at.",
    ];

    private static readonly Vector2 OkButton = new(220f, 52f);

    public static TutorialManager Build(GameCanvas canvas)
    {
        var (root, box) = BackedDialog(canvas.Transform, PanelName, "", new Vector2(760f, 440f));
        // Centred 110 up and 40 high, the hint spans 90 to 130, clear of the OK button's 24 to 76.
        var hint = At("KeyHint", box.Transform, BottomCentre, new Vector2(0f, 110f), new Vector2(700f, 40f));
        // On its own object, so switching the panel off leaves the manager active.
        var tutorial = new SceneObject(TutorialName).AddComponent<TutorialManager>();
        tutorial.panelTutorial = root;
        // UiParts.Dialog creates the "Message" child; renaming it there breaks this lookup.
        tutorial.tutorialMessage = box.Transform.Find("Message")!.GetComponent<Text>();
        tutorial.keyHint = AddLabel(hint, "", UiStyle.FontSmall, Alignment.Center);
        tutorial.keyHint.Wrap = true;
        // A copy, so changes to the manager's array leave the shared table intact.
        tutorial.keyHints = [.. _keyHints];
        AddButton(box.Transform, OkButtonName, "OK [Enter]", BottomCentre, new Vector2(0f, 50f), OkButton)
            .OnClick.Bind(tutorial, nameof(TutorialManager.OnOK));
        // Left active, the backdrop would cover the canvas and take its clicks.
        root.SetActive(false);
        canvas.panelTutorial = root;
        return tutorial;
    }
}
