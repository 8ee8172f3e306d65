using System.Numerics;

namespace Driftwood.Engine.Core;

/// <summary>A piece of behaviour or data attached to a <see cref="SceneObject"/>.</summary>
/// <remarks>
/// Components are made by <see cref="SceneObject.AddComponent{T}"/> and need a parameterless constructor.
/// Public fields and fields marked <see cref="SceneDataAttribute"/> are scene data: a copy made by
/// <see cref="SceneObject.Instantiate(SceneObject)"/> gets them; everything else starts fresh.
/// </remarks>
public abstract class Component
{
    [NonSerialized] private SceneObject? _owner;
    [NonSerialized] private bool _destroyed;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached; create it with AddComponent.");

    /// <summary>The object's transform; every object has exactly one.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's name, as finds and log lines see it.</summary>
    public string Name => SceneObject.Name;

    /// <summary>The object's tag; "Untagged" unless set.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>True from <see cref="SceneObject.Destroy(Component, float)"/> (or its object's destroy) on.</summary>
    public bool IsDestroyed => _destroyed || (_owner?.IsDestroyed ?? true);

    internal void Attach(SceneObject owner) => _owner = owner;

    internal void MarkDestroyed() => _destroyed = true;

    /// <summary>Whether the object's tag is exactly <paramref name="tag"/>.</summary>
    public bool HasTag(string tag) => SceneObject.HasTag(tag);

    /// <summary>The first live component of type <typeparamref name="T"/> (a class or an interface) on this object, or null.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>As <see cref="GetComponent{T}"/>, as a test: true with the component, or false with null.</summary>
    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);

    /// <summary>Every live component of type <typeparamref name="T"/> on this object, in the order added.</summary>
    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    /// <summary>First match on this object or a descendant, depth first in child order; inactive objects only when <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every match on this object and its descendants, depth first in child order; inactive objects only when <paramref name="includeInactive"/>.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>First match on this object or the nearest parent, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Calls the method of that name on every script of the object that has it (animation events, buttons bound by name).</summary>
    public void CallByName(string methodName, object? argument = null) => SceneObject.CallByName(methodName, argument);

    // Shorthands so components read like the game's own scripts.
    /// <summary>Copies a template (or any object) with its hierarchy at its world pose, into the current scene; the copy is named with "(Clone)".</summary>
    protected static SceneObject Instantiate(SceneObject template) => SceneObject.Instantiate(template);

    /// <summary>Copies an object with its hierarchy under <paramref name="parent"/> (a scene root for null), keeping the template's local pose.</summary>
    protected static SceneObject Instantiate(SceneObject template, Transform? parent) =>
        SceneObject.Instantiate(template, parent);

    /// <summary>Copies an object with its hierarchy at a world position and rotation, under <paramref name="parent"/> if given.</summary>
    protected static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SceneObject.Instantiate(template, position, rotation, parent);

    /// <summary>Destroys an object and its children: dead at once (or after <paramref name="delay"/> seconds of game time), removed at the end of the frame.</summary>
    protected static void Destroy(SceneObject obj, float delay = 0f) => SceneObject.Destroy(obj, delay);

    /// <summary>Destroys one component: dead at once (or after <paramref name="delay"/> seconds of game time), removed at the end of the frame.</summary>
    protected static void Destroy(Component component, float delay = 0f) => SceneObject.Destroy(component, delay);

    /// <summary>The first component of type <typeparamref name="T"/> on an active object of the current world, in creation order; null for none.</summary>
    protected static T? FindFirst<T>() where T : class => SceneObject.FindFirst<T>();

    /// <summary>Every component of type <typeparamref name="T"/> on active objects of the current world, in creation order of the objects.</summary>
    protected static T[] FindAll<T>() where T : class => SceneObject.FindAll<T>();

    /// <summary>"Object (Type)", or the type alone for a component not attached yet.</summary>
    public override string ToString() => _owner is null ? GetType().Name : $"{_owner.Name} ({GetType().Name})";
}
