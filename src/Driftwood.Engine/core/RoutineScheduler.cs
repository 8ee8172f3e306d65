using System.Collections;

namespace Driftwood.Engine.Core;

/// <summary>Resumes routines and scheduled calls once a frame, in the order they were started.</summary>
/// <remarks>
/// A routine started while the pass runs joins after it, so the pass never changes the list it walks, and a
/// routine that starts a fresh one of its kind from its last step neither nests nor grows a stack.
/// </remarks>
internal sealed class RoutineScheduler(World world)
{
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _joining = [];
    private readonly List<ScheduledCall> _calls = [];
    private readonly List<ScheduledCall> _dueCalls = [];
    private bool _resuming;

    public int RunningCount => _running.Count(static r => !r.IsDone) + _joining.Count(static r => !r.IsDone);

    public Routine Start(Script owner, IEnumerator body, string? name)
    {
        var routine = new Routine(owner, body, name ?? Routine.NameOf(body));
        if (!owner.SceneObject.IsActive)
        {
            world.Log.Write(App.LogLevel.Warning,
                $"Routine '{routine.Name}' of '{owner.Name}' was not started: the object is inactive.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so a stop from inside that step (or from what it calls) finds it.
        (_resuming ? _joining : _running).Add(routine);
        Advance(routine);
        return routine;
    }

    public void Resume()
    {
        _resuming = true;
        for (var i = 0; i < _running.Count; i++)
        {
            var routine = _running[i];
            if (!routine.IsDone && IsReady(routine))
                Advance(routine);
        }
        _resuming = false;
        _running.RemoveAll(static r => r.IsDone);
        foreach (var routine in _joining)
        {
            if (!routine.IsDone)
                _running.Add(routine);
        }
        _joining.Clear();
        RunDueCalls();
    }

    public void StopAll(Script owner)
    {
        StopWhere(_running, owner, null);
        StopWhere(_joining, owner, null);
    }

    public void StopByName(Script owner, string name)
    {
        StopWhere(_running, owner, name);
        StopWhere(_joining, owner, name);
    }

    /// <summary>Ends everything a destroyed script had running or scheduled.</summary>
    public void Forget(Script owner)
    {
        StopAll(owner);
        CancelScheduled(owner, null);
    }

    public void ScheduleCall(Script owner, string method, float delay) =>
        _calls.Add(new ScheduledCall(owner, method, world.Time.ElapsedPrecise + Math.Max(0f, delay), world.Time.Frame + 1));

    public void CancelScheduled(Script owner, string? method) =>
        _calls.RemoveAll(c => c.Owner == owner && (method is null || c.Method == method));

    public bool IsScheduled(Script owner, string method)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && call.Method == method)
                return true;
        }
        return false;
    }

    private bool IsReady(Routine routine)
    {
        if (world.Time.Frame < routine.ResumeFrame)
            return false;
        return routine.Waiting switch
        {
            WaitSeconds => world.Time.ElapsedPrecise >= routine.ResumeAt,
            WaitRealSeconds => world.Time.UnscaledElapsedPrecise >= routine.ResumeAt,
            Routine other => other.IsDone,
            WaitUntil until => until.Condition(),
            _ => true,
        };
    }

    /// <summary>Runs the routine up to its next wait; a finished nested routine hands straight back to its parent.</summary>
    private void Advance(Routine routine)
    {
        while (!routine.IsDone && routine.Top is { } step)
        {
            bool moved;
            try
            {
                moved = step.MoveNext();
            }
            catch (Exception e) when (!world.PropagateExceptions)
            {
                world.ReportException(routine.Owner, $"routine {routine.Name}", e);
                routine.Stop();
                return;
            }
            if (routine.IsDone)
                return;
            if (!moved)
            {
                routine.Pop();
                continue;
            }
            if (step.Current is IEnumerator nested)
            {
                routine.Push(nested);
                continue;
            }
            Wait(routine, step.Current);
            return;
        }
    }

    private void Wait(Routine routine, object? wait)
    {
        routine.Waiting = wait;
        routine.ResumeFrame = world.Time.Frame + 1;
        routine.ResumeAt = wait switch
        {
            WaitSeconds seconds => world.Time.ElapsedPrecise + seconds.Seconds,
            WaitRealSeconds seconds => world.Time.UnscaledElapsedPrecise + seconds.Seconds,
            _ => 0d,
        };
    }

    private void RunDueCalls()
    {
        var now = world.Time.ElapsedPrecise;
        var frame = world.Time.Frame;
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].At <= now && _calls[i].Frame <= frame)
                _dueCalls.Add(_calls[i]);
        }
        if (_dueCalls.Count == 0)
            return;
        RemoveDue(now, frame);
        foreach (var call in _dueCalls)
        {
            if (call.Owner.IsDestroyed)
                continue;
            try
            {
                if (!MethodCache.TryInvoke(call.Owner, call.Method))
                    world.Log.Write(App.LogLevel.Warning, $"'{call.Owner.Name}' has no method '{call.Method}' to invoke.");
            }
            catch (Exception e) when (!world.PropagateExceptions)
            {
                world.ReportException(call.Owner, $"invoke {call.Method}", e);
            }
        }
        _dueCalls.Clear();
    }

    // Its own method: a lambda here would make every frame allocate its captured locals, due calls or not.
    private void RemoveDue(double now, int frame) => _calls.RemoveAll(c => c.At <= now && c.Frame <= frame);

    private static void StopWhere(List<Routine> routines, Script owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    private readonly record struct ScheduledCall(Script Owner, string Method, double At, int Frame);
}
