using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>Runs an <see cref="AnimatorController"/>: parameters, the current state, its events, and the model's pose.</summary>
/// <remarks>
/// Each OnFrame, on game time: the state's time advances and the events it passes call their methods on this
/// object (once per pass through each point); then the first transition that holds is taken; then
/// <see cref="Model"/> is posed by the state's motion, blended from the previous state over the transition's
/// duration. Switching the animator off puts the model back at rest and the machine back at its default state
/// and parameter values, so a creature switched on again starts fresh.
/// </remarks>
public sealed partial class Animator : Script
{
    // A frame longer than this many passes of a state only fires the events of the last ones.
    private const int MaxPassesPerFrame = 8;

    private AnimatorController? _boundTo;
    private float[] _values = [];
    private AnimatorState? _state;
    private float _time;
    private bool _fresh;
    private Transform? _restOf;
    private MotionPose _rest;
    private MotionPose _applied = MotionPose.Identity;
    private MotionPose _blendFrom = MotionPose.Identity;
    private float _blendElapsed;
    private float _blendDuration;

    /// <summary>The state machine it runs; null runs nothing.</summary>
    /// <remarks>
    /// A new controller starts afresh at its default state and parameter values, on the next call that needs it.
    /// Running a controller freezes it: no more parameters, states or transitions can be added.
    /// </remarks>
    public AnimatorController? Controller { get; set; }

    /// <summary>The transform the motions pose, usually the child holding the visible body; null poses nothing.</summary>
    /// <remarks>Keep it off the object that the game moves, or the two will fight over its position.</remarks>
    public Transform? Model { get; set; }

    /// <summary>Multiplies the playback speed of every state, events and pose blends included; 1 by default, 0 holds the state still.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Name of the state playing; null without a controller.</summary>
    public string? CurrentStateName => Bind() is null ? null : _state?.Name;

    /// <summary>Time in the current state in passes: 0.5 is half way, 2.25 a quarter into the third pass of a loop.</summary>
    public float NormalizedTime => Bind() is null ? 0f : _time;

    /// <summary>Whether the state playing is named <paramref name="stateName"/>.</summary>
    public bool IsInState(string stateName) => CurrentStateName == stateName;

    /// <summary>Jumps to a state at a normalized time, without a blend; an unknown name is passed over.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var controller = Bind();
        if (controller is null)
            return;
        var state = controller.FindState(stateName);
        if (state is null)
        {
            WarnOnce(stateName, "state");
            return;
        }
        Enter(state, normalizedTime, blendSeconds: 0f);
    }

    /// <summary>Each frame, on game time: advances the state, fires the events it passes, takes the first transition that holds, poses the model.</summary>
    protected internal override void OnFrame()
    {
        var controller = Bind();
        if (controller is null || _state is null)
            return;
        var state = _state;
        var dt = Time.Delta * Speed * state.Speed
            * (state.SpeedParameterIndex >= 0 ? _values[state.SpeedParameterIndex] : 1f);
        var from = _time;
        _time += dt / state.Duration;
        FireEvents(state, from, _time);
        if (_state != state || !IsRunning)
            return;
        TakeFirstTransition(controller, state, from);
        ApplyPose(dt);
    }

    /// <summary>Puts the model back at its rest pose and drops the runtime data, so the animator starts again at the default state and values.</summary>
    protected internal override void OnDeactivate()
    {
        if (_restOf is not null && _restOf.IsAlive())
            _rest.ApplyOffset(_restOf, MotionPose.Identity);
        _restOf = null;
        _applied = MotionPose.Identity;
        _boundTo = null;
    }

    /// <summary>The controller's runtime data, set up afresh whenever the controller changes (or after a switch-off).</summary>
    private AnimatorController? Bind()
    {
        var controller = Controller;
        if (controller == _boundTo)
            return controller;
        _boundTo = controller;
        if (controller is null)
            return null;
        controller.MarkInUse();
        var parameters = controller.Parameters;
        if (_values.Length != parameters.Count)
            _values = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
            _values[i] = parameters[i].DefaultValue;
        _state = null;
        if (controller.DefaultState is { } start)
            Enter(start, 0f, blendSeconds: 0f);
        return controller;
    }

    private void Enter(AnimatorState state, float normalizedTime, float blendSeconds)
    {
        _state = state;
        _time = normalizedTime;
        _fresh = true;
        _blendFrom = _applied;
        _blendElapsed = 0f;
        _blendDuration = blendSeconds;
    }

    /// <summary>Fires each event whose point lies in (from, to]; on entering a state, a point at its start fires too.</summary>
    private void FireEvents(AnimatorState state, float from, float to)
    {
        var events = state.Events;
        var inclusive = _fresh;
        _fresh = false;
        if (events.Count == 0 || to < from)
            return;
        var lastPass = state.Loop ? (int)MathF.Floor(to) : 0;
        var firstPass = state.Loop ? Math.Max((int)MathF.Floor(from), lastPass - MaxPassesPerFrame) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = pass + events[i].NormalizedTime;
                if (at > to || at < from || (at == from && !inclusive))
                    continue;
                SceneObject.CallByName(events[i].MethodName, events[i].Argument);
                if (_state != state || !IsRunning)
                    return;
            }
        }
    }

    // Indexed: a foreach over the read-only lists would box their enumerators, every frame of every animator.
    private void TakeFirstTransition(AnimatorController controller, AnimatorState state, float from)
    {
        var any = controller.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            if (any[i].Destination != state && TryTake(any[i], state, from))
                return;
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (TryTake(own[i], state, from))
                return;
        }
    }

    private bool TryTake(AnimatorTransition transition, AnimatorState state, float from)
    {
        if (!transition.IsSatisfied(_values, state.Loop, from, _time))
            return false;
        transition.ConsumeTriggers(_values);
        Enter(transition.Destination, 0f, transition.Duration);
        return true;
    }

    private void ApplyPose(float dt)
    {
        var model = Model;
        if (!model.IsAlive() || _state is null)
            return;
        if (_restOf != model)
        {
            _restOf = model;
            _rest = MotionPose.LocalOf(model);
            _applied = MotionPose.Identity;
        }
        var t = _state.Loop ? _time - MathF.Floor(_time) : Mathx.Clamp01(_time);
        var pose = _state.Motion.Sample(t);
        if (_blendElapsed < _blendDuration)
        {
            _blendElapsed += dt;
            pose = MotionPose.Lerp(_blendFrom, pose, _blendElapsed / _blendDuration);
        }
        // A held pose (idle, the end of a roll-over) costs no transform change.
        if (pose == _applied)
            return;
        _applied = pose;
        _rest.ApplyOffset(model, pose);
    }
}
