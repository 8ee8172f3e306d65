namespace Driftwood.Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>Adds a component; on an active object of a loaded scene its <c>OnCreate</c> and <c>OnActivate</c> run at once.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"'{type.Name}' is not a concrete component type.", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponent(Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException("Every object already has its Transform.");
        if (_destroyed)
            throw new InvalidOperationException($"'{Name}' is destroyed; components cannot be added to it.");
        component.Attach(this);
        _components.Add(component);
        if (component is Script behaviour)
            World?.Lifecycle.OnScriptAdded(behaviour);
        return component;
    }

    /// <summary>Adds without any call; the copier wires fields first and runs the calls afterwards.</summary>
    internal void AddComponentSilently(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return [.. found];
    }

    /// <summary>First match on this object or a descendant, depth first; inactive descendants only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_isActive)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>First match on this object or the nearest parent.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Calls the method of that name on every behaviour of the object that has it.</summary>
    /// <remarks>Used by animation events and buttons bound by name; a behaviour without it is passed over.</remarks>
    public void CallByName(string methodName, object? argument = null)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is Script behaviour && !behaviour.IsDestroyed)
                MethodCache.TryInvoke(behaviour, methodName, argument);
        }
    }

    private void CollectOwn<T>(List<T> into) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                into.Add(match);
        }
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !_isActive)
            return;
        CollectOwn(into);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.CollectInChildren(into, includeInactive);
    }
}
