/*
 * Answers whether a script's type overrides a given contact hook. Overrides looks up the type's
 * combined flags, which For builds on first request by asking HookTable about each hook method,
 * and tests them against the hook. The results stay in a concurrent dictionary for later lookups.
 */
using System.Collections.Concurrent;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Mover;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>Which contact calls each script type overrides, worked out once per type.</summary>
internal static class ContactHooks
{
    private static readonly ConcurrentDictionary<Type, ContactHook> Hooks = new();

    public static bool Overrides(Script behaviour, ContactHook hook) => (For(behaviour.GetType()) & hook) != 0;

    /// <summary>
    /// A type overriding only OnTriggerBegin and OnContactEnd gets 1 | 32 = 33, so a test for
    /// ContactStay gives 33 &amp; 16 = 0. A new hook needs its own line here, or its calls are
    /// never delivered.
    /// </summary>
    private static ContactHook For(Type type) => Hooks.GetOrAdd(type, static t =>
        Flag(t, nameof(Script.OnTriggerBegin), typeof(Collider), ContactHook.TriggerBegin)
        | Flag(t, nameof(Script.OnTriggerStay), typeof(Collider), ContactHook.TriggerStay)
        | Flag(t, nameof(Script.OnTriggerEnd), typeof(Collider), ContactHook.TriggerEnd)
        | Flag(t, nameof(Script.OnContactBegin), typeof(Contact), ContactHook.ContactBegin)
        | Flag(t, nameof(Script.OnContactStay), typeof(Contact), ContactHook.ContactStay)
        | Flag(t, nameof(Script.OnContactEnd), typeof(Contact), ContactHook.ContactEnd)
        | Flag(t, nameof(Script.OnMoverHit), typeof(MoverHit), ContactHook.MoverHit));

    private static ContactHook Flag(Type type, string name, Type parameter, ContactHook hook) =>
        HookTable.Overrides(type, name, parameter) ? hook : ContactHook.None;
}
