using System.Diagnostics.CodeAnalysis;

namespace Driftwood.Engine.Core;

/// <summary>Liveness checks that read a destroyed object, or none at all, as "not there".</summary>
public static class ObjectLiveness
{
    /// <summary>False for null and for a destroyed object, from the <c>Destroy</c> call on (not only after its end-of-frame removal).</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>False for null, for a destroyed component, and for a component whose object is destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;
}
