namespace Driftwood.Engine.Animation;

/// <summary>How an <see cref="AnimationCurve"/> runs between its keys.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,

    /// <summary>A smooth curve through every key; a key between a higher and a lower neighbour is a flat peak or trough.</summary>
    Smooth,
}
