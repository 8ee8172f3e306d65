using System.Diagnostics.CodeAnalysis;

namespace Driftwood.Engine.Core;

/// <summary>Liveness checks that read a destroyed object, or none at all, as "not there".</summary>
public static class ObjectLiveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;
}
