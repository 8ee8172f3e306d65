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

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public string Tag => SceneObject.Tag;

    /// <summary>True from <see cref="SceneObject.Destroy(Component, float)"/> (or its object's destroy) on.</summary>
    public bool IsDestroyed => _destroyed || (_owner?.IsDestroyed ?? true);

    internal void Attach(SceneObject owner) => _owner = owner;

    internal void MarkDestroyed() => _destroyed = true;

    public bool HasTag(string tag) => SceneObject.HasTag(tag);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public void CallByName(string methodName, object? argument = null) => SceneObject.CallByName(methodName, argument);

    // Shorthands so components read like the game's own scripts.
    protected static SceneObject Instantiate(SceneObject template) => SceneObject.Instantiate(template);

    protected static SceneObject Instantiate(SceneObject template, Transform? parent) =>
        SceneObject.Instantiate(template, parent);

    protected static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SceneObject.Instantiate(template, position, rotation, parent);

    protected static void Destroy(SceneObject obj, float delay = 0f) => SceneObject.Destroy(obj, delay);

    protected static void Destroy(Component component, float delay = 0f) => SceneObject.Destroy(component, delay);

    protected static T? FindFirst<T>() where T : class => SceneObject.FindFirst<T>();

    protected static T[] FindAll<T>() where T : class => SceneObject.FindAll<T>();

    public override string ToString() => _owner is null ? GetType().Name : $"{_owner.Name} ({GetType().Name})";
}
