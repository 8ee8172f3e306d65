using System.Collections;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Engine.UI.Touch;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The fishing rod in hand: "Action" casts and reels in, a bite opens the "Fishing" button, and the slider mini-game lands the fish.</summary>
/// <remarks>
/// Idle, then casting (<see cref="castPending"/>, <see cref="CastDelay"/> s), then the line out (<see cref="isCast"/>,
/// bites coming and going), then the mini-game (<see cref="inMiniGame"/>), then idle after the catch or the loss.
/// Switching the rod off returns to idle from any state, a pending cast included.
/// </remarks>
public sealed partial class fishingRodAction : Tool
{
    public const string MiniGamePanelName = "Panel - FishingMiniGame";
    public const string NotificationHostName = "Notification panel";
    public const string PlayerSliderPath = "MiniGameSlider/Player";
    public const string PlayerHandlePath = PlayerSliderPath + "/Handle Slide Area/Handle";
    public const string FishingButton = "Fishing";
    public const string CastParameter = "cast";

    /// <summary>Seconds of wind-up between the press and the line leaving the rod.</summary>
    public const float CastDelay = 0.6f;

    /// <summary>Speed the float leaves along the camera's view, in units per second.</summary>
    public const float CastSpeed = 10f;

    /// <summary>The rod leans this far about its own forward axis while the line is out.</summary>
    public const float LeanDegrees = 90f;

    public SceneObject? startPoint;
    public SceneObject? hook;
    public SceneObject? fishingButton;
    public float fishingSpeed = 50f;
    public float touchSpeed = 38.5f;
    public float catchZoneHalfWidth = 20f;
    public int currentLevel = 1;
    public RodLevel[] rodLevels = [];

    /// <summary>The float's look under <see cref="hook"/>, pulled under by <see cref="biteDip"/> while a fish bites.</summary>
    public Transform? floatBob;

    public float biteDip = 0.12f;

    /// <summary>Played on the float's audio source when a fish bites.</summary>
    public AudioClip? biteSound;

    /// <summary>Drawn from the rod tip to the float while the line is out.</summary>
    public LineView? line;

    [NonSerialized] public float fishMoveTimer;
    [NonSerialized] public float catchTime;
    [NonSerialized] public float escapeTime;
    [NonSerialized] public bool isCast;
    [NonSerialized] public bool inMiniGame;
    [NonSerialized] public bool fishMovingDown;
    [NonSerialized] public bool castPending;
    [NonSerialized] public SceneObject? inventoryRoot;
    [NonSerialized] public SceneObject? notificationHost;
    [NonSerialized] public Animator? animator;
    [NonSerialized] public SceneObject? miniGamePanel;
    [NonSerialized] public TouchButton? miniGameButton;
    [NonSerialized] public Image? miniGameImage;
    [NonSerialized] public Slider? fishSlider;
    [NonSerialized] public Image? fishIcon;
    [NonSerialized] public UiRect? playerHandle;
    [NonSerialized] public Slider? playerSlider;
    [NonSerialized] public SceneObject? caughtFish;
    [NonSerialized] public List<FishStats> fishPool = [];

    [NonSerialized] private Routine? _biteRoutine;
    [NonSerialized] private Routine? _miniGameRoutine;
    [NonSerialized] private Quaternion? _restRotation;

    /// <summary>The fish one rod level adds; <paramref name="playerSpeed"/> is carried with the level but not read.</summary>
    public readonly record struct RodLevel(float playerSpeed, FishStats[] fishList);

    /// <summary>Whether a fish is on the hook right now: the fishing button can be pressed.</summary>
    public bool IsBiting => FishingControl is { Interactable: true };

    /// <summary>Finds the scene objects the rod works with and resets its flags.</summary>
    /// <remarks>It leaves the base's set-up mark alone, so it runs again at every switch-on.</remarks>
    public override void Init()
    {
        isCast = false;
        inMiniGame = false;
        fishMovingDown = false;
        inventoryRoot = SceneObject.Find(UI_Inventory.RootName);
        notificationHost = SceneObject.Find(NotificationHostName);
        animator = GetComponentInParent<Animator>();
        miniGamePanel = SceneObject.Find(MiniGamePanelName);
        if (miniGamePanel is not null)
            FindMiniGameParts(miniGamePanel.Transform);
        // The handle is the catch zone: on a 600-unit track, 12 units per slider unit of half width make it the zone's width.
        if (playerHandle is not null)
            playerHandle.SizeBeyondAnchors = new Vector2(catchZoneHalfWidth * 12f, 1f);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        animator?.SetBool(HookFly.HoldParameter, true);
        if (hook is not null && startPoint is not null)
            hook.Transform.SetParent(startPoint.Transform);
    }

    protected override void OnDeactivate()
    {
        if (IsDestroyed)
            return;
        // A wind-up cut short must not release the line later, nor leave the rod unable to cast again.
        CancelScheduled(nameof(ReleaseLine));
        castPending = false;
        ReelIn();
    }

    protected override void OnFrame()
    {
        if (inMiniGame)
        {
            // The panel's own press holds "Action" too, so the zone obeys it even where the canvas hides its action button.
            if (playerSlider is not null)
                playerSlider.Value += (Input.Held(ActionInput.ButtonName) ? touchSpeed : -touchSpeed) * Time.Delta;
            return;
        }
        if (Action.Pressed)
        {
            if (isCast)
                ReelIn();
            else if (!castPending)
                Cast();
        }
        if (IsBiting && Input.Pressed(FishingButton))
            MiniGame();
    }

