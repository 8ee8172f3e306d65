namespace Driftwood.Engine.Physics.Mover;

/// <summary>Which sides of a <see cref="CharacterMover"/> touched something during its last move; flags combine.</summary>
[Flags]
public enum MoverSides
{
    /// <summary>The move touched nothing.</summary>
    None = 0,

    /// <summary>A wall: a surface within about 6° of upright (normal y between -0.1 and 0.1).</summary>
    Sides = 1,

    /// <summary>A ceiling: a surface facing down (normal y below -0.1).</summary>
    Above = 2,

    /// <summary>Ground: a surface facing up (normal y above 0.1), walkable or not; <see cref="CharacterMover.IsGrounded"/>
    /// reads it.</summary>
    Below = 4,
}
