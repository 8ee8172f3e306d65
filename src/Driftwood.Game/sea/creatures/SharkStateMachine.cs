using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The raft shark's death and respawn; its death also switches the sea trigger off, its respawn on again.</summary>
public sealed class SharkStateMachine : CreatureStateMachine
{
    [NonSerialized] public SharkAnimationController? animationController;
    [NonSerialized] public SharkMovement? movement;
    [NonSerialized] public WaterColliderController? waterCollider;

    protected override CreatureAnimationController? Animation => animationController;

    protected override SeaCreature? Movement => movement;

    protected override void FindReferences()
    {
        animationController = GetComponent<SharkAnimationController>();
        movement = GetComponent<SharkMovement>();
        waterCollider = FindFirst<WaterColliderController>();
    }

    protected override void SwitchSeaTrigger(bool on)
    {
        if (waterCollider is null)
            return;
        if (waterCollider.GetComponent<Collider>() is { } volume)
            volume.Enabled = on;
        waterCollider.Enabled = on;
    }

    // Sent in, the raft shark goes for the raft first; the player in the water draws it off.
    protected override void SentIn() => movement!.state = SharkMovementState.AttackBuilding;
}
