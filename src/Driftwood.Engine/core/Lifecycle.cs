/*
 * Each script moves through states kept in flags on the script itself: Awoken, EnabledCalled,
 * StartQueued, Started and Listed. Load, Activate and OnScriptAdded create and enable scripts, and
 * enabling queues those not yet started. RunPendingFirstFrames drains that queue and registers
 * each script for the hooks its type overrides, so no per-frame hook can reach a script before its
 * OnFirstFrame. The flags are set before the matching handler is called, because handlers may
 * re-enter this class by switching objects on or off.
 */
namespace Driftwood.Engine.Core;

/// <summary>Runs the scripts' calls in the engine's fixed order and keeps the per-frame call lists.</summary>
/// <remarks>
/// The lists only grow in <see cref="RunPendingFirstFrames"/>, which never runs inside a pass; destroyed entries are
/// skipped during a pass and compacted at the end of the frame.
/// </remarks>
internal sealed class Lifecycle(World world)
{
    private readonly List<Script> _physicsSteps = [];
    private readonly List<Script> _frameCalls = [];
    private readonly List<Script> _afterFrames = [];
    private readonly List<Script> _overlays = [];
    /// <summary>
    /// This list and the next swap roles on each round, so a script enabled during OnFirstFrame is
    /// added to the one not being iterated.
    /// </summary>
    private List<Script> _pendingFirstFrames = [];
    private List<Script> _firstFramesNow = [];
    /// <summary>
    /// Scratch list shared by Activate and Load. It is copied out and cleared before any handler
    /// runs, since a handler may start another walk.
    /// </summary>
    private readonly List<SceneObject> _walk = [];

    public void OnScriptAdded(Script behaviour)
    {
        var obj = behaviour.SceneObject;
        // Nothing is lost by returning: Load handles a scene that was still building, and Activate
        // handles an object that is switched on later.
        if (obj.Scene is null || obj.Scene.IsBuilding || !obj.IsActive)
            return;
        OnCreate(behaviour);
        // Checked again because OnCreate may have disabled the script or switched its object off.
        if (behaviour.Enabled && obj.IsActive)
            Enable(behaviour);
    }

    /// <summary>
    /// Brings the script in line with its current Enabled value, which must be set before this
    /// call. A script not yet created is left alone, as the code that creates it reads Enabled
    /// afterwards.
    /// </summary>
    public void OnActivatedChanged(Script behaviour)
    {
        var obj = behaviour.SceneObject;
        if (!behaviour.Awoken || obj.Scene is null || !obj.IsActive || behaviour.IsDestroyed)
            return;
        if (behaviour.Enabled)
            Enable(behaviour);
        else
            Disable(behaviour);
    }

    /// <summary>Every OnCreate of the subtree's active objects, then every OnActivate, depth first in child order.</summary>
    public void Activate(SceneObject root)
    {
        if (root.Scene is null || root.Scene.IsBuilding)
            return;
        CollectActive(root, _walk);
        var objects = _walk.ToArray();
        _walk.Clear();
        CreateThenActivate(objects);
    }

