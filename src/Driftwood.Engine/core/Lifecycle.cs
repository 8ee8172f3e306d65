namespace Driftwood.Engine.Core;

/// <summary>Runs the behaviours' calls in the engine's fixed order and keeps the per-frame call lists.</summary>
/// <remarks>
/// The lists only grow in <see cref="RunPendingStarts"/>, which never runs inside a pass; destroyed entries are
/// skipped during a pass and compacted at the end of the frame.
/// </remarks>
internal sealed class Lifecycle(World world)
{
    private readonly List<Behaviour> _fixedUpdates = [];
    private readonly List<Behaviour> _updates = [];
    private readonly List<Behaviour> _lateUpdates = [];
    private readonly List<Behaviour> _guis = [];
    private List<Behaviour> _pendingStarts = [];
    private List<Behaviour> _startingNow = [];
    private readonly List<SceneObject> _walk = [];

    public void OnBehaviourAdded(Behaviour behaviour)
    {
        var obj = behaviour.SceneObject;
        if (obj.Scene is null || obj.Scene.IsBuilding || !obj.ActiveInHierarchy)
            return;
        Awake(behaviour);
        if (behaviour.Enabled && obj.ActiveInHierarchy)
            Enable(behaviour);
    }

    public void OnEnabledChanged(Behaviour behaviour)
    {
        var obj = behaviour.SceneObject;
        if (!behaviour.Awoken || obj.Scene is null || !obj.ActiveInHierarchy || behaviour.IsDestroyed)
            return;
        if (behaviour.Enabled)
            Enable(behaviour);
        else
            Disable(behaviour);
    }

    /// <summary>Every Awake of the subtree's active objects, then every OnEnable, depth first in child order.</summary>
    public void Activate(SceneObject root)
    {
        if (root.Scene is null || root.Scene.IsBuilding)
            return;
        CollectActive(root, _walk);
        var objects = _walk.ToArray();
        _walk.Clear();
        AwakeThenEnable(objects);
    }

