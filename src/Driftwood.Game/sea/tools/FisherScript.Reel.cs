namespace Driftwood.Game.Sea.Tools;

// The reel: the wheel drives it with the opposite sign, it eases back to rest, and the middle button brakes it.
public sealed partial class FisherScript
{
    public const float MaxSpoolSpeed = 15f;

    private const float WheelGain = -300f;
    private const float NotchSpeed = 4f;

    /// <summary>The reel speed after one frame of wheel value <paramref name="wheel"/>, within -15..15.</summary>
    /// <remarks>A turn against the reel's direction stops it first; any turn moves it at least 4, so one notch always shows.</remarks>
    public static float Reel(float speed, float wheel, float dt, bool braking)
    {
        if ((wheel < 0f && speed < 0f) || (wheel > 0f && speed > 0f))
            speed = 0f;
        speed += wheel * dt * WheelGain;
        if (wheel != 0f && speed > -NotchSpeed && speed < NotchSpeed)
            speed = wheel < 0f ? NotchSpeed : -NotchSpeed;
        if (speed > 0.3f)
            speed -= 15f * dt;
        else if (speed < -0.3f)
            speed += 15f * dt;
        else if (speed > -0.1f && speed < 0.1f)
            speed -= speed * 5f * dt;
        else
            speed -= speed * dt;
        speed = Math.Clamp(speed, -MaxSpoolSpeed, MaxSpoolSpeed);
        if (braking)
            speed -= speed * 5f * dt;
        return speed;
    }
}
