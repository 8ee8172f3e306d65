/*
 * Answers whether a behaviour's type overrides a given contact hook. The first question about a
 * type checks the hooks through HookTable and stores the result as one set of flags; later
 * questions are a dictionary lookup and a bit test.
 */
using System.Collections.Concurrent;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

/// <summary>Which contact calls each behaviour type overrides, worked out once per type.</summary>
internal static class ContactHooks
{
    private static readonly ConcurrentDictionary<Type, ContactHook> _hooks = new();

    /// <summary>
    /// With several flags combined in the argument, one match is enough to return true.
    /// </summary>
    public static bool Overrides(Behaviour behaviour, ContactHook hook) => (For(behaviour.GetType()) & hook) != 0;

    /// <summary>
    /// A type overriding only OnTriggerEnter and OnCollisionEnter gets 1 | 8 = 9.
    /// </summary>
    private static ContactHook For(Type type) => _hooks.GetOrAdd(type, static t =>
        Flag(t, nameof(Behaviour.OnTriggerEnter), typeof(Collider), ContactHook.TriggerEnter)
        | Flag(t, nameof(Behaviour.OnTriggerStay), typeof(Collider), ContactHook.TriggerStay)
        | Flag(t, nameof(Behaviour.OnTriggerExit), typeof(Collider), ContactHook.TriggerExit)
        | Flag(t, nameof(Behaviour.OnCollisionEnter), typeof(Collision), ContactHook.CollisionEnter)
        | Flag(t, nameof(Behaviour.OnCollisionStay), typeof(Collision), ContactHook.CollisionStay)
        | Flag(t, nameof(Behaviour.OnCollisionExit), typeof(Collision), ContactHook.CollisionExit)
        | Flag(t, nameof(Behaviour.OnControllerColliderHit), typeof(ControllerColliderHit), ContactHook.ControllerColliderHit));

    private static ContactHook Flag(Type type, string name, Type parameter, ContactHook hook) =>
        HookTable.Overrides(type, name, parameter) ? hook : ContactHook.None;
}
