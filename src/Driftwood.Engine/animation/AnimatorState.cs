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

    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Duration { get; }

    /// <summary>Starts over at the end of each pass; otherwise holds its last pose.</summary>
    public bool Loop { get; }

    public Motion Motion { get; }

    /// <summary>Multiplies the animator's speed in this state.</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>Index of the float parameter that also multiplies the speed, or -1.</summary>
    public int SpeedParameterIndex { get; private set; } = -1;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        _controller.ThrowIfInUse();
        var transition = new AnimatorTransition(_controller, destination);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>Calls <paramref name="methodName"/> on the animator's object each time a pass reaches <paramref name="normalizedTime"/> (0..1).</summary>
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

    public AnimatorState WithSpeed(float speed)
    {
        _controller.ThrowIfInUse();
        Speed = speed;
        return this;
    }

    /// <summary>Plays the state faster or slower by a float parameter (a run multiplier).</summary>
    public AnimatorState WithSpeedParameter(string floatParameter)
    {
        _controller.ThrowIfInUse();
        var index = _controller.ParameterIndex(floatParameter);
        if (index < 0 || _controller.Parameters[index].Type != AnimatorParameterType.Float)
            throw new ArgumentException($"Controller '{_controller.Name}' has no float parameter '{floatParameter}'.", nameof(floatParameter));
        SpeedParameterIndex = index;
        return this;
    }

    public override string ToString() => Name;
}
