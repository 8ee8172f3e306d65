namespace Driftwood.Engine.Animation;

/// <summary>A way from one state (or from any state) to <see cref="Destination"/>, taken when all its conditions hold.</summary>
/// <remarks>
/// A transition with an exit time also waits until the state has played that far (normalized time; below 1 on a
/// looping state it is checked on every pass). A transition without conditions always waits for its exit time,
/// 1 unless set. Triggers it tests are cleared when it is taken. The condition and setting methods return this
/// transition for chaining; they throw for a parameter the controller lacks and once an animator runs the controller.
/// </remarks>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorCondition> _conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        _controller = controller;
        Destination = destination;
    }

    /// <summary>The state entered, at normalized time 0, when the transition is taken.</summary>
    public AnimatorState Destination { get; }

    /// <summary>The tests that must all hold, in the order added.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>Whether <see cref="AfterExitTime"/> was called; a transition without conditions waits for its exit time anyway.</summary>
    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the state from which the transition may be taken; 1, the end of the first pass, by default.</summary>
    public float ExitTime { get; private set; } = 1f;

    /// <summary>Seconds, at playback speed 1, over which the model's pose blends from the old state into the new one; 0.15 by default.</summary>
    public float Duration { get; private set; } = 0.15f;

    /// <summary>Whether the exit time decides (set, or implied by having no conditions).</summary>
    public bool WaitsForExitTime => HasExitTime || _conditions.Count == 0;

    /// <summary>A bool parameter is true or a trigger is set.</summary>
    public AnimatorTransition When(string parameter) =>
        Add(AnimatorConditionMode.If, parameter, 0f, AnimatorParameterType.Bool, AnimatorParameterType.Trigger);

    /// <summary>A bool parameter is false.</summary>
    public AnimatorTransition WhenNot(string parameter) =>
        Add(AnimatorConditionMode.IfNot, parameter, 0f, AnimatorParameterType.Bool);

    /// <summary>A float or int parameter is above <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenGreater(string parameter, float threshold) =>
        Add(AnimatorConditionMode.Greater, parameter, threshold, AnimatorParameterType.Float, AnimatorParameterType.Int);

    /// <summary>A float or int parameter is below <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenLess(string parameter, float threshold) =>
        Add(AnimatorConditionMode.Less, parameter, threshold, AnimatorParameterType.Float, AnimatorParameterType.Int);

    /// <summary>An int parameter equals <paramref name="value"/>.</summary>
    public AnimatorTransition WhenEquals(string parameter, int value) =>
        Add(AnimatorConditionMode.Equals, parameter, value, AnimatorParameterType.Int);

    /// <summary>An int parameter differs from <paramref name="value"/>.</summary>
    public AnimatorTransition WhenNotEquals(string parameter, int value) =>
        Add(AnimatorConditionMode.NotEqual, parameter, value, AnimatorParameterType.Int);

    /// <summary>Waits until the state's normalized time reaches <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        _controller.ThrowIfInUse();
        ArgumentOutOfRangeException.ThrowIfNegative(exitTime);
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    /// <summary>Sets <see cref="Duration"/>; 0 cuts straight to the new state's pose.</summary>
    public AnimatorTransition WithDuration(float seconds)
    {
        _controller.ThrowIfInUse();
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Duration = seconds;
        return this;
    }

    /// <summary>Whether the transition may be taken after the state moved from <paramref name="from"/> to <paramref name="to"/> this frame.</summary>
    internal bool IsSatisfied(float[] values, bool loop, float from, float to)
    {
        if (WaitsForExitTime && !ReachedExitTime(loop, from, to))
            return false;
        foreach (var condition in _conditions)
        {
            if (!Holds(condition, values[condition.ParameterIndex]))
                return false;
        }
        return true;
    }

    internal void ConsumeTriggers(float[] values)
    {
        foreach (var condition in _conditions)
        {
            if (_controller.Parameters[condition.ParameterIndex].Type == AnimatorParameterType.Trigger)
                values[condition.ParameterIndex] = 0f;
        }
    }

    private bool ReachedExitTime(bool loop, float from, float to)
    {
        if (!loop || ExitTime >= 1f)
            return to >= ExitTime;
        // Below 1 on a looping state: the exit point comes round once per pass.
        var nextPoint = MathF.Floor(from - ExitTime) + 1f + ExitTime;
        return nextPoint <= to;
    }

    private static bool Holds(AnimatorCondition condition, float value) => condition.Mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > condition.Threshold,
        AnimatorConditionMode.Less => value < condition.Threshold,
        AnimatorConditionMode.Equals => value == condition.Threshold,
        _ => value != condition.Threshold,
    };

    private AnimatorTransition Add(AnimatorConditionMode mode, string parameter, float threshold, params ReadOnlySpan<AnimatorParameterType> types)
    {
        _controller.ThrowIfInUse();
        var index = _controller.ParameterIndex(parameter);
        if (index < 0 || !types.Contains(_controller.Parameters[index].Type))
            throw new ArgumentException($"Controller '{_controller.Name}' has no {string.Join(" or ", types.ToArray())} parameter '{parameter}'; declare it before the transition.", nameof(parameter));
        _conditions.Add(new AnimatorCondition(mode, index, threshold));
        return this;
    }
}
