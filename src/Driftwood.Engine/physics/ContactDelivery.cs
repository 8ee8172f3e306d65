/*
 * Delivers trigger, collision and controller contacts to the behaviours of one scene object. A
 * caller can map a contact to its hook with HookOf, ask Wants whether anyone listens, and only
 * then build the argument and call a Send method. The public Send methods pick the hook, its name
 * and a static lambda, and the private generic Send does the delivery. Override checks come from
 * the per-type table in ContactHooks.
 */
using System.Buffers;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

/// <summary>Makes contact calls on the behaviours of one object, through the engine's guarded call.</summary>
/// <remarks>
/// Handlers may add, remove, disable or destroy components, so the receivers are copied out first and each is checked
/// again right before its call. Behaviours that do not override the hook cost nothing.
/// </remarks>
internal static class ContactDelivery
{
    /// <summary>Whether any enabled behaviour of the object overrides the hook, so building its argument is worth it.</summary>
    public static bool Wants(SceneObject target, ContactHook hook)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Tests the enabled state as of now; Send tests it again, since handlers can change it
            // in between.
            if (components[i] is Behaviour { IsActiveAndEnabled: true } behaviour && ContactHooks.Overrides(behaviour, hook))
                return true;
        }
        return false;
    }

    public static void SendTrigger(SceneObject target, ContactKind kind, Collider other)
    {
        // Any kind other than Enter and Stay falls to the default and is sent as an exit, the same
        // rule as in HookOf.
        switch (kind)
        {
            case ContactKind.Enter:
                // The lambda is static and takes the argument as a parameter, so it captures
                // nothing and no closure is allocated per contact.
                Send(target, ContactHook.TriggerEnter, nameof(Behaviour.OnTriggerEnter), static (b, c) => b.OnTriggerEnter(c), other);
                break;
            case ContactKind.Stay:
                Send(target, ContactHook.TriggerStay, nameof(Behaviour.OnTriggerStay), static (b, c) => b.OnTriggerStay(c), other);
                break;
            default:
                Send(target, ContactHook.TriggerExit, nameof(Behaviour.OnTriggerExit), static (b, c) => b.OnTriggerExit(c), other);
                break;
        }
    }

    public static void SendCollision(SceneObject target, ContactKind kind, Collision collision)
    {
        switch (kind)
        {
            case ContactKind.Enter:
                Send(target, ContactHook.CollisionEnter, nameof(Behaviour.OnCollisionEnter), static (b, c) => b.OnCollisionEnter(c), collision);
                break;
            case ContactKind.Stay:
                Send(target, ContactHook.CollisionStay, nameof(Behaviour.OnCollisionStay), static (b, c) => b.OnCollisionStay(c), collision);
                break;
            default:
                Send(target, ContactHook.CollisionExit, nameof(Behaviour.OnCollisionExit), static (b, c) => b.OnCollisionExit(c), collision);
                break;
        }
    }

    public static void SendControllerHit(SceneObject target, ControllerColliderHit hit) =>
        Send(target, ContactHook.ControllerColliderHit, nameof(Behaviour.OnControllerColliderHit),
            static (b, h) => b.OnControllerColliderHit(h), hit);

    /// <summary>
    /// Chooses the single flag for a contact, for use with Wants: (Stay, true) gives TriggerStay,
    /// while (Exit, false) reaches the last arm and gives CollisionExit.
    /// </summary>
    public static ContactHook HookOf(ContactKind kind, bool trigger) => (kind, trigger) switch
    {
        (ContactKind.Enter, true) => ContactHook.TriggerEnter,
        (ContactKind.Stay, true) => ContactHook.TriggerStay,
        (_, true) => ContactHook.TriggerExit,
        (ContactKind.Enter, false) => ContactHook.CollisionEnter,
        (ContactKind.Stay, false) => ContactHook.CollisionStay,
        _ => ContactHook.CollisionExit,
    };

    private static void Send<T>(SceneObject target, ContactHook hook, string name, Action<Behaviour, T> call, T argument)
    {
        // An object without a world has no lifecycle to make the guarded call, so nothing is sent.
        if (target.World is not { } world)
            return;
        var components = target.Components;
        // Each call rents its own buffer, so a handler that causes another send does not overwrite
        // this list. The array may be longer than asked for, hence the separate count.
        var receivers = ArrayPool<Behaviour>.Shared.Rent(components.Count);
        var count = 0;
        for (var i = 0; i < components.Count; i++)
        {
            // Enabled state is not tested here, so a behaviour that an earlier handler enables
            // during this delivery still gets its call; one added during it does not.
            if (components[i] is Behaviour behaviour && ContactHooks.Overrides(behaviour, hook))
                receivers[count++] = behaviour;
        }
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (receivers[i].IsActiveAndEnabled)
                    world.Lifecycle.Call(receivers[i], name, call, argument);
            }
        }
        finally
        {
            // Clears the used slots even when a call throws, so the shared pool does not keep
            // behaviours reachable.
            Array.Clear(receivers, 0, count);
            ArrayPool<Behaviour>.Shared.Return(receivers);
        }
    }
}
