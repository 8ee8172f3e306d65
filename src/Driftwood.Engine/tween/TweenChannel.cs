namespace Driftwood.Engine.Tween;

/// <summary>The part of a transform a tween drives; two tweens never drive the same part of one object.</summary>
internal enum TweenChannel
{
    None,
    Position,
    Rotation,
    Scale,
}
