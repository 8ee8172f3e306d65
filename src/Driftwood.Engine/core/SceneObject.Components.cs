namespace Driftwood.Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>Adds a component; on an active object of a loaded scene its <c>OnCreate</c> and <c>OnActivate</c> run at once.</summary>
    /// <exception cref="InvalidOperationException">The object is destroyed, or <typeparamref name="T"/> is <see cref="Transform"/>.</exception>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>As <see cref="AddComponent{T}"/>, for a concrete component type known only at run time.</summary>
    /// <exception cref="ArgumentException"><paramref name="type"/> is not a concrete <see cref="Component"/> type.</exception>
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

    /// <summary>The first live component of type <typeparamref name="T"/> (a class or an interface) on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="GetComponent{T}"/>, as a test: true with the component, or false with null.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/> on this object, in the order added.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return [.. found];
    }

    /// <summary>First match on this object or a descendant, depth first in child order; inactive objects only when <paramref name="includeInactive"/>.</summary>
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

    /// <summary>Every match on this object and its descendants, depth first in child order; inactive objects only when <paramref name="includeInactive"/>.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>First match on this object or the nearest parent, active or not.</summary>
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

    /// <summary>Calls the method of that name on every script of the object that has it, disabled ones included.</summary>
    /// <remarks>
    /// Used by animation events and buttons bound by name. A method with one parameter gets <paramref name="argument"/>;
    /// a script without the method is passed over.
    /// </remarks>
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
