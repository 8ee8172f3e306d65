namespace Driftwood.Engine.Core;

/// <summary>One loaded scene: its objects in creation order, its root order and its engine systems.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _objects = [];
    private readonly Dictionary<Type, ISceneSystem> _systems = [];
    private readonly List<ISceneSystem> _systemOrder = [];

    internal Scene(World world, string name, int buildIndex)
    {
        World = world;
        Name = name;
        Index = buildIndex;
    }

    /// <summary>The world the scene belongs to.</summary>
    public World World { get; }

    /// <summary>The name it was registered under with <see cref="SceneLoader.Register"/>; "Untitled" and "KeptAcrossLoads" for the world's own two.</summary>
    public string Name { get; }

    /// <summary>The index it was registered under with <see cref="SceneLoader.Register"/>; -1 for the world's untitled and kept-across-loads scenes.</summary>
    public int Index { get; }

    /// <summary>True while its builder runs; objects made then get their calls when the build ends.</summary>
    public bool IsBuilding { get; internal set; }

    /// <summary>True while the scene is being torn down, so <c>OnDestroyed</c> can tell a scene change from a destroy.</summary>
    public bool IsUnloading { get; internal set; }

    /// <summary>Every object of the scene in creation order, inactive ones included; destroyed ones leave at the end of the frame.</summary>
    public IReadOnlyList<SceneObject> Objects => _objects;

    /// <summary>The transforms of the scene's root objects, in root order.</summary>
    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <summary>The scene's system of that type, made on first use and disposed with the scene.</summary>
    public T GetSystem<T>() where T : class, ISceneSystem, new()
    {
        if (_systems.TryGetValue(typeof(T), out var system))
            return (T)system;
        var made = new T();
        _systems.Add(typeof(T), made);
        _systemOrder.Add(made);
        return made;
    }

    /// <summary>The scene's system of that type if one was made, else null; never makes one.</summary>
    public T? FindSystem<T>() where T : class, ISceneSystem =>
        _systems.TryGetValue(typeof(T), out var system) ? (T)system : null;

    internal IReadOnlyList<ISceneSystem> Systems => _systemOrder;

    /// <summary>Bumped whenever a transform of this scene moves, so the physics sync can skip a scan when nothing did.</summary>
    internal int PoseVersion { get; private set; }

    internal void NotePoseChange() => PoseVersion++;

    internal void Add(SceneObject obj) => _objects.Add(obj);

    internal void Remove(SceneObject obj) => _objects.Remove(obj);

    internal void AddRoot(Transform root) => RootList.Add(root);

    internal void RemoveRoot(Transform root) => RootList.Remove(root);

    internal void CompactDestroyed() => _objects.RemoveAll(o => o.IsDestroyed);

    internal void DisposeSystems()
    {
        foreach (var system in _systemOrder)
            system.Dispose();
        _systemOrder.Clear();
        _systems.Clear();
    }

    /// <summary>The <see cref="Name"/>.</summary>
    public override string ToString() => Name;
}
