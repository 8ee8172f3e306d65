using System.Collections;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Engine.Physics.Mover;

namespace Driftwood.Engine.Core;

/// <summary>A component that can be enabled and receives the engine's calls.</summary>
/// <remarks>
/// The calls, in the order the engine makes them:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, when the object is first active in a loaded scene (scene load, activation,
/// <c>AddComponent</c> or <c>Instantiate</c>); runs even while the script is disabled.</item>
/// <item><see cref="OnActivate"/>: each time the script becomes enabled and active.</item>
/// <item><see cref="OnFirstFrame"/>: once, before its first <see cref="OnFrame"/> (or <see cref="OnPhysicsStep"/>).</item>
/// <item><see cref="OnPhysicsStep"/>: 0..n times a frame, every <see cref="TimeState.StepDelta"/> of game time,
/// each followed by the physics step and its contact calls.</item>
/// <item><see cref="OnTap"/>, on the object the player taps (<see cref="Devices.LookTap"/>).</item>
/// <item><see cref="OnFrame"/>, then routines and scheduled calls, then <see cref="OnAfterFrame"/>, then canvas events
/// and tweens, then <see cref="OnOverlay"/>.</item>
/// <item><see cref="OnDeactivate"/>: when disabled, deactivated (parent first) or destroyed.</item>
/// <item><see cref="OnDestroyed"/>: at the end of the frame of its destroy, or when its scene unloads.</item>
/// </list>
/// Contact calls may deactivate, move or destroy their own object; the dispatcher skips pending contacts of
/// objects that are no longer active. Only overridden hooks cost anything per frame.
/// </remarks>
public abstract class Script : Component
{
    [SceneData] private bool _enabled = true;
    [NonSerialized] internal bool Awoken;
    [NonSerialized] internal bool Started;
    [NonSerialized] internal bool StartQueued;
    [NonSerialized] internal bool EnabledCalled;
    [NonSerialized] internal bool Listed;

    /// <summary>Whether the script wants its calls; true by default. Disabling it stops its calls, not its routines.</summary>
    /// <remarks>On an active object whose <see cref="OnCreate"/> has run, the change runs <see cref="OnActivate"/> or <see cref="OnDeactivate"/> inside the set.</remarks>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            SceneObject.World?.OnScriptEnabledChanged(this);
        }
    }

    /// <summary>Enabled, not destroyed, and its object active in a loaded scene.</summary>
    public bool IsRunning => _enabled && !IsDestroyed && SceneObject.IsActive && !SceneObject.IsTemplate;

    /// <summary>Once, when the object is first active in a loaded scene; runs even while the script is disabled.</summary>
    /// <remarks>On a scene load every <c>OnCreate</c> of the scene runs before any <c>OnActivate</c>.</remarks>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the script becomes enabled on an active object, inside the call that caused it.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Once, after the first <see cref="OnActivate"/> and before the first <see cref="OnPhysicsStep"/> or <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>0..n times a frame, once per <see cref="TimeState.StepDelta"/> (0.02 s by default) of game time; none at time scale 0.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Once a frame, after the physics steps; still runs at time scale 0, with <see cref="TimeState.Delta"/> 0.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Once a frame, after every <see cref="OnFrame"/>, routine and scheduled call; before tweens and canvas events.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>Once a frame, after the canvas events and last before the end of the frame: draw over every canvas here with <c>Overlay</c> (drag icons).</summary>
    protected internal virtual void OnOverlay() { }

    /// <summary>When disabled, deactivated (parent first) or destroyed (then at the end of the frame); only after an <see cref="OnActivate"/>.</summary>
    protected internal virtual void OnDeactivate() { }

    /// <summary>At the end of the frame of its destroy, or when its scene unloads (<see cref="Scene.IsUnloading"/>); only after an <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>In the physics step in which a pair with a trigger on one side begins to overlap.</summary>
    /// <remarks>Reaches the collider's object and, if different, its rigid body's object; no rigid body is needed.</remarks>
    protected internal virtual void OnTriggerBegin(Collider other) { }

    /// <summary>In each later physics step in which the trigger pair still overlaps.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>In the physics step in which the trigger pair stops overlapping, or the other collider goes away.</summary>
    protected internal virtual void OnTriggerEnd(Collider other) { }

    /// <summary>In the physics step in which two solid colliders begin to touch; one side needs a non-kinematic rigid body.</summary>
    protected internal virtual void OnContactBegin(Contact collision) { }

    /// <summary>In each later physics step in which the two still touch.</summary>
    protected internal virtual void OnContactStay(Contact collision) { }

    /// <summary>In the physics step in which the two part, or the other side goes away.</summary>
    protected internal virtual void OnContactEnd(Contact collision) { }

    /// <summary>Called inside <c>CharacterMover.Move</c> for each surface the move touches.</summary>
    protected internal virtual void OnMoverHit(MoverHit hit) { }

    /// <summary>When the player taps this object: looks at one of its colliders within reach and presses a tap button.</summary>
    /// <remarks>Once a frame at most, after the physics steps and before <see cref="OnFrame"/>; see <see cref="Devices.LookTap"/> for the rule.</remarks>
    protected internal virtual void OnTap() { }

    /// <summary>Starts a routine; its first step runs now, in the caller's frame, and later steps in the routine pass after <see cref="OnFrame"/>.</summary>
    /// <remarks>
    /// On an inactive object it logs a warning and returns a routine that is already stopped; on a template it throws.
    /// Its name, for <see cref="StopRoutine(string)"/>, is the iterator method's name.
    /// </remarks>
    public Routine StartRoutine(IEnumerator routine) => RequireWorld().Routines.Start(this, routine, null);

    /// <summary>Starts the routine returned by this script's method of that name (no arguments), under that name.</summary>
    /// <remarks>Throws when the script has no such method returning an <see cref="IEnumerator"/>.</remarks>
    public Routine StartRoutine(string methodName) =>
        RequireWorld().Routines.Start(this, MethodCache.InvokeRoutine(this, methodName), methodName);

    /// <summary>Ends that routine before its next step, with any routine nested in it; null or a finished routine does nothing.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this script started under that routine (method) name.</summary>
    public void StopRoutine(string routineName) => SceneObject.World?.Routines.StopByName(this, routineName);

    /// <summary>Stops every routine this script started; its scheduled calls stay.</summary>
    public void StopAllRoutines() => SceneObject.World?.Routines.StopAll(this);

    /// <summary>Calls the method of that name after <paramref name="delay"/> seconds of game time, in the routine pass after <see cref="OnFrame"/>.</summary>
    /// <remarks>
    /// Never in the calling frame: a delay of 0 or less runs next frame. Scheduled calls survive deactivation and
    /// disabling; a destroy cancels them. A method missing when the call is due logs a warning. Throws on a template.
    /// </remarks>
    public void Schedule(string methodName, float delay) => RequireWorld().Routines.ScheduleCall(this, methodName, delay);

    /// <summary>Cancels every pending scheduled call of that method on this script.</summary>
    public void CancelScheduled(string methodName) => SceneObject.World?.Routines.CancelScheduled(this, methodName);

    /// <summary>Cancels every pending scheduled call of this script.</summary>
    public void CancelScheduled() => SceneObject.World?.Routines.CancelScheduled(this, null);

    /// <summary>Whether a call of that method on this script is scheduled and not yet run; false on a template.</summary>
    public bool IsScheduled(string methodName) => SceneObject.World?.Routines.IsScheduled(this, methodName) ?? false;

    private World RequireWorld() =>
        SceneObject.World ?? throw new InvalidOperationException($"'{Name}' is a template; templates run no routines.");
}
