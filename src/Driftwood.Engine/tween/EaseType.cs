namespace Driftwood.Engine.Tween;

/// <summary>How a tween moves from its start to its end; see <see cref="Easing"/>.</summary>
public enum EaseType
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slow and speeds up (t²).</summary>
    EaseInQuad,

    /// <summary>Starts fast and slows into the end.</summary>
    EaseOutQuad,

    /// <summary>Slow at both ends, fastest half way.</summary>
    EaseInOutQuad,

    /// <summary>As <see cref="EaseInQuad"/>, more marked (t³).</summary>
    EaseInCubic,

    /// <summary>As <see cref="EaseOutQuad"/>, more marked.</summary>
    EaseOutCubic,

    /// <summary>As <see cref="EaseInOutQuad"/>, more marked.</summary>
    EaseInOutCubic,

    /// <summary>Starts slow and speeds up, gentler than quad (a quarter sine wave).</summary>
    EaseInSine,

    /// <summary>Starts fast and slows into the end, gentler than quad.</summary>
    EaseOutSine,

    /// <summary>Slow at both ends along half a cosine wave.</summary>
    EaseInOutSine,

    /// <summary>Almost still at first, then rushes to the end.</summary>
    EaseInExpo,

    /// <summary>Rushes off, then creeps into the end.</summary>
    EaseOutExpo,

    /// <summary>Almost still at both ends, rushing through the middle.</summary>
    EaseInOutExpo,

    /// <summary>Pulls back a little before it goes.</summary>
    EaseInBack,

    /// <summary>Overshoots a little and settles.</summary>
    EaseOutBack,

    /// <summary>Pulls back, overshoots, settles.</summary>
    EaseInOutBack,

    /// <summary>Drops onto the end and bounces on it, each bounce smaller.</summary>
    EaseOutBounce,

    /// <summary>Overshoots and swings about the end like a plucked string, settling fast.</summary>
    EaseOutElastic,

    /// <summary>Overshoots with a few damped swings.</summary>
    Spring,

    /// <summary>A decaying shake that starts and ends at 0: there and back.</summary>
    Punch,
}
