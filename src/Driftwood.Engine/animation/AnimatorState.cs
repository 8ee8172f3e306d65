namespace Driftwood.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorController"/>: a timed, procedural motion with its events and ways out.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _controller;
    private readonly List<AnimationEvent> _events = [];
    private readonly List<AnimatorTransition> _transitions = [];

    internal AnimatorState(AnimatorController controller, string name, float duration, bool loop, Motion motion)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        _controller = controller;
        Name = name;
        Duration = duration;
        Loop = loop;
        Motion = motion;
    }

    /// <summary>Unique in its controller; what <see cref="Animator.Play"/> and <see cref="Animator.IsInState"/> look for.</summary>
    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Duration { get; }

    /// <summary>Starts over at the end of each pass; otherwise holds its last pose.</summary>
    public bool Loop { get; }

    /// <summary>The offset from the model's rest pose over each pass.</summary>
    public Motion Motion { get; }

    /// <summary>Multiplies the animator's speed in this state; 1 by default.</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>Index of the float parameter that also multiplies the speed, or -1.</summary>
    public int SpeedParameterIndex { get; private set; } = -1;

    /// <summary>Calls at points of each pass, in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Ways out, checked in the order added after the controller's any-state transitions; the first that holds is taken.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Adds a way out to <paramref name="destination"/>; with no conditions it is taken at exit time 1.</summary>
    /// <exception cref="InvalidOperationException">An animator already runs this state's controller.</exception>
    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        _controller.ThrowIfInUse();
        var transition = new AnimatorTransition(_controller, destination);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>Calls <paramref name="methodName"/> on the animator's object each time a pass reaches <paramref name="normalizedTime"/> (clamped to 0..1); returns this state.</summary>
    /// <remarks>A point at 0 also fires as the state is entered.</remarks>
    public AnimatorState AddEvent(float normalizedTime, string methodName, object? argument = null)
    {
        _controller.ThrowIfInUse();
        var at = Math.Clamp(normalizedTime, 0f, 1f);
        var i = 0;
        while (i < _events.Count && _events[i].NormalizedTime <= at)
            i++;
        _events.Insert(i, new AnimationEvent(at, methodName, argument));
        return this;
    }

    /// <summary>Sets <see cref="Speed"/>; returns this state.</summary>
    public AnimatorState WithSpeed(float speed)
    {
        _controller.ThrowIfInUse();
        Speed = speed;
        return this;
    }

    /// <summary>Plays the state faster or slower by a float parameter (a run multiplier); returns this state.</summary>
    /// <exception cref="ArgumentException">The controller has no float parameter of that name.</exception>
    public AnimatorState WithSpeedParameter(string floatParameter)
    {
        _controller.ThrowIfInUse();
        var index = _controller.ParameterIndex(floatParameter);
        if (index < 0 || _controller.Parameters[index].Type != AnimatorParameterType.Float)
            throw new ArgumentException($"Controller '{_controller.Name}' has no float parameter '{floatParameter}'.", nameof(floatParameter));
        SpeedParameterIndex = index;
        return this;
    }

    /// <summary>The state's name, for logs.</summary>
    public override string ToString() => Name;
}
