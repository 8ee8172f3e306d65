namespace Driftwood.Engine.Core;

/// <summary>A world's clock, advanced by its frame step; read through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    private float _frameDelta;

    /// <summary>Scaled seconds of this frame; inside OnPhysicsStep it is <see cref="StepDelta"/>.</summary>
    public float Delta => InPhysicsStep ? StepDelta : _frameDelta;

    public float StepDelta { get; set; } = 0.02f;

    public float RealDelta { get; private set; }

    /// <summary>0 pauses game time, fixed steps and scaled waits; OnFrame still runs.</summary>
    public float Scale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    } = 1f;

    /// <summary>Longest frame the clock accepts, so a stall never turns into a burst of fixed steps.</summary>
    public float MaximumDelta { get; set; } = 1f / 3f;

    public float Elapsed => (float)ElapsedPrecise;

    public float RealElapsed => (float)UnscaledElapsedPrecise;

    public int Frame { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    internal double ElapsedPrecise { get; private set; }

    internal double UnscaledElapsedPrecise { get; private set; }

    internal float StepAccumulator { get; set; }

    internal void BeginFrame(float realDelta)
    {
        Frame++;
        RealDelta = Math.Max(0f, realDelta);
        _frameDelta = Math.Min(RealDelta, MaximumDelta) * Scale;
        ElapsedPrecise += _frameDelta;
        UnscaledElapsedPrecise += RealDelta;
        StepAccumulator += _frameDelta;
    }
}
