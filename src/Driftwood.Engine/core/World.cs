using Driftwood.Engine.App;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Storage;

namespace Driftwood.Engine.Core;

/// <summary>One running engine: its scenes, clock, input, preferences, log and random source.</summary>
/// <remarks>
/// The static facades (<see cref="Time"/>, <see cref="Input"/>, <see cref="App.Random"/>, <see cref="Prefs"/>,
/// <see cref="Log"/>) read the current world of the calling thread, so worlds on different threads never meet.
/// A new world is current on its thread until it is disposed. The host steps it once a frame with the frame time;
/// tests and benchmarks step it with a fixed delta.
/// </remarks>
public sealed partial class World : IDisposable
{
    [ThreadStatic] private static World? _current;

    private readonly World? _previous;
    private readonly Dictionary<Type, object> _services = [];
    private readonly bool _failOnUnexpectedErrors;
    private bool _disposed;

    /// <summary>A new world with an empty active scene, current on the calling thread from now on; raises <see cref="Created"/>.</summary>
    /// <remarks>Disposing it makes the thread's previous world current again.</remarks>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        _previous = _current;
        _current = this;
        PropagateExceptions = options.PropagateExceptions;
        _failOnUnexpectedErrors = options.FailOnUnexpectedErrors;
        Random = new RandomSource(options.Seed);
        Platform = new PlatformState(options.DataFolder);
        Prefs = options.PrefsFolder is null ? PrefsStore.InMemory() : PrefsStore.Open(options.PrefsFolder);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneLoader(this);
        PersistentScene = new Scene(this, "KeptAcrossLoads", -1);
        ActiveScene = new Scene(this, "Untitled", -1);
        TargetScene = ActiveScene;
        Created?.Invoke(this);
    }

    /// <summary>Raised for every new world, once it is current; the game resets its statics here.</summary>
    public static event Action<World>? Created;

    /// <summary>The world of this thread.</summary>
    public static World Current =>
        _current ?? throw new InvalidOperationException("No engine world on this thread; create one with new World().");

    /// <summary>The world of this thread, or null where there is none (code that may run outside any world).</summary>
    public static World? CurrentOrNull => _current;

    /// <summary>The world's debug log; the <see cref="App.Log"/> facade writes here.</summary>
    public LogSink Log { get; } = new();

    /// <summary>The world's clock, advanced by <see cref="Step"/>; the <see cref="Core.Time"/> facade reads it.</summary>
    public TimeState Time { get; } = new();

    /// <summary>What the host (or a test) feeds in and scripts read through <see cref="Devices.Input"/>, sampled at the start of each frame.</summary>
    public InputState Input { get; } = new();

    /// <summary>The world's random source, seeded by <see cref="WorldOptions.Seed"/>.</summary>
    public RandomSource Random { get; }

    /// <summary>The preference store: in memory unless <see cref="WorldOptions.PrefsFolder"/> is set; flushed at the end of a frame that changed it.</summary>
    public PrefsStore Prefs { get; }

    /// <summary>Links, quitting, the package identifier, the frame-rate cap and network reachability; headless, links and quits are only recorded.</summary>
    public PlatformState Platform { get; }

    /// <summary>Whether the game wants the cursor locked and visible; the host applies it.</summary>
    public CursorState Cursor { get; } = new();

    /// <summary>The registered scene builders and the scene load that runs at the end of a frame.</summary>
    public SceneLoader Scenes { get; }

    /// <summary>The scene loaded last ("Untitled" before any load), where new objects go unless a scene is being built.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects kept across loads; its systems run before the active scene's.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Rethrow component exceptions instead of logging them; from <see cref="WorldOptions.PropagateExceptions"/>.</summary>
    public bool PropagateExceptions { get; set; }

    /// <summary>Bumped by every re-parenting, sibling move and activation change, so caches of the tree can tell they are stale.</summary>
    internal int HierarchyVersion { get; set; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>Where <c>new SceneObject</c> puts objects: the scene being built, else the active one.</summary>
    internal Scene TargetScene { get; private set; } = null!;

    /// <summary>The world's single instance of an engine module's settings or state, made on first use.</summary>
    /// <remarks>For state that belongs to the world rather than one scene: layer names, the pointer's drag, audio plays.</remarks>
    public T Service<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var service))
            return (T)service;
        var made = new T();
        _services.Add(typeof(T), made);
        return made;
    }

    /// <summary>Makes this world the current one of the calling thread (a host that owns several, or a new thread).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>A new, active, empty object in the active scene.</summary>
    public SceneObject Spawn(string name)
    {
        MakeCurrent();
        return new SceneObject(name);
    }

    /// <summary>Logs an exception from a component's call with the component and object name, or rethrows in tests.</summary>
    /// <remarks>Never throws: it runs inside the engine's own catch, and a throw here would escape the frame.</remarks>
    internal void ReportException(Component component, string hook, Exception e) =>
        Log.Write(LogLevel.Error, $"{e.GetType().Name} in {component.GetType().Name}.{hook} on '{component.SceneObject.Name}': {ExceptionText.Of(e)}");

    internal void OnScriptEnabledChanged(Script behaviour) => Lifecycle.OnActivatedChanged(behaviour);

    /// <summary>Every object of the kept and active scenes that is not destroyed, in creation order per scene.</summary>
    internal IEnumerable<SceneObject> LiveObjects()
    {
        foreach (var scene in (Scene[])[PersistentScene, ActiveScene])
        {
            var objects = scene.Objects;
            for (var i = 0; i < objects.Count; i++)
            {
                if (!objects[i].IsDestroyed)
                    yield return objects[i];
            }
        }
    }

    /// <summary>Destroys the active and then the kept scene (their <c>OnDestroyed</c> calls see <see cref="Scene.IsUnloading"/>), flushes the preferences and closes the log.</summary>
    /// <remarks>
    /// The thread's previous world becomes current again. With <see cref="WorldOptions.FailOnUnexpectedErrors"/> it then
    /// throws if an error line was logged that the test did not expect. A second call does nothing.
    /// </remarks>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        MakeCurrent();
        UnloadScene(ActiveScene);
        UnloadScene(PersistentScene);
        Prefs.FlushIfDirty();
        Log.Dispose();
        _current = _previous;
        var unexpected = _failOnUnexpectedErrors ? Log.UnexpectedErrors.ToArray() : [];
        if (unexpected.Length > 0)
            throw new InvalidOperationException("The world logged unexpected errors:\n" + string.Join("\n", unexpected));
    }
}
