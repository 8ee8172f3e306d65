using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The sea trigger: tells the raft shark when the player is in the water and when the player has left it.</summary>
/// <remarks>It is a volume of its own just over the water line, below the deck, so it never holds a player on the raft.</remarks>
public sealed class WaterColliderController : Script
{
    public const string PlayerTag = "Player";

    [NonSerialized] public SharkMovement? shark;

    protected override void OnFirstFrame() => shark = SharkMovement.Instance;

    protected override void OnTriggerBegin(Collider other) => PlayerInWater(other);

    protected override void OnTriggerStay(Collider other) => PlayerInWater(other);

    protected override void OnTriggerEnd(Collider other)
    {
        if (Drives(other) is { } shark)
        {
            shark.RandomPointGenerator();
            shark.state = SharkMovementState.SwimToPoint;
        }
    }

    private void PlayerInWater(Collider other)
    {
        if (Drives(other) is { } shark)
        {
            shark._player = other.SceneObject;
            shark.state = SharkMovementState.Attack;
        }
    }

    /// <summary>The shark this contact drives: only the player's, and only while the shark is out and alive.</summary>
    private SharkMovement? Drives(Collider other) =>
        other.SceneObject.Tag == PlayerTag && shark.IsAlive() && shark.SceneObject.ActiveFlag && !shark.IsDead ? shark : null;
}
