namespace Driftwood.Engine.Animation;

/// <summary>An animator's parameters and state machine, built in code and shared by every animator that uses it.</summary>
/// <remarks>
/// Declare the parameters, then the states and their transitions; the first state added is the default one.
/// The controller is frozen once an animator runs it, so every animator sees the same machine.
/// </remarks>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<string, int> _parameterIndex = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _anyStateTransitions = [];
    private bool _inUse;

    /// <summary>An empty controller; <paramref name="name"/> appears in its warnings and errors.</summary>
    public AnimatorController(string name = "Controller") => Name = name;

    /// <summary>Shown in warnings about missing parameters and states.</summary>
    public string Name { get; }

    /// <summary>The declared parameters in declaration order; an animator's values line up with it.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>The states in the order added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Checked before the current state's own transitions; never lead into the state already playing.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyStateTransitions;

    /// <summary>Where an animator starts, and starts again when it is switched on after being off.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Declares a bool parameter, false unless <paramref name="defaultValue"/> says otherwise; returns this controller.</summary>
    /// <exception cref="ArgumentException">The name is already declared.</exception>
    /// <exception cref="InvalidOperationException">An animator already runs this controller.</exception>
    public AnimatorController AddBool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);

    /// <summary>Declares a trigger, unset at the start; returns this controller.</summary>
    /// <exception cref="ArgumentException">The name is already declared.</exception>
    /// <exception cref="InvalidOperationException">An animator already runs this controller.</exception>
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>Declares a float parameter, 0 unless <paramref name="defaultValue"/> says otherwise; returns this controller.</summary>
    /// <exception cref="ArgumentException">The name is already declared.</exception>
    /// <exception cref="InvalidOperationException">An animator already runs this controller.</exception>
    public AnimatorController AddFloat(string name, float defaultValue = 0f) =>
        AddParameter(name, AnimatorParameterType.Float, defaultValue);

    /// <summary>Declares an int parameter, 0 unless <paramref name="defaultValue"/> says otherwise; returns this controller.</summary>
    /// <exception cref="ArgumentException">The name is already declared.</exception>
    /// <exception cref="InvalidOperationException">An animator already runs this controller.</exception>
    public AnimatorController AddInteger(string name, int defaultValue = 0) =>
        AddParameter(name, AnimatorParameterType.Int, defaultValue);

    /// <summary>Adds a state of <paramref name="duration"/> seconds per pass at speed 1, looping by default; its motion defaults to <see cref="Motion.Idle"/>.</summary>
    /// <remarks>The first state added becomes <see cref="DefaultState"/> unless one is set.</remarks>
    /// <exception cref="ArgumentException">A state of that name exists.</exception>
    /// <exception cref="InvalidOperationException">An animator already runs this controller.</exception>
    public AnimatorState AddState(string name, float duration = 1f, bool loop = true, Motion? motion = null)
    {
        ThrowIfInUse();
        if (FindState(name) is not null)
            throw new ArgumentException($"Controller '{Name}' already has a state '{name}'.", nameof(name));
        var state = new AnimatorState(this, name, duration, loop, motion ?? Motion.Idle);
        _states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition into <paramref name="destination"/> from whatever state plays (except that one), checked before the state's own.</summary>
    /// <exception cref="InvalidOperationException">An animator already runs this controller.</exception>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        ThrowIfInUse();
        var transition = new AnimatorTransition(this, destination);
        _anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>The state of that name, or null.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    /// <summary>Position of the named parameter in <see cref="Parameters"/>, or -1.</summary>
    public int ParameterIndex(string name) => _parameterIndex.GetValueOrDefault(name, -1);

    internal void MarkInUse() => _inUse = true;

    internal void ThrowIfInUse()
    {
        if (_inUse)
            throw new InvalidOperationException($"Controller '{Name}' is already running on an animator; finish building it before it is used.");
    }

    private AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        ThrowIfInUse();
        if (!_parameterIndex.TryAdd(name, _parameters.Count))
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.", nameof(name));
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }
}
