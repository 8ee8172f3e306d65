using System.Collections;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The hook on its rope: charged on "Action", thrown along the view, pulled back from where it lands with what it gathered.</summary>
/// <remarks>
/// In hand (not <see cref="thrown"/>), charging (in hand and <see cref="charging"/>), flying (thrown, not
/// <see cref="landed"/>), returning (landed). It lands on the first thing it hits and is pulled back at once, taking
/// every drifting object its probe touches on the way; in the hand it gives them to the inventory. A release of
/// "Action" while it is out recalls it and lets its catch go, and so does switching it off. A hook that has flown
/// past any throw, for longer than any throw lasts, or under the sea floor comes back by itself.
/// </remarks>
public sealed class HookFly : Tool
{
    public const string HoldParameter = "isHold";
    public const string ThrownParameter = "isThrown";

    /// <summary>Return speed of every hook, in units per second.</summary>
    public const float speedToBack = 16f;

    private const float ArrivalDistance = 1f;
    private const float RiseDistance = 1.5f;
    private const float MagnetizePeriod = 0.1f;
    private const float MinTimeToMaxForce = 0.1f;
    private const float BestElevationOffset = 65f;

    // Right under the hand the distance is the rise distance give or take a rounding: without some slack the
    // hook could wait there for good.
    private const float RiseSlack = 0.01f;

    public Transform? startPoint;
    public Animator? playerAnimator;
    public SceneObject? ForceSlider;
    public float timeToMaxForce = 1f;
    public float throwForceMultipier = 30f;

    /// <summary>Farther than this from the hand, the hook has missed everything and comes back.</summary>
    public float maxThrowDistance = 100f;

    /// <summary>Longer than this in flight, the hook comes back.</summary>
    public float maxFlightTime = 8f;

    /// <summary>Below this height the hook has gone through the sea and comes back.</summary>
    public float seaFloorHeight = -10f;

    [NonSerialized] public Slider? forceSliderControl;
    [NonSerialized] public Transform? cameraTransform;
    [NonSerialized] public SceneObject? ropeObject;
    [NonSerialized] public RigidBody? body;
    [NonSerialized] public AudioSource? audioSource;
    [NonSerialized] public OverlapCheck? overlapProbe;
    [NonSerialized] public Routine? returnRoutine;
    [NonSerialized] public Routine? magnetizeRoutine;
    [NonSerialized] public float angle;
    [NonSerialized] public float angleForce;
    [NonSerialized] public float chargeTime;
    [NonSerialized] public float chargeRatio;
    [NonSerialized] public bool thrown;
    [NonSerialized] public bool landed;
    [NonSerialized] public bool returning;
    [NonSerialized] public bool charging;
    [NonSerialized] public bool throwArmed;

    /// <summary>The drifting objects hanging on the hook, in the order caught.</summary>
    [NonSerialized] public List<SceneObject> hookedItems = [];

    [NonSerialized] private Collider? _collider;
    [NonSerialized] private float _flightTime;
    [NonSerialized] private readonly WaitSeconds _magnetizeWait = new(MagnetizePeriod);

    private Transform Hand => startPoint ?? throw new InvalidOperationException($"HookFly on '{Name}' needs a startPoint, the hand it rests in.");

    private RigidBody Body => body ?? throw new InvalidOperationException($"HookFly on '{Name}' needs a RigidBody.");

    private Vector3 ViewForward => cameraTransform?.Forward ?? Transform.Forward;

    /// <summary>Where caught objects hang: the hook's first child.</summary>
    private Transform HangingPoint => Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;

    public override void Init()
    {
        base.Init();
        body = GetComponent<RigidBody>();
        _collider = GetComponent<Collider>();
        // The rope stays on the hand's side while the hook flies.
        ropeObject = GetComponentInChildren<Rope>(includeInactive: true)?.SceneObject;
        if (ropeObject is not null)
        {
            ropeObject.Transform.SetParent(Transform.Parent, true);
            ropeObject.SetActive(false);
        }
        forceSliderControl = ForceSlider?.GetComponent<Slider>();
        ForceSlider?.SetActive(false);
        forceSliderControl?.SetValueWithoutNotify(0f);
        returning = thrown = throwArmed = false;
        Transform.Rotation = Hand.Rotation;
        Transform.Position = Hand.Position;
        audioSource = GetComponent<AudioSource>();
        overlapProbe = GetComponentInChildren<OverlapCheck>();
        cameraTransform = Camera.Main?.Transform;
    }

    /// <summary>Lets the hook go along the view at <paramref name="force"/> units per second.</summary>
    public void Throwhook(float force)
    {
        StopRoutine(returnRoutine);
        ropeObject?.SetActive(true);
        thrown = true;
        Transform.Rotate(Vector3.UnitZ, 90f, Space.Self);
        Transform.SetParent(null, true);
        Body.IsKinematic = false;
        Body.Velocity = ViewForward * force;
        SetColliderOn(true);
        audioSource?.Play();
        playerAnimator?.SetBool(ThrownParameter, !thrown);
        chargeTime = 0f;
        chargeRatio = 0f;
        _flightTime = 0f;
    }

    /// <summary>The throw speed for the view's elevation and the charge: best at 25° up, nothing at 65° down.</summary>
    public float ComputeThrowForce()
    {
        var pitch = cameraTransform?.EulerAngles.X ?? 0f;
        angle = 360f - pitch > 180f ? -pitch : 360f - pitch;
        angleForce = angle + BestElevationOffset;
        return throwForceMultipier * chargeRatio * MathF.Sin(angleForce * Mathx.Deg2Rad);
    }

