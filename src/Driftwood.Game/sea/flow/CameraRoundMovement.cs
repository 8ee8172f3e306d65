using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Sways the menu camera in a slow circle with a gentle bob.</summary>
public sealed class CameraRoundMovement : Script
{
    // The bob was tuned per frame at 60 fps; scaled by frame time so it moves the same at any frame rate.
    private const float TunedFrameRate = 60f;

    public float orbitAngle;
    public float orbitSpeed;
    public float orbitRadius;
    public float bobDivisor;

    protected override void OnFirstFrame()
    {
        orbitSpeed = 0.5f;
        orbitRadius = 0.5f;
        bobDivisor = 120f;
    }

    protected override void OnFrame()
    {
        orbitAngle += Time.Delta * orbitSpeed;
        var p = Transform.Position;
        var bob = MathF.Sin(orbitAngle) / bobDivisor * Time.Delta * TunedFrameRate;
        Transform.Position = new(MathF.Cos(orbitAngle) * orbitRadius, p.Y + bob, p.Z);
    }
}
