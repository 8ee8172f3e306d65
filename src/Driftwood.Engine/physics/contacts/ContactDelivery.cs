/*
 * Delivers trigger, contact and mover-hit calls to the scripts on one object. Wants and HookOf let
 * a caller learn which hook an event maps to and whether a running script listens, before it
 * builds an argument. The three public Send methods pick the hook flag, the method name and a
 * delegate, then hand them to the private Send, which collects the overriding scripts and calls
 * them through the world's Lifecycle. No state is kept between calls; the receiver list is rented
 * from the shared array pool for one delivery.
 */
using System.Buffers;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Mover;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>Makes contact calls on the scripts of one object, through the engine's guarded call.</summary>
/// <remarks>
/// Handlers may add, remove, disable or destroy components, so the receivers are copied out first and each is checked
/// again right before its call. Scripts that do not override the hook cost nothing.
/// </remarks>
internal static class ContactDelivery
{
    /// <summary>Whether any running script of the object overrides the hook, so building its argument is worth it.</summary>
    public static bool Wants(SceneObject target, ContactHook hook)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Stopped scripts don't count here, since Send would skip them as well.
            if (components[i] is Script { IsRunning: true } behaviour && ContactHooks.Overrides(behaviour, hook))
                return true;
        }
        return false;
    }

    public static void SendTrigger(SceneObject target, ContactKind kind, Collider other)
    {
        switch (kind)
        {
            case ContactKind.Enter:
                Send(target, ContactHook.TriggerBegin, nameof(Script.OnTriggerBegin), static (b, c) => b.OnTriggerBegin(c), other);
                break;
            case ContactKind.Stay:
                Send(target, ContactHook.TriggerStay, nameof(Script.OnTriggerStay), static (b, c) => b.OnTriggerStay(c), other);
                break;
            // Exit lands here, as does a value outside the enum.
            default:
                Send(target, ContactHook.TriggerEnd, nameof(Script.OnTriggerEnd), static (b, c) => b.OnTriggerEnd(c), other);
                break;
        }
    }

    public static void SendCollision(SceneObject target, ContactKind kind, Contact collision)
    {
        switch (kind)
        {
            case ContactKind.Enter:
                Send(target, ContactHook.ContactBegin, nameof(Script.OnContactBegin), static (b, c) => b.OnContactBegin(c), collision);
                break;
            case ContactKind.Stay:
                Send(target, ContactHook.ContactStay, nameof(Script.OnContactStay), static (b, c) => b.OnContactStay(c), collision);
                break;
            default:
                Send(target, ContactHook.ContactEnd, nameof(Script.OnContactEnd), static (b, c) => b.OnContactEnd(c), collision);
                break;
        }
    }

    public static void SendControllerHit(SceneObject target, MoverHit hit) =>
        Send(target, ContactHook.MoverHit, nameof(Script.OnMoverHit),
            static (b, h) => b.OnMoverHit(h), hit);

    /// <summary>
    /// Maps an event to its single hook flag, pairing the same way as SendTrigger and
    /// SendCollision; the three must stay in step, or Wants would be asked about a different hook
    /// than the one sent. For example, Exit with trigger true falls past the first two arms to
    /// TriggerEnd.
    /// </summary>
    public static ContactHook HookOf(ContactKind kind, bool trigger) => (kind, trigger) switch
    {
        (ContactKind.Enter, true) => ContactHook.TriggerBegin,
        (ContactKind.Stay, true) => ContactHook.TriggerStay,
        (_, true) => ContactHook.TriggerEnd,
        (ContactKind.Enter, false) => ContactHook.ContactBegin,
        (ContactKind.Stay, false) => ContactHook.ContactStay,
        _ => ContactHook.ContactEnd,
    };

    /// <summary>
    /// Each receiver gets the same argument instance. The argument travels beside the delegate, so
    /// the static lambdas need no closure.
    /// </summary>
    private static void Send<T>(SceneObject target, ContactHook hook, string name, Action<Script, T> call, T argument)
    {
        if (target.World is not { } world)
            return;
        var components = target.Components;
        // The rented array may be longer than asked for and hold old entries, so only the first
        // count slots are valid. A handler that causes another delivery rents its own array,
        // leaving this one intact.
        var receivers = ArrayPool<Script>.Shared.Rent(components.Count);
        var count = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Script behaviour && ContactHooks.Overrides(behaviour, hook))
                receivers[count++] = behaviour;
        }
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (receivers[i].IsRunning)
                    world.Lifecycle.Call(receivers[i], name, call, argument);
            }
        }
        finally
        {
            // Clearing the used slots keeps the shared pool from holding scripts alive; the
            // finally block does this even when a call throws.
            Array.Clear(receivers, 0, count);
            ArrayPool<Script>.Shared.Return(receivers);
        }
    }
}
