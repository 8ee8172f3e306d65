/*
 * Builds the menu scene from code: sun, camera, raft, then a canvas whose panels drive a
 * GameManager. Build is the entry, which GameScenes.Register hands to the SceneLoader under
 * GameScene.Menu. It makes the manager before the panels, because each panel method creates its
 * rectangles and controls and then stores what the manager needs in the manager's fields. The
 * small helpers at the end place buttons and bind clicks to methods by name. Panels that must not
 * show at first are built in full and then switched off.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;

namespace Driftwood.Game.Builders;

/// <summary>Scene 0: the title over a small raft at sea, new game and continue, the links, and the consent question.</summary>
public static class MenuScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(280f, 56f);
    private static readonly Vector2 IconSize = new(150f, 48f);
    private static readonly Vector2 DialogSize = new(620f, 300f);

    // The buttons pulse to about a fifth over their size, all at once: the gaps leave room for two neighbours at their largest.
    private const float ButtonGap = 16f;
    /// <summary>
    /// A link 150 wide that grows by a fifth gains 30, or 15 on each side, so two neighbours at
    /// their largest take 30 of these 36 units. In the column, 56 high gains 11.2, which fits the
    /// gap of 16. Check both sums again when a button size or the pulse changes.
    /// </summary>
    private const float LinkGap = 36f;

    public static void Build()
    {
        GameLayers.Register();
        SeaLook.Apply();
        UiStyle.Apply();
        ServicesPrefab.Build();
        Sun();
        MenuCamera();
        Raft();
        var canvas = UiFactory.CreateCanvas().Transform;
        // The manager must exist before the panel methods run, since they write their objects into
        // its fields and bind buttons to it.
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();
        // Must come before ConsentPanel, which copies the panelMenu reference set in here; in the
        // other order the consent script would get the field's value from before it was set.
        MainPanel(canvas, manager);
        LoadPanel(canvas, manager);
        OverridePanel(canvas, manager);
        ConsentPanel(canvas, manager);
    }

    private static void Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        sun.AddComponent<Light>().Intensity = 1.1f;
    }

    /// <summary>The camera sways around the origin, so the raft sits just in front of it, below the horizon.</summary>
    private static void MenuCamera()
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 3.2f, -7f);
        // Pitched 14 degrees down from 3.2 up. The raft's origin is 9 ahead and 3.1 lower, about
        // 19 degrees below the horizontal, so it starts roughly 5 degrees under the middle of the
        // view.
        camera.Transform.EulerAngles = new Vector3(14f, 0f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 60f;
        camera.AddComponent<CameraRoundMovement>();
    }

    private static void Raft()
    {
        var raft = new SceneObject("Raft");
        raft.Transform.Position = new Vector3(0f, 0.1f, 2f);
        raft.Transform.EulerAngles = new Vector3(0f, 20f, 0f);
        // Grid steps, not units: a row of three along x and a fourth piece beside the middle one.
        // The offsets are local to the raft, so its 20 degree turn carries the whole shape with
        // it.
        foreach (var (x, z) in new[] { (-1, 0), (0, 0), (1, 0), (0, 1) })
        {
            var piece = new SceneObject("Foundation");
            piece.Transform.SetParent(raft.Transform, false);
            piece.Transform.LocalPosition = new Vector3(x, 0f, z) * BuildingLooks.FoundationSize;
            BuildingLooks.Foundation(piece.Transform, ItemCatalog.All[ItemIds.Foundation].Color);
        }
    }

    private static void MainPanel(Transform canvas, GameManager manager)
    {
        var panel = UiRect.CreateStretched("Menu", canvas);
        manager.panelMenu = panel.SceneObject;

        // Both anchors are the same point, so they span nothing and the size is exactly 800 × 120.
        // With the pivot at its centre, the title covers 50 to 170 units below the top edge.
        var title = UiRect.Create("Title", panel.Transform, new(0.5f, 1f), new(0.5f, 1f), new(0f, -110f), new(800f, 120f));
        var titleText = UiFactory.AddLabel(title, "Driftwood", 96);
        titleText.Bold = true;

        // The height counts five buttons with a gap each, 5 × (56 + 16) = 360, one gap more than
        // lies between them. Adding a sixth button means raising the 5.
        var column = UiRect.Create("Buttons", panel.Transform, Center, Center, new(0f, -40f), new(ButtonSize.X, 5 * (ButtonSize.Y + ButtonGap)));
        // This layout places the buttons in place of their anchors. Without it the five would
        // share one spot, as the short Button overload gives each the centre anchor and no offset.
        var layout = column.SceneObject.AddComponent<ColumnLayout>();
        layout.Spacing = ButtonGap;
        Bind(Button(column.Transform, "ButtonNewGame", "New game", ButtonSize), manager, nameof(GameManager.ButtonPush), 0);
        // This field keeps the Button itself, while the rate and help fields keep only the
        // SceneObject. New game and continue share ButtonPush and are told apart by the argument,
        // 0 or 1.
        manager.buttonLoadGame = Button(column.Transform, "ButtonContinue", "Continue", ButtonSize);
        Bind(manager.buttonLoadGame, manager, nameof(GameManager.ButtonPush), 1);
        manager.buttonRate = Bind(Button(column.Transform, "ButtonRate", "Rate", ButtonSize), manager, nameof(GameManager.ButtonRate)).SceneObject;
        manager.buttonHelp = Bind(Button(column.Transform, "ButtonHelp", "Help", ButtonSize), manager, nameof(GameManager.ButtonHelp)).SceneObject;
        Bind(Button(column.Transform, "ButtonQuit", "Quit", ButtonSize), manager, nameof(GameManager.ButtonQuit));

        // Five icons and the four gaps between them: 5 × 150 + 4 × 36 = 894 units wide. Change
        // both counts together with the number of links.
        var links = UiRect.Create("Links", panel.Transform, new(0.5f, 0f), new(0.5f, 0f), new(0f, 60f), new(5 * IconSize.X + 4 * LinkGap, IconSize.Y));
        var row = links.SceneObject.AddComponent<RowLayout>();
        row.Spacing = LinkGap;
        manager.buttonVK = Bind(Button(links.Transform, "ButtonVK", "Social", IconSize), manager, nameof(GameManager.ButtonVK)).SceneObject;
        manager.buttomYoutube = Bind(Button(links.Transform, "ButtonYoutube", "Videos", IconSize), manager, nameof(GameManager.ButtonYoutube), "").SceneObject;
        manager.buttonPresent = Button(links.Transform, "ButtonPresent", "Present", IconSize).SceneObject;
        // The identifier is read once, while the scene is built, so manager.links must be set as
        // soon as the component has been added.
        manager.moreGamesButtonA = Bind(Button(links.Transform, "MoreGamesA", "More games", IconSize),
            manager, nameof(GameManager.ButtonGameOnPlay), manager.links.ownStoreIdentifier).SceneObject;
        manager.moreGamesButtonB = Bind(Button(links.Transform, "MoreGamesB", "Other games", IconSize),
            manager, nameof(GameManager.ButtonGameOnPlay), "com.driftwood.islands").SceneObject;

        Bind(Button(panel.Transform, "ButtonPrivacy", "Privacy", new(1f, 0f), new(-90f, 40f), new(140f, 40f)), manager, nameof(GameManager.ButtonPrivacy), "https://driftwood.example.org/privacy");

        var coinsLabel = UiRect.Create("CoinsLabel", panel.Transform, new(0f, 1f), new(0f, 1f), new(70f, -40f), new(100f, 40f));
        UiFactory.AddLabel(coinsLabel, "Coins", UiStyle.FontMedium, Alignment.Left);
        // The label before it covers 20 to 120 units from the left edge and this one 130 to 250,
        // so the two read as one line with a gap of 10.
        var coins = UiRect.Create("Coins", panel.Transform, new(0f, 1f), new(0f, 1f), new(190f, -40f), new(120f, 40f));
        manager.CoinText = UiFactory.AddLabel(coins, "0", UiStyle.FontMedium, Alignment.Left);
        manager.CoinText.Bold = true;

        // Ends 120 units from the right edge, which leaves the corner to the OK button.
        var name = UiRect.Create("InputName", panel.Transform, new(1f, 1f), new(1f, 1f), new(-250f, -40f), new(260f, 44f));
        manager.inputName = UiFactory.AddInputField(name, "Your name");
        Bind(Button(panel.Transform, "ButtonNameOK", "OK", new(1f, 1f), new(-70f, -40f), new(70f, 44f)), manager, nameof(GameManager.ButtonInputOK));
    }

    private static void LoadPanel(Transform canvas, GameManager manager)
    {
        var panel = UiRect.CreateStretched("Loading", canvas);
        UiFactory.AddPanel(panel, UiStyle.DialogColor);
        var text = UiRect.Create("LoadingText", panel.Transform, Center, Center, Vector2.Zero, new(600f, 80f));
        manager.loadingText = UiFactory.AddLabel(text, "Loading... 0%", UiStyle.FontLarge);
        panel.SceneObject.SetActive(false);
        manager.panelLoad = panel.SceneObject;
    }

    private static void OverridePanel(Transform canvas, GameManager manager)
    {
        var (root, box) = UiParts.BackedDialog(canvas, "OverrideConfirm", "Start a new game?\nYour saved raft will be lost.", DialogSize);
        // The two buttons sit 220 apart and are 200 wide, leaving 20 between them.
        Bind(Button(box.Transform, "ButtonConfirmOverride", "New game", new(0.5f, 0f), new(-110f, 50f), new(200f, 52f)), manager, nameof(GameManager.ButtonConfirmOverride));
        Bind(Button(box.Transform, "ButtonCancelOverride", "Keep it", new(0.5f, 0f), new(110f, 50f), new(200f, 52f)), manager, nameof(GameManager.ButtonCancelOverride));
        root.SetActive(false);
        manager.panelOverrideConfirm = root;
    }

    private static void ConsentPanel(Transform canvas, GameManager manager)
    {
        var root = UiRect.CreateStretched("GDPR", canvas);
        UiFactory.AddPanel(root, new Color(0f, 0f, 0f, 0.6f));
        var gdpr = root.SceneObject.AddComponent<GDPR>();
        // Relies on MainPanel having filled panelMenu already.
        gdpr.mainMenu = manager.panelMenu;

        var question = UiParts.Dialog(root.Transform, "Question",
            "May Driftwood collect anonymous play statistics\nto help us make the game better?", DialogSize);
        gdpr.mainPanel = question.SceneObject;
        Bind(Button(question.Transform, "ButtonConsentYes", "Yes", new(0.5f, 0f), new(-90f, 50f), new(160f, 52f)), gdpr, nameof(GDPR.onYesClick));
        Bind(Button(question.Transform, "ButtonConsentNo", "No", new(0.5f, 0f), new(90f, 50f), new(160f, 52f)), gdpr, nameof(GDPR.onNoClick));
        Bind(Button(question.Transform, "ButtonConsentClose", "X", new(1f, 1f), new(-30f, -30f), new(44f, 44f)), gdpr, nameof(GDPR.onCloseClick));
        Bind(Button(question.Transform, "ButtonConsentPrivacy", "Privacy policy", new(0.5f, 0f), new(0f, 110f), new(200f, 36f)), gdpr, nameof(GDPR.onPLClick));

        // The notes are children of the root, not of the question, so one can show after the
        // question is hidden; none can show while the root is inactive.
        gdpr.yesPanel = Note(root.Transform, "Thanks", "Thank you!").SceneObject;
        gdpr.noPanel = Note(root.Transform, "Declined", "No statistics will be collected.").SceneObject;
        var notice = Note(root.Transform, "NoAnswer", "Nothing is collected without your yes.");
        gdpr.noAnswerPanel = notice.SceneObject;

        root.SceneObject.SetActive(false);
        manager.panelGDPR = root.SceneObject;
    }

    private static UiRect Note(Transform parent, string name, string message)
    {
        // Covers 92 to 148 units above the bottom edge, just over the links row, which ends at 84.
        // The notes share this spot, so two shown at once would overlap.
        var note = UiRect.Create(name, parent, new(0.5f, 0f), new(0.5f, 0f), new(0f, 120f), new(520f, 56f));
        UiFactory.AddPanel(note);
        UiFactory.AddLabel(UiRect.CreateStretched("Text", note.Transform), message, UiStyle.FontSmall);
        note.SceneObject.SetActive(false);
        return note;
    }

    private static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiParts.AddButton(parent, name, label, anchor, position, size);

    /// <summary>A button placed by its parent's layout group.</summary>
    private static Button Button(Transform parent, string name, string label, Vector2 size) =>
        Button(parent, name, label, Center, Vector2.Zero, size);

    /// <summary>
    /// Returns the same button, so a caller can create, bind and store it in one expression. The
    /// method is found by its name; callers pass nameof, so a rename cannot leave a stale string
    /// behind.
    /// </summary>
    private static Button Bind(Button button, Script target, string method)
    {
        button.OnClick.Bind(target, method);
        return button;
    }

    /// <summary>
    /// The argument is fixed when the scene is built; its type, int or string, picks the overload.
    /// </summary>
    private static Button Bind(Button button, Script target, string method, int argument)
    {
        button.OnClick.Bind(target, method, argument);
        return button;
    }

    private static Button Bind(Button button, Script target, string method, string argument)
    {
        button.OnClick.Bind(target, method, argument);
        return button;
    }
}
