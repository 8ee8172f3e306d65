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

    /// <summary>A new active object at the origin, in the scene being built or else the active scene of the current world.</summary>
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

    /// <summary>What name finds and <see cref="Transform.Find"/> match; a copy gets "(Clone)" after its template's name.</summary>
    public string Name { get; set; }

    /// <summary>One tag per object, matched exactly; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer, 0..31; 0 by default. Queries and collisions filter by it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Set outside 0..31.</exception>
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

    /// <summary>The object's pose and place in the hierarchy; it lives and dies with the object.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object lives in; null for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The world of its scene; null for a template.</summary>
    public World? World => Scene?.World;

    /// <summary>True for an object of no scene: it gets no calls and no find returns it.</summary>
    public bool IsTemplate => Scene is null;

    /// <summary>True from the moment it (or a parent) is destroyed; test references with <c>IsAlive()</c>, which also answers null.</summary>
    public bool IsDestroyed => _destroyed;

    /// <summary>The object's own switch, as <see cref="SetActive"/> left it; true by default. <see cref="IsActive"/> also needs every parent's.</summary>
    public bool ActiveFlag => _activeFlag;

    /// <summary>Active itself and every parent active.</summary>
    public bool IsActive => _isActive;

    /// <summary>Its components in the order added, the transform first; a destroyed one stays listed until the end of the frame.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Makes a template: an object of no scene, never stepped, that slots and tables refer to.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null);

    /// <summary>Whether the tag is exactly <paramref name="tag"/>.</summary>
    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Switches the object on or off; the calls run at once, inside this call. Setting the state it has does nothing.</summary>
    /// <remarks>
    /// On: <c>OnCreate</c> (the first time) and <c>OnActivate</c> of the object and its active descendants. Off:
    /// <c>OnDeactivate</c> parent first, and the routines of its scripts end; scheduled calls stay.
    /// </remarks>
    public void SetActive(bool value)
    {
        if (_activeFlag == value)
            return;
        _activeFlag = value;
        if (World is { } world)
            world.HierarchyVersion++;
        RefreshIsActive();
    }

    /// <summary>Moves the object (its root, really) out of its scene so it survives scene loads.</summary>
    /// <exception cref="InvalidOperationException">The object is a template.</exception>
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

    /// <summary>Copies a template (or any object) with its hierarchy at its world pose, into the current scene; the copy is named with "(Clone)".</summary>
    /// <remarks>
    /// Scene data (public fields and fields marked <see cref="SceneDataAttribute"/>) is copied, lists and arrays too,
    /// and references inside the copied hierarchy point at the copies; runtime state starts fresh. The copy enters
    /// its scene last, so its <c>OnCreate</c> and <c>OnActivate</c> see it fully wired.
    /// </remarks>
    public static SceneObject Instantiate(SceneObject template) =>
        Instantiate(template, template.Transform.Position, template.Transform.Rotation);

    /// <summary>Copies an object with its hierarchy under <paramref name="parent"/> (a scene root for null), keeping the template's local pose.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent) =>
        Instantiator.Copy(template, parent, null, null);

    /// <summary>Copies an object with its hierarchy at a world position and rotation, under <paramref name="parent"/> if given.</summary>
    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiator.Copy(template, parent, position, rotation);

    /// <summary>Copies a component's object at a world position and rotation, and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T component, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = Instantiate(component.SceneObject, position, rotation, parent);
        return (T)copy._components[component.SceneObject._components.IndexOf(component)];
    }

    /// <summary>Destroys an object and its children: dead at once, removed (and <c>OnDestroyed</c> called) at the end of the frame.</summary>
    /// <remarks>
    /// With a <paramref name="delay"/>, in seconds of game time, the destroy happens at the first frame end after it.
    /// Null or already dead objects are passed over; a template is destroyed at once.
    /// </remarks>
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

    /// <summary>Destroys one component: dead at once (or after <paramref name="delay"/> seconds of game time), removed at the end of the frame.</summary>
    /// <exception cref="ArgumentException">The component is a transform; destroy its object instead.</exception>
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

    /// <summary>The object's name.</summary>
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
