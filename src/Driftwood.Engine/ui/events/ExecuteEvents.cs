using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

/// <summary>Finds the behaviours that handle a pointer event and calls them with the engine's error rule.</summary>
internal static class ExecuteEvents
{
    /// <summary>Calls every active, enabled handler on the object itself; returns whether there was one.</summary>
    public static bool Execute<T>(SceneObject? obj, PointerEvent data, Action<T, PointerEvent> call, string hook)
        where T : class
    {
        if (!obj.IsAlive() || !obj.IsActive || obj.World is not { } world)
            return false;
        var handled = false;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script { IsRunning: true } behaviour || behaviour is not T)
                continue;
            handled = true;
            world.Lifecycle.Call(behaviour, hook, static (b, e) => e.Call((b as T)!, e.Data), (Call: call, Data: data));
        }
        return handled;
    }

    /// <summary>Calls the nearest handler walking up from <paramref name="start"/>; returns the object that handled it.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, PointerEvent data, Action<T, PointerEvent> call, string hook)
        where T : class
    {
        var target = FindHandler<T>(start);
        Execute(target, data, call, hook);
        return target;
    }

    /// <summary>The nearest object, walking up from <paramref name="start"/>, with an active handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class => FirstUp(start, static o => Handles<T>(o));

    /// <summary>The nearest object that can be dragged: one handling drags or their beginning.</summary>
    public static SceneObject? FindDragHandler(SceneObject? start) =>
        FirstUp(start, static o => Handles<IDragHandler>(o) || Handles<IBeginDragHandler>(o));

    private static SceneObject? FirstUp(SceneObject? start, Func<SceneObject, bool> test)
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (test(t.SceneObject))
                return t.SceneObject;
        }
        return null;
    }

    private static bool Handles<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Script { IsRunning: true } and T)
                return true;
        }
        return false;
    }
}