    // The line follows the float after the physics and the frame's moves.
    protected override void OnAfterFrame()
    {
        if (isCast && line is not null && hook is not null && startPoint is not null)
        {
            line.SetPosition(0, startPoint.Transform.Position);
            line.SetPosition(1, hook.Transform.Position);
        }
    }

    /// <summary>Starts the wind-up: the line leaves after <see cref="CastDelay"/> s and the bites start coming.</summary>
    public void Cast()
    {
        if (!miniGamePanel.IsAlive())
            Init();
        if (!miniGamePanel.IsAlive())
        {
            Log.Warning($"The rod finds no '{MiniGamePanelName}': no fish could be played, so the line is not cast.");
            return;
        }
        SetCastAnimation(true);
        Schedule(nameof(ReleaseLine), CastDelay);
        fishingButton?.SetActive(true);
        SetBite(false);
        StopRoutine(_biteRoutine);
        _biteRoutine = StartRoutine(BiteRoutine());
        castPending = true;
    }

    /// <summary>The end of the wind-up: the float flies off along the view and the rod leans over.</summary>
    public void ReleaseLine()
    {
        isCast = true;
        castPending = false;
        if (hook is null)
            return;
        if (hook.GetComponent<RigidBody>() is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = ViewForward() * CastSpeed;
        }
        SetHookCollider(true);
        _restRotation ??= Transform.LocalRotation;
        Transform.Rotate(Vector3.UnitZ, LeanDegrees);
        hook.Transform.SetParent(null);
        line?.SceneObject.SetActive(true);
    }

    /// <summary>Back to idle: the float on the rod tip, the rod upright, the buttons and sliders away, no bite to come.</summary>
    public void ReelIn()
    {
        if (hook is not null)
        {
            if (hook.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = true;
            SetHookCollider(false);
            if (startPoint is not null)
            {
                hook.Transform.Position = startPoint.Transform.Position;
                hook.Transform.SetParent(startPoint.Transform);
            }
        }
        inMiniGame = false;
        SetCastAnimation(false);
        SetBite(false);
        fishingButton?.SetActive(false);
        SetMiniGameButtonActive(false);
        fishSlider?.SceneObject.SetActive(false);
        StopRoutine(_miniGameRoutine);
        StopRoutine(_biteRoutine);
        isCast = false;
        if (_restRotation is { } rest)
            Transform.LocalRotation = rest;
        _restRotation = null;
        line?.SceneObject.SetActive(false);
    }

    public void SetCastAnimation(bool cast) => animator?.SetBool(CastParameter, cast);

    /// <summary>The panel takes presses (and shows) only while the mini-game runs.</summary>
    public void SetMiniGameButtonActive(bool active)
    {
        if (miniGameImage.IsAlive())
        {
            miniGameImage.CatchesPointer = active;
            miniGameImage.Enabled = active;
        }
        if (miniGameButton.IsAlive())
            miniGameButton.Enabled = active;
    }

    /// <summary>One pass of bites: a wait of 1 or 2 s, a bite of 3 or 4 s, then the next pass unless the mini-game took the fish.</summary>
    private IEnumerator BiteRoutine()
    {
        if (inMiniGame)
            yield break;
        yield return new WaitSeconds(Random.Range(1, 3));
        // An empty pool never bites: there would be nothing to land.
        if (BuildFishChances().Length > 0)
            SetBite(true);
        yield return new WaitSeconds(Random.Range(3, 5));
        if (inMiniGame)
            yield break;
        SetBite(false);
        _biteRoutine = StartRoutine(BiteRoutine());
    }

    /// <summary>Opens or closes the bite window: the fishing button, the float's dip and the bite's sound.</summary>
    private void SetBite(bool biting)
    {
        if (FishingControl is { } control)
            control.Interactable = biting;
        if (floatBob is not null)
            floatBob.LocalPosition = biting ? new Vector3(0f, -biteDip, 0f) : Vector3.Zero;
        if (biting && biteSound is not null)
            hook?.GetComponent<AudioSource>()?.PlayOnce(biteSound);
    }

    private Button? FishingControl => fishingButton.IsAlive() ? fishingButton.GetComponent<Button>() : null;

    private void SetHookCollider(bool enabled)
    {
        if (hook?.GetComponent<Collider>() is { } collider)
            collider.Enabled = enabled;
    }

    private Vector3 ViewForward() => Camera.Main is { } view ? view.Transform.Forward : Transform.Forward;

    private void FindMiniGameParts(Transform panel)
    {
        miniGameButton = panel.GetComponent<TouchButton>();
        miniGameImage = panel.GetComponent<Image>();
        SetMiniGameButtonActive(false);
        fishSlider = panel.ChildCount > 0 ? panel.GetChild(0).GetComponent<Slider>() : null;
        fishIcon = fishSlider is { Transform.ChildCount: > 0 } fish
            ? fish.Transform.GetChild(fish.Transform.ChildCount - 1).GetComponentInChildren<Image>(includeInactive: true)
            : null;
        playerHandle = panel.Find(PlayerHandlePath)?.GetComponent<UiRect>();
        playerSlider = panel.Find(PlayerSliderPath)?.GetComponent<Slider>();
    }
}
