namespace Driftwood.Engine.Core;

/// <summary>A world's clock, advanced by its frame step; read through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    private float _frameDelta;

    /// <summary>Scaled seconds of this frame; inside FixedUpdate it is <see cref="FixedDeltaTime"/>.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>0 pauses game time, fixed steps and scaled waits; Update still runs.</summary>
    public float TimeScale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    } = 1f;

    /// <summary>Longest frame the clock accepts, so a stall never turns into a burst of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float Elapsed => (float)ElapsedPrecise;

    public float UnscaledElapsed => (float)UnscaledElapsedPrecise;

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal double ElapsedPrecise { get; private set; }

    internal double UnscaledElapsedPrecise { get; private set; }

    internal float FixedAccumulator { get; set; }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Max(0f, realDelta);
        _frameDelta = Math.Min(UnscaledDeltaTime, MaximumDeltaTime) * TimeScale;
        ElapsedPrecise += _frameDelta;
        UnscaledElapsedPrecise += UnscaledDeltaTime;
        FixedAccumulator += _frameDelta;
    }
}
