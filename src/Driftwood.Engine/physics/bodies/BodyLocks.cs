namespace Driftwood.Engine.Physics.Bodies;

/// <summary>World axes along or about which a <see cref="RigidBody"/> may not move; flags combine.</summary>
/// <remarks>Set through <see cref="RigidBody.Constraints"/>; they hold against forces, contacts and gravity alike.</remarks>
[Flags]
public enum BodyLocks
{
    /// <summary>Free on every axis: the default of <see cref="RigidBody.Constraints"/>.</summary>
    None = 0,

    /// <summary>No motion along world x.</summary>
    FreezePositionX = 1 << 1,

    /// <summary>No motion along world y: gravity no longer moves the body.</summary>
    FreezePositionY = 1 << 2,

    /// <summary>No motion along world z.</summary>
    FreezePositionZ = 1 << 3,

    /// <summary>No turning about world x.</summary>
    FreezeRotationX = 1 << 4,

    /// <summary>No turning about world y.</summary>
    FreezeRotationY = 1 << 5,

    /// <summary>No turning about world z.</summary>
    FreezeRotationZ = 1 << 6,

    /// <summary>No motion along any axis; the body may still turn.</summary>
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,

    /// <summary>No turning about any axis; the body may still move.</summary>
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,

    /// <summary>Neither moves nor turns under physics; setting its pose still teleports it.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
