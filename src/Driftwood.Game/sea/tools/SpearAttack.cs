using System.Collections;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The spear: each press thrusts it, arming its collider for a moment and sweeping a sphere from its tip along the view.</summary>
/// <remarks>
/// The spear's first child is its tip. The sweep runs from the tip towards the point <see cref="StrikeReach"/> beyond
/// it on the view's centre line, so it passes through what the aim point shows. A strike wounds each roaming shark
/// once, however many of its colliders it meets, and a press within <see cref="ThrustInterval"/> of the last thrust
/// does nothing.
/// </remarks>
public sealed class SpearAttack : Script
{
    public const string SpearTag = "Spear";
    public const string ThrownTrigger = "isThrownSpear";
    public const string RunMultiplierFloat = "runMultiplier";

    /// <summary>How far beyond the tip the strike reaches.</summary>
    public const float StrikeReach = 6f;

    /// <summary>Seconds from one thrust to the next that a press can start.</summary>
    public const float ThrustInterval = 0.6f;

    private const float StrikeRadius = 1f;
    private const float ArmedBeforeStrike = 0.15f;
    private const float ArmedAfterStrike = 0.15f;

    public Transform? startPoint;
    public Animator? playerAnimator;
    public Transform? Hand;
    public Sprite? actionSprite;
    [NonSerialized] public PanelWeapon? weaponPanel;
    [NonSerialized] public GameCanvas? gameCanvas;
    public int AnimationSpeed = 1;

    /// <summary>The hand's local pose while the spear is held; the hand's own pose comes back when it is put away.</summary>
    public Vector3 handHoldPosition;

    public Vector3 handHoldEuler;

    public float _damage = 10f;

    [NonSerialized] private float _nextThrustAt;
    [NonSerialized] private (Vector3 Position, Quaternion Rotation)? _handRest;
    [NonSerialized] private readonly HashSet<SharkAI> _struck = [];

    /// <summary>The wound of one hit; the raft shark and the whale read it off a collider tagged "Spear".</summary>
    public float Damage => _damage;

    /// <summary>Sweeps ahead of the tip and wounds each roaming shark it meets once.</summary>
    public void StrikeAhead()
    {
        if (Transform.ChildCount == 0)
            return;
        var tip = Transform.GetChild(0).Position;
        var end = StrikeEnd(tip);
        var sweep = end - tip;
        _struck.Clear();
        foreach (var hit in Queries.SphereCastAll(tip, StrikeRadius, sweep, sweep.Length()))
        {
            if (hit.Collider.GetComponentInParent<SharkAI>() is { } shark && _struck.Add(shark))
                shark.TakeDamage(_damage);
        }
    }

    protected override void OnActivate()
    {
        gameCanvas = FindFirst<GameCanvas>();
        weaponPanel = PanelWeapon.Of(gameCanvas);
        weaponPanel?.ShowActionPicture(actionSprite);
        SetArmed(false);
        if (Hand is not null)
        {
            _handRest ??= (Hand.LocalPosition, Hand.LocalRotation);
            Hand.LocalPosition = handHoldPosition;
            Hand.LocalEulerAngles = handHoldEuler;
        }
        playerAnimator?.SetBool(HookFly.HoldParameter, true);
    }

    protected override void OnDeactivate()
    {
        if (Hand.IsAlive() && _handRest is { } rest)
        {
            Hand.LocalPosition = rest.Position;
            Hand.LocalRotation = rest.Rotation;
        }
    }

    protected override void OnFirstFrame()
    {
        if (startPoint is null)
            return;
        Transform.Rotation = startPoint.Rotation;
        Transform.Position = startPoint.Position;
    }

    protected override void OnFrame()
    {
        playerAnimator?.SetFloat(RunMultiplierFloat, AnimationSpeed);
        if (!new ActionInput(gameCanvas).Pressed || Time.Elapsed < _nextThrustAt)
            return;
        _nextThrustAt = Time.Elapsed + ThrustInterval;
        playerAnimator?.SetTrigger(ThrownTrigger);
        StartRoutine(AttackRoutine());
    }

    private IEnumerator AttackRoutine()
    {
        SetArmed(true);
        yield return new WaitSeconds(ArmedBeforeStrike);
        StrikeAhead();
        yield return new WaitSeconds(ArmedAfterStrike);
        SetArmed(false);
    }

    // Along the view when there is one, so the strike goes where the aim point is; else straight ahead of the tip.
    private Vector3 StrikeEnd(Vector3 tip)
    {
        if (Camera.Main is not { } camera)
            return tip + Transform.GetChild(0).Forward * StrikeReach;
        var eye = camera.Transform.Position;
        var view = camera.Transform.Forward;
        return eye + view * (Vector3.Dot(tip - eye, view) + StrikeReach);
    }

    private void SetArmed(bool armed)
    {
        if (GetComponent<Collider>() is { } collider)
            collider.Enabled = armed;
    }
}
