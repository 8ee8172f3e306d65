namespace Driftwood.Engine.Tween;

/// <summary>How a tween moves from its start to its end; see <see cref="Easing"/>.</summary>
public enum EaseType
{
    Linear,
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInSine,
    EaseOutSine,
    EaseInOutSine,
    EaseInExpo,
    EaseOutExpo,
    EaseInOutExpo,

    /// <summary>Pulls back a little before it goes.</summary>
    EaseInBack,

    /// <summary>Overshoots a little and settles.</summary>
    EaseOutBack,

    /// <summary>Pulls back, overshoots, settles.</summary>
    EaseInOutBack,
    EaseOutBounce,
    EaseOutElastic,

    /// <summary>Overshoots with a few damped swings.</summary>
    Spring,

    /// <summary>A decaying shake that starts and ends at 0: there and back.</summary>
    Punch,
}
