using System.Collections;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Storage;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Walks a new player through five messages: each pauses the game until OK, the next comes ten seconds of play later.</summary>
/// <remarks>
/// It runs on a new game only: a continued game or a revive ("LoadGame" 1) removes it at once. The panel is one of
/// the canvas's open panels, so the cursor is free while it shows; Enter, Space and Esc answer OK as well, since
/// closing it any other way would leave the game paused. A message waits while an advert covers the window. Whatever
/// ends it (disabled, destroyed) gives time back. The tutorial shark swims from the shark message to the end.
/// </remarks>
public sealed class TutorialManager : Script
{
    public const int MessageCount = 5;

    public SceneObject? panelTutorial;
    public Text? tutorialMessage;
    public int tutorialCurrentStage;
    public float tutorialDelay = 10f;

    public string[] tutorialMessages =
    [
        "Hi, survivor! You're alone in the ocean.\n\nSwipe left-down corner to move.\n\nSwipe right side of screen to rotate.\n\nTry it!",
        "Great!\n\n Use hook button to hook resources. You can jump in water and grab resources by pressing hand button. But beware of shark or whale.\n\nCatch some resources!",
        "With resources you can craft!\n\n Press bag button in left-upper corner to open inventory. Take a hammer. Close inventory and push hammer button to open craft menu!\n\n Try it!",
        "In the right upper corner there is you status: hunger, thirst and health! You will die if on of them become 0\n\nCraft water filter to filter water\n Cooking station to grill fish or hunt the shark/whale with a spear!",
        "Use axe to destroy things, that you craft!\n\nYou're ready. Good Luck!",
    ];

    /// <summary>The desktop keys for each message, shown on a line of their own under it.</summary>
    public string[] keyHints = [];

    public Text? keyHint;

    /// <summary>A continued game or a revive has had its tutorial.</summary>
    public bool onlyOnNewGame = true;

    /// <summary>The harmless shark that shows off an attack on the raft: switched on with the message of <see cref="sharkStage"/>, off when the tutorial ends.</summary>
    public SharkController? tutorialShark;

    /// <summary>The message that warns of sharks.</summary>
    public int sharkStage = 1;

    [NonSerialized] public bool stageShown;
    [NonSerialized] public GameCanvas? gameCanvas;
    [NonSerialized] private bool _paused;

    protected override void OnCreate()
    {
        gameCanvas = FindFirst<GameCanvas>();
        if (onlyOnNewGame && Prefs.Get(SaveSystem.LoadGameKey, 0) == 1)
            End();
    }

    protected override void OnFrame()
    {
        if (_paused && (Input.Pressed(Key.Enter) || Input.Pressed(Key.Space) || Input.Pressed(Key.Escape)))
        {
            OnOK();
            return;
        }
        if (!stageShown && !AdStage.IsShowingAdvert)
        {
            stageShown = true;
            Tutorial(tutorialCurrentStage);
        }
    }

    protected override void OnDeactivate() => Resume();

    protected override void OnDestroyed() => Resume();

    /// <summary>The panel's OK button.</summary>
    public void OnOK()
    {
        ShowPanel(false);
        Resume();
        StartRoutine(WaitNextStage());
    }

    private void Tutorial(int stage)
    {
        if (stage < tutorialMessages.Length)
            ShowMessage(stage);
        else
            End();
    }

    private void ShowMessage(int stage)
    {
        if (tutorialMessage is not null)
            tutorialMessage.Content = tutorialMessages[stage];
        if (keyHint is not null)
            keyHint.Content = stage < keyHints.Length ? keyHints[stage] : "";
        ShowPanel(true);
        Time.Scale = 0f;
        _paused = true;
        if (stage == sharkStage)
            StartShark();
    }

    // Its cycle starts afresh, so its first swim is seen whole once the message is answered.
    private void StartShark()
    {
        if (!tutorialShark.IsAlive())
            return;
        tutorialShark.SceneObject.SetActive(true);
        tutorialShark.BeganTutorial();
        tutorialShark.SetState(SharkControllerState.None);
    }

    private IEnumerator WaitNextStage()
    {
        yield return new WaitSeconds(tutorialDelay);
        stageShown = false;
        tutorialCurrentStage++;
    }

    private void ShowPanel(bool shown)
    {
        panelTutorial?.SetActive(shown);
        if (gameCanvas.IsAlive())
            gameCanvas.PanelsChanged();
    }

    private void End()
    {
        if (tutorialShark.IsAlive())
            tutorialShark.SceneObject.SetActive(false);
        if (panelTutorial is not null)
            Destroy(panelTutorial);
        Destroy(SceneObject);
    }

    private void Resume()
    {
        if (!_paused)
            return;
        _paused = false;
        Time.Scale = 1f;
    }
}
