using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Scenery;

/// <summary>Pulses its object's scale between <see cref="minScale"/> and <see cref="maxScale"/>, a period of 2π / <see cref="speed"/> seconds.</summary>
public sealed class ScaleAnimator : Script
{
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = new(1.2f);
    public float speed = 2f;

    protected override void OnFrame() => Transform.LocalScale = ScalePulse.At(minScale, maxScale, speed, Time.Elapsed);
}
