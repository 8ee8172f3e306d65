namespace Driftwood.Engine.Core;

public sealed partial class World
{
    /// <summary>At most this many fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    private const int MaxPhysicsStepsPerFrame = 8;

    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<(SceneObject Obj, Component? Component, double At)> _delayedDestroys = [];

    /// <summary>Raised at the end of each frame, after destroys, loads and the preference flush; hosts draw and play sound here.</summary>
    public event Action? FrameEnded;

    /// <summary>Runs one frame of <paramref name="deltaTime"/> real seconds, in the engine's fixed order, and makes this world current.</summary>
    /// <remarks>
    /// Input is sampled; pending <c>OnFirstFrame</c>s run; 0..8 fixed steps run (<c>OnPhysicsStep</c>, then the scene
    /// systems' physics step), the rest of a long frame being dropped; newly pending <c>OnFirstFrame</c>s run; the
    /// look-at tap is delivered (<see cref="Devices.LookTap"/>); then <c>OnFrame</c>, routines and scheduled calls, <c>OnAfterFrame</c>, the scene systems' after-frame step (canvas
    /// events, tweens) and <c>OnOverlay</c>. The frame ends with due delayed destroys, the destroys themselves, a
    /// pending scene load, the preference flush and <see cref="FrameEnded"/>.
    /// </remarks>
    public void Step(float deltaTime)
    {
        MakeCurrent();
        Input.BeginFrame();
        Time.BeginFrame(deltaTime);
        Lifecycle.RunPendingFirstFrames();
        RunPhysicsSteps();
        Lifecycle.RunPendingFirstFrames();
        Input.LookTap.Deliver(this);
        Lifecycle.RunFrameCalls();
        Routines.Resume();
        Lifecycle.RunAfterFrames();
        ForEachSystem(static (s, _) => s.AfterFrame(), 0f);
        Lifecycle.RunOverlays();
        EndFrame();
    }

    /// <summary>Steps <paramref name="frames"/> frames of a fixed <paramref name="deltaTime"/> in seconds (1/60 by default).</summary>
    public void RunFrames(int frames, float deltaTime = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
            Step(deltaTime);
    }

    /// <summary>Steps frames of a fixed <paramref name="deltaTime"/> (1/60 s by default) until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds, float deltaTime = 1f / 60f) =>
        RunFrames((int)MathF.Ceiling(seconds / deltaTime - 1e-4f), deltaTime);

    internal void DestroyNow(SceneObject obj)
    {
        obj.MarkDestroyedTree();
        StopRoutinesOf(obj);
        _destroyQueue.Add(obj);
    }

    internal void DestroyComponentNow(Component component)
    {
        component.MarkDestroyed();
        if (component is Script behaviour)
            Routines.StopAll(behaviour);
        _componentDestroyQueue.Add(component);
    }

    internal void ScheduleDestroy(SceneObject obj, Component? component, float delay) =>
        _delayedDestroys.Add((obj, component, Time.ElapsedPrecise + delay));

    private void RunPhysicsSteps()
    {
        var step = Time.StepDelta;
        var steps = 0;
        while (Time.StepAccumulator >= step - 1e-6f)
        {
            Time.StepAccumulator -= step;
            if (++steps > MaxPhysicsStepsPerFrame)
            {
                Time.StepAccumulator = 0f;
                break;
            }
            Time.InPhysicsStep = true;
            Lifecycle.RunPhysicsSteps();
            ForEachSystem(static (s, dt) => s.PhysicsStep(dt), step);
            Time.InPhysicsStep = false;
        }
    }

    private void EndFrame()
    {
        DueDelayedDestroys();
        FinishDestroys();
        Scenes.EndOfFrame();
        Prefs.FlushIfDirty();
        Input.EndFrame();
        FrameEnded?.Invoke();
    }

    private void DueDelayedDestroys()
    {
        if (_delayedDestroys.Count == 0)
            return;
        var now = Time.ElapsedPrecise;
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, component, at) = _delayedDestroys[i];
            if (at > now)
                continue;
            _delayedDestroys.RemoveAt(i);
            if (component is null)
                SceneObject.Destroy(obj);
            else
                SceneObject.Destroy(component);
        }
    }

    /// <summary>Removes what was destroyed this frame; OnDestroyed of a handler may destroy more, handled in the same pass.</summary>
    private void FinishDestroys()
    {
        if (_destroyQueue.Count == 0 && _componentDestroyQueue.Count == 0)
            return;
        for (var i = 0; i < _componentDestroyQueue.Count; i++)
        {
            var component = _componentDestroyQueue[i];
            if (component is Script behaviour)
                Lifecycle.TearDown(behaviour);
            component.SceneObject.RemoveComponent(component);
        }
        _componentDestroyQueue.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var obj = _destroyQueue[i];
            Lifecycle.TearDown(obj);
            obj.Transform.Detach();
        }
        _destroyQueue.Clear();
        ActiveScene.CompactDestroyed();
        PersistentScene.CompactDestroyed();
        Lifecycle.CompactDestroyed();
    }

    private void StopRoutinesOf(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            if (component is Script behaviour)
                Routines.Forget(behaviour);
        }
        foreach (var child in obj.Transform.Children)
            StopRoutinesOf(child.SceneObject);
    }

    internal void UnloadActiveScene()
    {
        UnloadScene(ActiveScene);
        FinishDestroys();
    }

    private void UnloadScene(Scene scene)
    {
        scene.IsUnloading = true;
        foreach (var root in scene.RootList.ToArray())
        {
            if (!root.SceneObject.IsDestroyed)
                DestroyNow(root.SceneObject);
        }
        FinishDestroys();
        scene.DisposeSystems();
    }

    internal Scene BeginScene(string name, int buildIndex)
    {
        Time.Scale = 1f;
        ActiveScene = new Scene(this, name, buildIndex);
        TargetScene = ActiveScene;
        return ActiveScene;
    }

    /// <summary>Builds the whole tree first, then runs every OnCreate, then every OnActivate; first-frame calls come before the first OnFrame.</summary>
    internal void BuildScene(Scene scene, Action build)
    {
        scene.IsBuilding = true;
        TargetScene = scene;
        try
        {
            build();
        }
        finally
        {
            scene.IsBuilding = false;
            TargetScene = ActiveScene;
        }
        Lifecycle.Load(scene);
    }

    // The argument rides along so the callers' lambdas capture nothing and no frame allocates a closure.
    private void ForEachSystem(Action<ISceneSystem, float> action, float argument)
    {
        var persistent = PersistentScene.Systems;
        for (var i = 0; i < persistent.Count; i++)
            action(persistent[i], argument);
        var active = ActiveScene.Systems;
        for (var i = 0; i < active.Count; i++)
            action(active[i], argument);
    }
}
