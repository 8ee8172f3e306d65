using System.Numerics;

namespace Driftwood.Engine.Core;

/// <summary>An object in a scene (or a template): a name, tag, layer, a <see cref="Transform"/> and components.</summary>
/// <remarks>
/// <c>new SceneObject(name)</c> puts the object into the scene being built, or else the active scene, of the
/// current world. <see cref="CreateTemplate"/> makes a template: it belongs to no scene, gets no calls, and is
/// what <see cref="Instantiate(SceneObject)"/> copies.
/// </remarks>
public sealed partial class SceneObject
{
    private static int _lastId;

    private readonly List<Component> _components = [];
    private bool _activeFlag = true;
    private bool _isActive = true;
    private bool _destroyed;

    public SceneObject(string name = "SceneObject")
        : this(name, World.Current.TargetScene)
    {
    }

    private SceneObject(string name, Scene? scene)
    {
        Id = Interlocked.Increment(ref _lastId);
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Scene = scene;
        scene?.Add(this);
        scene?.AddRoot(Transform);
    }

    /// <summary>Unique, nonzero for the whole run; also the creation order.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer, 0..31.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            field = value;
        }
    }

    public Transform Transform { get; }

    /// <summary>The scene the object lives in; null for a template.</summary>
    public Scene? Scene { get; private set; }

    public World? World => Scene?.World;

    public bool IsTemplate => Scene is null;

    public bool IsDestroyed => _destroyed;

    public bool ActiveFlag => _activeFlag;

    /// <summary>Active itself and every parent active.</summary>
    public bool IsActive => _isActive;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Makes a template: an object of no scene, never updated, that slots and tables refer to.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null);

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Activates or deactivates the object; calls run at once, inside this call.</summary>
    public void SetActive(bool value)
    {
        if (_activeFlag == value)
            return;
        _activeFlag = value;
        RefreshIsActive();
    }

    /// <summary>Moves the object (its root, really) out of its scene so it survives scene loads.</summary>
    public void KeepAcrossLoads()
    {
        var root = Transform.Root.SceneObject;
        if (root.Scene is null || root.World is null)
            throw new InvalidOperationException($"'{Name}' is a template; only scene objects are kept across loads.");
        var kept = root.World.PersistentScene;
        if (root.Scene == kept)
            return;
        root.Transform.Detach();
        root.MoveToScene(kept);
        kept.AddRoot(root.Transform);
    }

    public static SceneObject Instantiate(SceneObject template) =>
        Instantiate(template, template.Transform.Position, template.Transform.Rotation);

    public static SceneObject Instantiate(SceneObject template, Transform? parent) =>
        Instantiator.Copy(template, parent, null, null);

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiator.Copy(template, parent, position, rotation);

    /// <summary>Copies a component's object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T component, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = Instantiate(component.SceneObject, position, rotation, parent);
        return (T)copy._components[component.SceneObject._components.IndexOf(component)];
    }

    /// <summary>Destroys an object: dead at once, removed (and <c>OnDestroyed</c> called) at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (!obj.IsAlive())
            return;
        var world = obj.World;
        if (world is null)
            obj.DestroyTemplate();
        else if (delay > 0f)
            world.ScheduleDestroy(obj, null, delay);
        else
            world.DestroyNow(obj);
    }

    public static void Destroy(Component? component, float delay = 0f)
    {
        if (!component.IsAlive())
            return;
        if (component is Transform)
            throw new ArgumentException("A Transform cannot be destroyed on its own; destroy its object.", nameof(component));
        var world = component.SceneObject.World;
        if (world is null)
        {
            component.MarkDestroyed();
            component.SceneObject._components.Remove(component);
        }
        else if (delay > 0f)
            world.ScheduleDestroy(component.SceneObject, component, delay);
        else
            world.DestroyComponentNow(component);
    }

    public override string ToString() => Name;

    internal void MarkDestroyedTree()
    {
        _destroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.MarkDestroyedTree();
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    private void DestroyTemplate()
    {
        MarkDestroyedTree();
        Transform.SetParent(null, false);
    }

    /// <summary>Works out the hierarchy state after a change of own state or parent, and runs the calls it implies.</summary>
    internal void RefreshIsActive()
    {
        var parent = Transform.Parent;
        var shouldBe = _activeFlag && (parent is null || parent.SceneObject._isActive);
        if (shouldBe == _isActive)
            return;
        if (shouldBe)
        {
            SetIsActiveTree(true);
            World?.Lifecycle.Activate(this);
        }
        else
        {
            var world = World;
            if (world is null)
                SetIsActiveTree(false);
            else
                world.Lifecycle.Deactivate(this);
        }
    }

    internal void SetIsActiveFlag(bool value) => _isActive = value;

    /// <summary>Whether the object itself would be active in the hierarchy under <paramref name="parent"/>.</summary>
    internal bool WouldBeActiveUnder(Transform? parent) =>
        _activeFlag && (parent is null || parent.SceneObject._isActive);

    internal void SetIsActiveTree(bool value)
    {
        _isActive = value;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child._activeFlag)
                child.SetIsActiveTree(value);
        }
    }

    /// <summary>Puts a template tree into a scene as a root object; its calls run if it is active.</summary>
    internal void EnterScene(Scene scene)
    {
        Transform.Detach();
        MoveToScene(scene);
        scene.AddRoot(Transform);
        SetIsActiveTree(_activeFlag);
        if (_activeFlag)
            scene.World.Lifecycle.Activate(this);
    }

    /// <summary>Moves this subtree into another scene (or out of every scene, for null).</summary>
    internal void MoveToScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene?.Remove(this);
        Scene = scene;
        scene?.Add(this);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.MoveToScene(scene);
    }
}
