namespace Driftwood.Game.Sea.Creatures;

/// <summary>What a roaming shark is doing.</summary>
public enum SharkAIState
{
    /// <summary>Swimming to a random point.</summary>
    MoveToPoint = 0,

    /// <summary>Chasing the player, or sinking away.</summary>
    MoveToPlayer = 1,

    /// <summary>Nothing enters it yet; while in it the shark would not dive under the raft.</summary>
    AttackingRaft = 2,
}
