namespace Driftwood.Game.Sea.Creatures;

/// <summary>What the raft shark does each frame.</summary>
public enum SharkMovementState
{
    /// <summary>Turned into <see cref="SwimToPoint"/> by the next frame, which then swims to the follow point.</summary>
    None = -1,

    /// <summary>Swims to the follow point.</summary>
    SwimToPoint = 0,

    /// <summary>Swims forward while curving round the world origin.</summary>
    Swim = 1,

    /// <summary>Chases and bites the player in the water.</summary>
    Attack = 2,

    /// <summary>Goes for the nearest bare floor piece of the raft and bites it.</summary>
    AttackBuilding = 3,
}
