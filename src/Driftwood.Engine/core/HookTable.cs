using System.Collections.Concurrent;
using System.Reflection;

namespace Driftwood.Engine.Core;

/// <summary>Which per-frame hooks each script type overrides, worked out once per type.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> Hooks = new();

    public static Hook For(Type type) => Hooks.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Script.OnPhysicsStep)) ? Hook.OnPhysicsStep : Hook.None)
        | (Overrides(t, nameof(Script.OnFrame)) ? Hook.OnFrame : Hook.None)
        | (Overrides(t, nameof(Script.OnAfterFrame)) ? Hook.OnAfterFrame : Hook.None)
        | (Overrides(t, nameof(Script.OnOverlay)) ? Hook.OnOverlay : Hook.None));

    /// <summary>Whether <paramref name="type"/> overrides the Script hook of that name and parameter types (none by default).</summary>
    internal static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Script)
            && method.DeclaringType != typeof(Script);
    }
}
