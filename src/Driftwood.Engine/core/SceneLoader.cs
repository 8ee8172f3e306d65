namespace Driftwood.Engine.Core;

/// <summary>A world's registered scenes and the load that happens at the end of a frame.</summary>
public sealed class SceneLoader
{
    /// <summary>How much an asynchronous load advances per frame before it is ready (reaches 0.9).</summary>
    private const float AsyncStepPerFrame = 0.15f;

    private readonly World _world;
    private readonly Dictionary<int, (string Name, Action Build)> _registered = [];
    private int? _pendingLoad;
    private SceneLoad? _pendingAsync;

    internal SceneLoader(World world) => _world = world;

    /// <summary>Fires after the old scene's objects are destroyed and before the new scene's first OnCreate.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>How many scene builders are registered.</summary>
    public int SceneCount => _registered.Count;

    /// <summary>Registers the builder of a scene: it makes every object of it with <c>new SceneObject(...)</c>.</summary>
    public void Register(int buildIndex, string name, Action build) => _registered[buildIndex] = (name, build);

    /// <summary>Whether a builder is registered under <paramref name="buildIndex"/>.</summary>
    public bool IsRegistered(int buildIndex) => _registered.ContainsKey(buildIndex);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    /// <remarks>The latest request wins: a load pending from earlier, in the background or not, is dropped.</remarks>
    public void Load(int buildIndex)
    {
        RequireRegistered(buildIndex);
        DropPending();
        _pendingLoad = buildIndex;
    }

    /// <remarks>The latest request wins: a load pending from earlier, in the background or not, is dropped and never completes.</remarks>
    public SceneLoad LoadInBackground(int buildIndex)
    {
        RequireRegistered(buildIndex);
        DropPending();
        var operation = new SceneLoad(buildIndex);
        _pendingAsync = operation;
        return operation;
    }

    /// <summary>Builds and activates a scene right now; for hosts and tests between frames.</summary>
    /// <remarks>Drops any load still pending, so it cannot replace this scene afterwards.</remarks>
    public void LoadNow(int buildIndex)
    {
        RequireRegistered(buildIndex);
        DropPending();
        Replace(buildIndex);
    }

    internal void EndOfFrame()
    {
        if (_pendingLoad is { } index)
        {
            _pendingLoad = null;
            Replace(index);
            return;
        }
        if (_pendingAsync is not { } operation)
            return;
        if (operation.Progress < 0.9f)
        {
            operation.Progress = MathF.Min(0.9f, operation.Progress + AsyncStepPerFrame);
            return;
        }
        if (operation.HoldActivation)
            return;
        _pendingAsync = null;
        Replace(operation.Index);
        operation.Progress = 1f;
        operation.IsDone = true;
    }

    private void DropPending()
    {
        _pendingLoad = null;
        _pendingAsync = null;
    }

    private void Replace(int buildIndex)
    {
        var (name, build) = _registered[buildIndex];
        _world.UnloadActiveScene();
        var scene = _world.BeginScene(name, buildIndex);
        Loaded?.Invoke(scene);
        _world.BuildScene(scene, build);
    }

    private void RequireRegistered(int buildIndex)
    {
        if (!_registered.ContainsKey(buildIndex))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex,
                "No scene is registered under that index; register it with Scenes.Register first.");
    }
}