    /// <summary>OnDeactivate parent first; children are walked as they are after the parent's handlers ran.</summary>
    public void Deactivate(SceneObject obj)
    {
        // Cleared before any handler runs, so that finding it true again in the loop below means a
        // handler reactivated the object.
        obj.SetIsActiveFlag(false);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script behaviour)
                continue;
            // Stops routines even for a script that is disabled and so gets no OnDeactivate.
            world.Routines.StopAll(behaviour);
            if (behaviour.EnabledCalled)
                Disable(behaviour);
            // The handler moved its own object out into a live hierarchy (an item letting go of a hook that is
            // switched off): it is active again, so the rest of it stays as it is.
            if (obj.IsActive)
                return;
        }
        var children = obj.Transform.Children.ToArray();
        foreach (var child in children)
        {
            // The array is a snapshot, so a child that a handler moved away, or that is already
            // inactive, is passed over here.
            if (child.Parent == obj.Transform && child.SceneObject.ActiveFlag && child.SceneObject.IsActive)
                Deactivate(child.SceneObject);
        }
    }

    /// <summary>The scene-load order: every OnCreate, then every OnActivate, then the first-frame calls before the first OnFrame.</summary>
    public void Load(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            CollectActive(root.SceneObject, _walk);
        var objects = _walk.ToArray();
        _walk.Clear();
        CreateThenActivate(objects);
    }

    public void RunPendingFirstFrames()
    {
        // Repeats until a round queues nothing. If A's OnFirstFrame adds B, B waits in the other
        // list and gets its own OnFirstFrame in the second round of this same call.
        while (_pendingFirstFrames.Count > 0)
        {
            (_firstFramesNow, _pendingFirstFrames) = (_pendingFirstFrames, _firstFramesNow);
            foreach (var behaviour in _firstFramesNow)
            {
                // Cleared even when the script is skipped below, so one that was disabled while
                // waiting can be queued again by its next Enable.
                behaviour.StartQueued = false;
                if (behaviour.Started || !behaviour.IsRunning)
                    continue;
                // Marked and registered before the call, so a script whose OnFirstFrame throws
                // still gets its per-frame hooks when exceptions are only reported.
                behaviour.Started = true;
                Register(behaviour);
                Call(behaviour, nameof(Script.OnFirstFrame), static b => b.OnFirstFrame());
            }
            _firstFramesNow.Clear();
        }
    }

    public void RunPhysicsSteps() => RunPass(_physicsSteps, nameof(Script.OnPhysicsStep), static b => b.OnPhysicsStep());

    public void RunFrameCalls() => RunPass(_frameCalls, nameof(Script.OnFrame), static b => b.OnFrame());

    public void RunAfterFrames() => RunPass(_afterFrames, nameof(Script.OnAfterFrame), static b => b.OnAfterFrame());

    public void RunOverlays() => RunPass(_overlays, nameof(Script.OnOverlay), static b => b.OnOverlay());

    /// <summary>The end of a destroyed object's life: OnDeactivate where it was enabled, then OnDestroyed.</summary>
    public void TearDown(SceneObject obj)
    {
        // Works on copies of the component and child lists, as handlers may change them. An
        // object's own scripts are torn down before its children.
        foreach (var component in obj.Components.ToArray())
        {
            if (component is Script behaviour)
                TearDown(behaviour);
        }
        foreach (var child in obj.Transform.Children.ToArray())
            TearDown(child.SceneObject);
    }

    public void TearDown(Script behaviour)
    {
        world.Routines.Forget(behaviour);
        if (behaviour.EnabledCalled)
        {
            behaviour.EnabledCalled = false;
            Call(behaviour, nameof(Script.OnDeactivate), static b => b.OnDeactivate());
        }
        // A script whose OnCreate never ran, such as one on an object that was never active, gets
        // no OnDestroyed.
        if (behaviour.Awoken)
            Call(behaviour, nameof(Script.OnDestroyed), static b => b.OnDestroyed());
    }

    /// <summary>
    /// Must run outside a pass: RunPass walks by index, so a removal in the middle would shift
    /// later scripts and make it miss some.
    /// </summary>
    public void CompactDestroyed()
    {
        _physicsSteps.RemoveAll(static b => b.IsDestroyed);
        _frameCalls.RemoveAll(static b => b.IsDestroyed);
        _afterFrames.RemoveAll(static b => b.IsDestroyed);
        _overlays.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Runs one call with the engine's error rule: logged and passed over, unless tests ask to rethrow.</summary>
    public void Call(Script behaviour, string hook, Action<Script> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception e) when (!world.PropagateExceptions)
        {
            world.ReportException(behaviour, hook, e);
        }
    }

    /// <summary>
    /// Hands the argument through to the delegate, so a caller can use a static lambda instead of
    /// capturing the value.
    /// </summary>
    public void Call<T>(Script behaviour, string hook, Action<Script, T> call, T argument)
    {
        try
        {
            call(behaviour, argument);
        }
        catch (Exception e) when (!world.PropagateExceptions)
        {
            world.ReportException(behaviour, hook, e);
        }
    }

    private void CreateThenActivate(SceneObject[] objects)
    {
        foreach (var obj in objects)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // Tested for each script, since an earlier OnCreate may have switched off or
                // destroyed this object. Indexing, unlike foreach, also tolerates components being
                // added meanwhile.
                if (components[i] is Script behaviour && obj.IsActive && !obj.IsDestroyed)
                    OnCreate(behaviour);
            }
        }
        foreach (var obj in objects)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // Leaves out scripts that a handler already enabled, and those whose OnCreate was
                // skipped above because their object was inactive at the time.
                if (components[i] is Script { Enabled: true, EnabledCalled: false, Awoken: true } behaviour
                    && obj.IsActive && !behaviour.IsDestroyed)
                    Enable(behaviour);
            }
        }
    }

    private void OnCreate(Script behaviour)
    {
        if (behaviour.Awoken || behaviour.IsDestroyed)
            return;
        // Set first, so an OnCreate that switches its own object off and on does not run a second
        // time.
        behaviour.Awoken = true;
        Call(behaviour, nameof(Script.OnCreate), static b => b.OnCreate());
    }

    private void Enable(Script behaviour)
    {
        if (behaviour.EnabledCalled)
            return;
        behaviour.EnabledCalled = true;
        // OnFirstFrame comes once in a script's life, while OnActivate comes with each enabling.
        // Queueing before the call below keeps this script ahead of those its OnActivate enables.
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            _pendingFirstFrames.Add(behaviour);
        }
        Call(behaviour, nameof(Script.OnActivate), static b => b.OnActivate());
    }

    /// <summary>
    /// Pairs each OnDeactivate with an earlier OnActivate. The script keeps its place in the
    /// per-frame lists, where RunPass skips it until it is enabled again.
    /// </summary>
    private void Disable(Script behaviour)
    {
        if (!behaviour.EnabledCalled)
            return;
        behaviour.EnabledCalled = false;
        Call(behaviour, nameof(Script.OnDeactivate), static b => b.OnDeactivate());
    }

    private void Register(Script behaviour)
    {
        if (behaviour.Listed)
            return;
        behaviour.Listed = true;
        var hooks = HookTable.For(behaviour.GetType());
        if ((hooks & Hook.OnPhysicsStep) != 0)
            _physicsSteps.Add(behaviour);
        if ((hooks & Hook.OnFrame) != 0)
            _frameCalls.Add(behaviour);
        if ((hooks & Hook.OnAfterFrame) != 0)
            _afterFrames.Add(behaviour);
        if ((hooks & Hook.OnOverlay) != 0)
            _overlays.Add(behaviour);
    }

    private void RunPass(List<Script> list, string hook, Action<Script> call)
    {
        // The count is fixed at the start, so an entry added during the pass would wait for the
        // next one; the second bound covers a list that has shrunk.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var behaviour = list[i];
            // Read just before each call, so a script disabled by an earlier one in this pass is
            // skipped at once.
            if (behaviour.IsRunning)
                Call(behaviour, hook, call);
        }
    }

    private static void CollectActive(SceneObject obj, List<SceneObject> into)
    {
        // An inactive or destroyed object cuts off its whole subtree. Parents are added before
        // their children, which gives the order of the create and activate calls.
        if (!obj.IsActive || obj.IsDestroyed)
            return;
        into.Add(obj);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            CollectActive(children[i].SceneObject, into);
    }
}
