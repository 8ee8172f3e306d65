using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Scenery;

/// <summary>Spins its object in its own axes: <see cref="rightSpeed"/> degrees a second about x, then <see cref="upSpeed"/> about y.</summary>
public sealed class Rotator : Script
{
    public float rightSpeed = 10f;
    public float upSpeed = 10f;

    protected override void OnFrame()
    {
        Transform.Rotate(new Vector3(rightSpeed * Time.Delta, 0f, 0f), Space.Self);
        Transform.Rotate(new Vector3(0f, upSpeed * Time.Delta, 0f), Space.Self);
    }
}
