using System.Collections;
using Driftwood.Engine.Physics;

namespace Driftwood.Engine.Core;

/// <summary>A component that can be enabled and receives the engine's calls.</summary>
/// <remarks>
/// The calls, in the order the engine makes them:
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the object is first active in a loaded scene (scene load, activation,
/// <c>AddComponent</c> or <c>Instantiate</c>); runs even while the behaviour is disabled.</item>
/// <item><see cref="OnEnable"/>: each time the behaviour becomes enabled and active.</item>
/// <item><see cref="Start"/>: once, before its first <see cref="Update"/> (or <see cref="FixedUpdate"/>).</item>
/// <item><see cref="FixedUpdate"/>: 0..n times a frame, every <see cref="TimeState.FixedDeltaTime"/> of game time,
/// each followed by the physics step and its contact calls.</item>
/// <item><see cref="Update"/>, then routines and scheduled calls, then <see cref="LateUpdate"/>, then canvas events.</item>
/// <item><see cref="OnDisable"/>: when disabled, deactivated (parent first) or destroyed.</item>
/// <item><see cref="OnDestroy"/>: at the end of the frame of its destroy, or when its scene unloads.</item>
/// </list>
/// Contact calls may deactivate, move or destroy their own object; the dispatcher skips pending contacts of
/// objects that are no longer active. Only overridden hooks cost anything per frame.
/// </remarks>
public abstract class Behaviour : Component
{
    [SerializeField] private bool _enabled = true;
    [NonSerialized] internal bool Awoken;
    [NonSerialized] internal bool Started;
    [NonSerialized] internal bool StartQueued;
    [NonSerialized] internal bool EnabledCalled;
    [NonSerialized] internal bool Listed;

    /// <summary>Whether the behaviour wants its calls; disabling it stops its calls, not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            SceneObject.World?.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled, not destroyed, and its object active in a loaded scene.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy && !SceneObject.IsTemplate;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>The overlay drawing step (drag icons); see the canvas module's overlay.</summary>
    protected internal virtual void OnGUI() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Called inside <c>CharacterController.Move</c> for each surface the move touches.</summary>
    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    /// <summary>Starts a routine; its first step runs now, in the caller's frame.</summary>
    public Routine StartRoutine(IEnumerator routine) => RequireWorld().Routines.Start(this, routine, null);

    /// <summary>Starts the routine returned by this behaviour's method of that name (no arguments).</summary>
    public Routine StartRoutine(string methodName) =>
        RequireWorld().Routines.Start(this, MethodCache.InvokeRoutine(this, methodName), methodName);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this behaviour started under that routine (method) name.</summary>
    public void StopRoutine(string routineName) => SceneObject.World?.Routines.StopByName(this, routineName);

    public void StopAllRoutines() => SceneObject.World?.Routines.StopAll(this);

    /// <summary>Calls the method of that name after <paramref name="delay"/> seconds of game time.</summary>
    /// <remarks>Scheduled calls survive deactivation and disabling; a destroy cancels them.</remarks>
    public void Invoke(string methodName, float delay) => RequireWorld().Routines.ScheduleInvoke(this, methodName, delay);

    public void CancelInvoke(string methodName) => SceneObject.World?.Routines.CancelInvoke(this, methodName);

    public void CancelInvoke() => SceneObject.World?.Routines.CancelInvoke(this, null);

    public bool IsInvoking(string methodName) => SceneObject.World?.Routines.IsInvoking(this, methodName) ?? false;

    private World RequireWorld() =>
        SceneObject.World ?? throw new InvalidOperationException($"'{Name}' is a template; templates run no routines.");
}
