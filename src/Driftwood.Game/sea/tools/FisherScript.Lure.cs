/*
 * Moves the lure by hand-integrated physics, with the water surface at height 0. Cast gives the
 * lure its starting velocity; FlyLure then changes that shared velocity by gravity and drag, and
 * HoldToLine bends it when the line runs out. Both pass their target to MoveLure, which stops at
 * ground and may replace the velocity with a bounce.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Casts;

namespace Driftwood.Game.Sea.Tools;

// The lure's flight, its drag and sinking under water, the line's pull and the cast.
public sealed partial class FisherScript
{
    private const float AirGravity = 10f;
    private const float WaterGravity = 4f;
    private const float MaxSinkSpeed = 2f;
    private const float WaterDrag = 8f;
    private const float LinePull = 3f;
    private const float CastSpeed = 20f;
    private const float Bounce = 0.4f;

    private void FlyLure(float dt)
    {
        var lurePosition = lure!.Position;
        if (lurePosition.Y > 0f)
        {
            lureVelocity.Y -= AirGravity * dt;
            // The flag changes only when the lure crosses the surface, so each crossing splashes
            // once rather than on every step.
            if (!lureInAir)
            {
                lureInAir = true;
                Splash(lurePosition);
            }
        }
        else
        {
            // The cap cuts a fast fall at once: entering at -10 leaves -2. Upward speed is not
            // capped.
            lureVelocity.Y = MathF.Max(lureVelocity.Y - WaterGravity * dt, -MaxSinkSpeed);
            lureVelocity.X -= lureVelocity.X * WaterDrag * dt;
            lureVelocity.Z -= lureVelocity.Z * WaterDrag * dt;
            if (lureInAir)
            {
                lureInAir = false;
                Splash(lurePosition);
            }
        }
        MoveLure(lurePosition + lureVelocity * dt);
    }

    // Beyond the line's length the lure is pulled back onto it, and the pull shows in its speed.
    private void HoldToLine()
    {
        var tip = rodEnd!.Position;
        var offset = lure!.Position - tip;
        if (offset.Length() <= lineState.lineLength)
            return;
        var target = tip + Vectors.Normalized(offset) * lineState.lineLength;
        // Must precede the move, since the pull grows with the overshoot: 0.5 beyond the line adds
        // 1.5 towards the rod end.
        lureVelocity += (target - lure.Position) * LinePull;
        MoveLure(target);
    }

    private void Cast()
    {
        if (!Input.Released((int)MouseButton.Left) || !castArmed)
            return;
        castArmed = false;
        if (castpoint is not null)
            lure!.Position = castpoint.Transform.Position;
        lureVelocity = (camHolder?.Transform.Forward ?? Transform.Forward) * CastSpeed;
        // Set here so that a cast from under water to a point above it makes no splash of its own.
        lureInAir = true;
    }

    /// <summary>Moves the lure towards <paramref name="target"/>, stopping at what it hits and bouncing off with 40% of its speed.</summary>
    private void MoveLure(Vector3 target)
    {
        var from = lure!.Position;
        var path = target - from;
        var distance = path.Length();
        // The length check keeps a zero move from dividing by zero.
        if (distance > 1e-6f && Queries.SphereCast(from, lureRadius, path / distance, out var hit, distance, GroundMask))
        {
            // The extra 1% keeps the sphere just off the surface it hit.
            lure.Position = hit.Point + hit.Normal * lureRadius * 1.01f;
            lureVelocity = Vector3.Reflect(lureVelocity, hit.Normal) * Bounce;
            return;
        }
        lure.Position = target;
    }

    private void Splash(Vector3 at)
    {
        var point = new Vector3(at.X, 0.01f, at.Z);
        SpawnRipple(point, slow: false);
        SpawnRipple(point, slow: true);
    }

    private void SpawnRipple(Vector3 at, bool slow)
    {
        if (ripplePrefab is null)
            return;
        var ripple = Instantiate(ripplePrefab, at, ripplePrefab.Transform.Rotation);
        if (slow && ripple.GetComponent<rippleScript>() is { } script)
            script.slow = true;
    }
}
