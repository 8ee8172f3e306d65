namespace Driftwood.Engine.Core;

/// <summary>A world's clock, advanced by its frame step; read through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    private float _frameDelta;

    /// <summary>Scaled seconds of this frame: the real delta, clamped to <see cref="MaximumDelta"/>, times <see cref="Scale"/>.</summary>
    /// <remarks>Inside <c>OnPhysicsStep</c> and the physics step it is <see cref="StepDelta"/>; at scale 0 it is 0 in <c>OnFrame</c>.</remarks>
    public float Delta => InPhysicsStep ? StepDelta : _frameDelta;

    /// <summary>Seconds of game time per physics step; 0.02 by default. At most 8 steps run in a frame.</summary>
    public float StepDelta { get; set; } = 0.02f;

    /// <summary>Unscaled seconds of this frame, as passed to <see cref="World.Step"/> (negative reads as 0); not clamped.</summary>
    public float RealDelta { get; private set; }

    /// <summary>How fast game time runs; 1 by default, and negative values throw.</summary>
    /// <remarks>
    /// 0 pauses game time, fixed steps and scaled waits; <c>OnFrame</c> still runs. A change counts from the next
    /// frame, and each scene load sets it back to 1.
    /// </remarks>
    public float Scale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    } = 1f;

    /// <summary>Longest frame the clock accepts, in real seconds before scaling (1/3 by default), so a stall never turns into a burst of fixed steps.</summary>
    public float MaximumDelta { get; set; } = 1f / 3f;

    /// <summary>Scaled seconds of game time since the world began: the sum of every frame's <see cref="Delta"/>.</summary>
    public float Elapsed => (float)ElapsedPrecise;

    /// <summary>Unscaled seconds since the world began: the sum of every frame's <see cref="RealDelta"/>.</summary>
    public float RealElapsed => (float)UnscaledElapsedPrecise;

    /// <summary>The number of the frame being stepped, counting from 1; 0 before the first step.</summary>
    public int Frame { get; private set; }

    /// <summary>True while the fixed steps run (<c>OnPhysicsStep</c> and the physics systems), false the rest of the frame.</summary>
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
