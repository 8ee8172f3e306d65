using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

public sealed partial class PointerRouter
{
    /// <summary>Calls every running receiver of that kind on the object itself, with the engine's error rule; whether there was one.</summary>
    private static bool Send<T>(SceneObject? obj, PointerEvent pointer, Action<T, PointerEvent> call, string hook)
        where T : class
    {
        if (!obj.IsAlive() || !obj.IsActive || obj.World is not { } world)
            return false;
        var sent = false;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script { IsRunning: true } script || script is not T)
                continue;
            sent = true;
            world.Lifecycle.Call(script, hook, static (s, e) => e.Call((s as T)!, e.Pointer), (Call: call, Pointer: pointer));
        }
        return sent;
    }

    /// <summary>Sends to the nearest receiver of that kind walking up from <paramref name="start"/>; returns its object.</summary>
    private static SceneObject? SendNearest<T>(SceneObject? start, PointerEvent pointer, Action<T, PointerEvent> call, string hook)
        where T : class
    {
        var target = Nearest<T>(start);
        Send(target, pointer, call, hook);
        return target;
    }

    /// <summary>The nearest object, walking up from <paramref name="start"/>, with a running receiver of that kind.</summary>
    private static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (Receives<T>(t.SceneObject))
                return t.SceneObject;
        }
        return null;
    }

    private static bool Receives<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Script { IsRunning: true } and T)
                return true;
        }
        return false;
    }

    /// <summary>Whether a running drag receiver on the object skips the drag threshold.</summary>
    private static bool DragsAtOnce(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Script { IsRunning: true } and IDragReceiver { DragsAtOnce: true })
                return true;
        }
        return false;
    }
}