    /// <summary>OnDisable parent first; children are walked as they are after the parent's handlers ran.</summary>
    public void Deactivate(SceneObject obj)
    {
        obj.SetActiveInHierarchyFlag(false);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour)
                continue;
            world.Routines.StopAll(behaviour);
            if (behaviour.EnabledCalled)
                Disable(behaviour);
            // The handler moved its own object out into a live hierarchy (an item letting go of a hook that is
            // switched off): it is active again, so the rest of it stays as it is.
            if (obj.ActiveInHierarchy)
                return;
        }
        var children = obj.Transform.Children.ToArray();
        foreach (var child in children)
        {
            if (child.Parent == obj.Transform && child.SceneObject.ActiveSelf && child.SceneObject.ActiveInHierarchy)
                Deactivate(child.SceneObject);
        }
    }

    /// <summary>The scene-load order: every Awake, then every OnEnable, then Starts before the first Update.</summary>
    public void LoadScene(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            CollectActive(root.SceneObject, _walk);
        var objects = _walk.ToArray();
        _walk.Clear();
        AwakeThenEnable(objects);
    }

    public void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            (_startingNow, _pendingStarts) = (_pendingStarts, _startingNow);
            foreach (var behaviour in _startingNow)
            {
                behaviour.StartQueued = false;
                if (behaviour.Started || !behaviour.IsActiveAndEnabled)
                    continue;
                behaviour.Started = true;
                Register(behaviour);
                Call(behaviour, nameof(Behaviour.Start), static b => b.Start());
            }
            _startingNow.Clear();
        }
    }

    public void RunFixedUpdates() => RunPass(_fixedUpdates, nameof(Behaviour.FixedUpdate), static b => b.FixedUpdate());

    public void RunUpdates() => RunPass(_updates, nameof(Behaviour.Update), static b => b.Update());

    public void RunLateUpdates() => RunPass(_lateUpdates, nameof(Behaviour.LateUpdate), static b => b.LateUpdate());

    public void RunGui() => RunPass(_guis, nameof(Behaviour.OnGUI), static b => b.OnGUI());

    /// <summary>The end of a destroyed object's life: OnDisable where it was enabled, then OnDestroy.</summary>
    public void TearDown(SceneObject obj)
    {
        foreach (var component in obj.Components.ToArray())
        {
            if (component is Behaviour behaviour)
                TearDown(behaviour);
        }
        foreach (var child in obj.Transform.Children.ToArray())
            TearDown(child.SceneObject);
    }

    public void TearDown(Behaviour behaviour)
    {
        world.Routines.Forget(behaviour);
        if (behaviour.EnabledCalled)
        {
            behaviour.EnabledCalled = false;
            Call(behaviour, nameof(Behaviour.OnDisable), static b => b.OnDisable());
        }
        if (behaviour.Awoken)
            Call(behaviour, nameof(Behaviour.OnDestroy), static b => b.OnDestroy());
    }

    public void CompactDestroyed()
    {
        _fixedUpdates.RemoveAll(static b => b.IsDestroyed);
        _updates.RemoveAll(static b => b.IsDestroyed);
        _lateUpdates.RemoveAll(static b => b.IsDestroyed);
        _guis.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Runs one call with the engine's error rule: logged and passed over, unless tests ask to rethrow.</summary>
    public void Call(Behaviour behaviour, string hook, Action<Behaviour> call)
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

    public void Call<T>(Behaviour behaviour, string hook, Action<Behaviour, T> call, T argument)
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

    private void AwakeThenEnable(SceneObject[] objects)
    {
        foreach (var obj in objects)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Behaviour behaviour && obj.ActiveInHierarchy && !obj.IsDestroyed)
                    Awake(behaviour);
            }
        }
        foreach (var obj in objects)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Behaviour { Enabled: true, EnabledCalled: false, Awoken: true } behaviour
                    && obj.ActiveInHierarchy && !behaviour.IsDestroyed)
                    Enable(behaviour);
            }
        }
    }

    private void Awake(Behaviour behaviour)
    {
        if (behaviour.Awoken || behaviour.IsDestroyed)
            return;
        behaviour.Awoken = true;
        Call(behaviour, nameof(Behaviour.Awake), static b => b.Awake());
    }

    private void Enable(Behaviour behaviour)
    {
        if (behaviour.EnabledCalled)
            return;
        behaviour.EnabledCalled = true;
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            _pendingStarts.Add(behaviour);
        }
        Call(behaviour, nameof(Behaviour.OnEnable), static b => b.OnEnable());
    }

    private void Disable(Behaviour behaviour)
    {
        if (!behaviour.EnabledCalled)
            return;
        behaviour.EnabledCalled = false;
        Call(behaviour, nameof(Behaviour.OnDisable), static b => b.OnDisable());
    }

    private void Register(Behaviour behaviour)
    {
        if (behaviour.Listed)
            return;
        behaviour.Listed = true;
        var hooks = HookTable.For(behaviour.GetType());
        if ((hooks & Hook.FixedUpdate) != 0)
            _fixedUpdates.Add(behaviour);
        if ((hooks & Hook.Update) != 0)
            _updates.Add(behaviour);
        if ((hooks & Hook.LateUpdate) != 0)
            _lateUpdates.Add(behaviour);
        if ((hooks & Hook.OnGUI) != 0)
            _guis.Add(behaviour);
    }

    private void RunPass(List<Behaviour> list, string hook, Action<Behaviour> call)
    {
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var behaviour = list[i];
            if (behaviour.IsActiveAndEnabled)
                Call(behaviour, hook, call);
        }
    }

    private static void CollectActive(SceneObject obj, List<SceneObject> into)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
            return;
        into.Add(obj);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            CollectActive(children[i].SceneObject, into);
    }
}
