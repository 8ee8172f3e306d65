using System.Collections.Concurrent;
using System.Reflection;

namespace Driftwood.Engine.Core;

/// <summary>Which per-frame hooks each behaviour type overrides, worked out once per type.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> _hooks = new();

    public static Hook For(Type type) => _hooks.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Behaviour.FixedUpdate)) ? Hook.FixedUpdate : Hook.None)
        | (Overrides(t, nameof(Behaviour.Update)) ? Hook.Update : Hook.None)
        | (Overrides(t, nameof(Behaviour.LateUpdate)) ? Hook.LateUpdate : Hook.None)
        | (Overrides(t, nameof(Behaviour.OnGUI)) ? Hook.OnGUI : Hook.None));

    /// <summary>Whether <paramref name="type"/> overrides the Behaviour hook of that name and parameter types (none by default).</summary>
    internal static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
            && method.DeclaringType != typeof(Behaviour);
    }
}
