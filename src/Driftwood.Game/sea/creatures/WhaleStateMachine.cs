namespace Driftwood.Game.Sea.Creatures;

/// <summary>The whale's death and respawn; the sea trigger belongs to the raft shark and is left alone.</summary>
public sealed class WhaleStateMachine : CreatureStateMachine
{
    [NonSerialized] public WhaleAnimationController? animationController;
    [NonSerialized] public WhaleMovement? movement;

    protected override CreatureAnimationController? Animation => animationController;

    protected override SeaCreature? Movement => movement;

    protected override void FindReferences()
    {
        animationController = GetComponent<WhaleAnimationController>();
        movement = GetComponent<WhaleMovement>();
    }
}