    /// <summary>The hook in the hand at once; whatever hangs on it is let go where it is.</summary>
    public void BackToHand()
    {
        StopRoutine(magnetizeRoutine);
        magnetizeRoutine = null;
        DropHookedItems();
        ropeObject?.SetActive(false);
        playerAnimator?.SetBool(ThrownParameter, false);
        Body.IsKinematic = true;
        Rest();
        thrown = false;
        landed = false;
        returning = false;
    }

    /// <summary>Stops the flight where it is and starts pulling the hook back, gathering on the way; only the first landing of a throw counts.</summary>
    public void LandHook()
    {
        if (landed)
            return;
        Body.Velocity = Vector3.Zero;
        Body.IsKinematic = true;
        landed = true;
        StopRoutine(returnRoutine);
        StopRoutine(magnetizeRoutine);
        magnetizeRoutine = StartRoutine(MagnetizeRoutine());
        returnRoutine = StartRoutine(ReturnRoutine());
    }

    /// <summary>Hangs every drifting object the probe touches on the hook, each once.</summary>
    public void MagnetizeItems()
    {
        if (overlapProbe is not { isOverlap: true } probe)
            return;
        foreach (var collider in probe.overlapObjects)
        {
            var found = collider.SceneObject;
            if (!collider.IsAlive() || found.GetComponent<ItemMove>() is not { } item || hookedItems.Contains(found))
                continue;
            item.ItemHooked(HangingPoint);
            hookedItems.Add(found);
        }
    }

    /// <summary>Each object still on the hook goes to the inventory by its own pick-up; what does not fit stays in the world.</summary>
    public void PickUpHookedItems()
    {
        foreach (var hooked in hookedItems)
        {
            if (hooked.IsAlive() && hooked.GetComponent<ItemMove>() is { } item)
                item.PickUp();
        }
    }

    /// <summary>Lets every object still on the hook go where it is and empties the list.</summary>
    public void DropHookedItems()
    {
        foreach (var hooked in hookedItems)
        {
            if (hooked.IsAlive())
                hooked.GetComponent<ItemMove>()?.Drop();
        }
        hookedItems.Clear();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        thrown = false;
        playerAnimator?.SetBool(HoldParameter, true);
        Body.IsKinematic = true;
        Rest();
        returning = false;
    }

    protected override void OnFrame()
    {
        UpdateForceSlider();
        if (!Action.Shown)
            DropCharge();
        HandleThrowInput();
        ThrowAtFullCharge();
        ChargeThrow();
        RecallIfStray();
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (thrown)
            LandHook();
    }

    // Scripts of a dying object are switched off too; a hook that goes with its scene has nothing to put back.
    protected override void OnDeactivate()
    {
        if (SceneObject.IsDestroyed)
            return;
        BackToHand();
        playerAnimator?.SetBool(ThrownParameter, false);
    }

    private void UpdateForceSlider()
    {
        ForceSlider?.SetActive(charging);
        if (forceSliderControl is { } slider)
            slider.SetValueWithoutNotify(charging ? chargeRatio * slider.MaxValue : 0f);
    }

    private void HandleThrowInput()
    {
        var action = Action;
        if (action.Pressed)
        {
            if (!returning && !thrown)
                charging = true;
            throwArmed = true;
        }
        if (!action.Released || !throwArmed)
            return;
        if (thrown)
        {
            BackToHand();
            return;
        }
        charging = false;
        Throwhook(ComputeThrowForce());
    }

    // Held to the end of the charge: the throw goes by itself and the later release does nothing.
    private void ThrowAtFullCharge()
    {
        if (chargeTime < timeToMaxForce)
            return;
        charging = false;
        Throwhook(ComputeThrowForce());
        throwArmed = false;
    }

    private void ChargeThrow()
    {
        if (timeToMaxForce <= 0f)
            timeToMaxForce = MinTimeToMaxForce;
        if (!Action.Held || thrown)
            return;
        chargeTime += Time.Delta;
        chargeRatio = chargeTime / timeToMaxForce;
    }

    // With the action button hidden the release would never be heard: the charge under way is given up.
    private void DropCharge()
    {
        charging = false;
        throwArmed = false;
        chargeTime = 0f;
        chargeRatio = 0f;
    }

    private void RecallIfStray()
    {
        if (!thrown || landed)
            return;
        _flightTime += Time.Delta;
        var position = Transform.Position;
        if (_flightTime > maxFlightTime || position.Y < seaFloorHeight
            || Vector3.Distance(position, Hand.Position) > maxThrowDistance)
            LandHook();
    }

    private IEnumerator MagnetizeRoutine()
    {
        while (true)
        {
            MagnetizeItems();
            if (!thrown)
                yield break;
            yield return _magnetizeWait;
        }
    }

    // The distance is the one measured before the last move, so the hook arrives a frame after it comes within reach.
    private IEnumerator ReturnRoutine()
    {
        returning = true;
        var distance = Vector3.Distance(Transform.Position, Hand.Position);
        while (distance > ArrivalDistance)
        {
            var hand = Hand.Position;
            distance = Vector3.Distance(Transform.Position, hand);
            var target = distance > RiseDistance + RiseSlack ? hand with { Y = hand.Y - RiseDistance } : hand;
            Transform.Position = Vectors.MoveTowards(Transform.Position, target, speedToBack * Time.Delta);
            yield return null;
        }
        PickUpHookedItems();
        BackToHand();
    }

    // In the hand: a child of it at its pose and at scale 1, with nothing to collide.
    private void Rest()
    {
        var hand = Hand;
        Transform.SetParent(hand, true);
        Transform.Position = hand.Position;
        Transform.Rotation = hand.Rotation;
        Transform.LocalScale = Vector3.One;
        SetColliderOn(false);
    }

    private void SetColliderOn(bool on)
    {
        if (_collider is not null)
            _collider.Enabled = on;
    }
}
