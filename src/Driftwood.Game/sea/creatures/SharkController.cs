using System.Collections;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Colliders;
using static Driftwood.Game.Sea.Creatures.SharkControllerState;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The tutorial shark: shows off an attack on the raft's floor piece, over and over, without harming anything.</summary>
/// <remarks>
/// Cycle: a curving swim of a random length, a turn to the piece and a straight swim at it, 10 seconds of attack once
/// its trigger touches it, a 5-second pause, and back to the turn. G sends it into the pause (a debug shortcut).
/// Its timed holds and <see cref="stateLocked"/> are its own; stopping them clears the lock.
/// </remarks>
public sealed class SharkController : Script
{
    public const string BasementTag = "Basement";
    public const Key AttackKey = Key.G;

    private const float LinedUpDegrees = 1f;
    private const float PauseSeconds = 5f;
    private const float StrayContactSeconds = 1f;
    private const float FullAttackHold = 10f;

    public SharkAnimationController? anim;
    public float speed = 3f;
    public float changeStateTimeMin = 6f;
    public float changeStateTimeMax = 12f;

    [NonSerialized] public bool tutorialBegun;
    [NonSerialized] public float attackHoldTime = FullAttackHold;
    [NonSerialized] public float changeStateTime;
    [NonSerialized] public SceneObject? basement;
    [NonSerialized] public SceneObject? target;
    [NonSerialized] public SharkControllerState state = Swim;
    [NonSerialized] public bool touched;
    [NonSerialized] public bool stateLocked;
    [NonSerialized] public bool attackHoldRestarted;

    // The attack's look and sound start once as the attack begins, not every frame of it.
    [NonSerialized] private bool _attackShown;

    /// <summary>Stops this shark's holds and sets its state; <see cref="None"/> starts the cycle afresh.</summary>
    public void SetState(SharkControllerState next)
    {
        StopHolds();
        state = next;
    }

    public void BeganTutorial() => tutorialBegun = true;

    protected override void OnCreate() => stateLocked = false;

    protected override void OnActivate() => basement = SceneObject.FindTagged(BasementTag);

    protected override void OnFirstFrame() => state = None;

    // Switching the shark off ends its holds with its routines.
    protected override void OnDeactivate() => stateLocked = false;

    protected override void OnFrame()
    {
        if (Input.Pressed(AttackKey))
            state = AttackTransition;
        else if (state == None)
            StartCycle();
        if (state != Attack)
            _attackShown = false;
        switch (state)
        {
            case Swim:
                SwimForward(turn: true);
                break;
            case SwimTransition:
                TurnTowardsBasement();
                break;
            case Attack:
                AttackBasement();
                break;
            case AttackTransition:
                ReturnAfterAttack();
                break;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        touched = true;
        if (other.SceneObject.Tag == BasementTag)
            target = other.SceneObject;
        else
            StartRoutine(HoldStateFor(StrayContactSeconds, SwimTransition, null));
    }

    // After a pause the shark may still lie against the piece it lines up on again: that touch counts too.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject == target)
            touched = true;
    }

    private void StartCycle()
    {
        changeStateTime = Random.Range(changeStateTimeMin, changeStateTimeMax);
        attackHoldTime = FullAttackHold;
        StopHolds();
        state = Swim;
        StartRoutine(HoldStateFor(changeStateTime, SwimTransition, null));
    }

    private void StopHolds()
    {
        StopAllRoutines();
        stateLocked = false;
    }

    private IEnumerator HoldStateFor(float seconds, SharkControllerState next, Action? callback)
    {
        stateLocked = true;
        yield return new WaitSeconds(seconds);
        callback?.Invoke();
        if (next != None)
            state = next;
        stateLocked = false;
    }

    private void SwimForward(bool turn)
    {
        anim?.Swim();
        CreatureSteering.SwimForward(Transform, speed * Time.Delta, turn);
    }

    /// <summary>Turns in place until it faces the piece within a degree, then swims straight along that line until it touches.</summary>
    /// <remarks>With no floor piece in the scene it keeps circling.</remarks>
    private void TurnTowardsBasement()
    {
        if (target.IsAlive())
        {
            if (touched)
                state = Attack;
            else
                SwimForward(turn: false);
            return;
        }
        anim?.Swim();
        if (!basement.IsAlive())
            basement = SceneObject.FindTagged(BasementTag);
        if (basement is null)
        {
            SwimForward(turn: true);
            return;
        }
        var toPiece = Vectors.Normalized(basement.Transform.Position - Transform.Position);
        if (Vectors.Angle(Transform.Forward, toPiece) > LinedUpDegrees)
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.LookRotation(toPiece), speed * Time.Delta);
        else
            target = basement;
    }

    private void AttackBasement()
    {
        if (!_attackShown)
        {
            anim?.Attack();
            _attackShown = true;
        }
        if (!target.IsAlive())
        {
            StopHolds();
            state = AttackTransition;
            return;
        }
        // A hold from before the attack (the first swim's, a stray contact's) gives way once to the attack's own.
        if (!attackHoldRestarted && stateLocked)
        {
            attackHoldRestarted = true;
            StopHolds();
        }
        if (!stateLocked)
            StartRoutine(HoldStateFor(attackHoldTime, AttackTransition, null));
    }

    private void ReturnAfterAttack()
    {
        target = null;
        touched = false;
        if (!stateLocked)
            StartRoutine(HoldStateFor(PauseSeconds, None, ResumeSwimTransition));
    }

    private void ResumeSwimTransition()
    {
        state = SwimTransition;
        attackHoldRestarted = false;
    }
}
