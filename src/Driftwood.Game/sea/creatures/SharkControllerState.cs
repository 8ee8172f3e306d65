namespace Driftwood.Game.Sea.Creatures;

/// <summary>What the tutorial shark does each frame.</summary>
public enum SharkControllerState
{
    /// <summary>Starts the cycle on the next frame.</summary>
    None = -1,

    /// <summary>Swims forward while curving round the world origin.</summary>
    Swim = 0,

    /// <summary>Turns towards the floor piece, then swims straight at it.</summary>
    SwimTransition = 1,

    /// <summary>Plays its attack on the piece it touched, for the attack's hold.</summary>
    Attack = 2,

    /// <summary>Pauses where it is, then goes for the piece again.</summary>
    AttackTransition = 3,

    /// <summary>Stands still with no behaviour.</summary>
    Wait = 5,
}
