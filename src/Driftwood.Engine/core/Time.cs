namespace Driftwood.Engine.Core;

/// <summary>The current world's clock (<see cref="TimeState"/>), in seconds.</summary>
/// <remarks>Game time is scaled by <see cref="Scale"/>; real time is not.</remarks>
public static class Time
{
    /// <summary>Scaled seconds of this frame; <see cref="StepDelta"/> inside <c>OnPhysicsStep</c>, 0 while paused.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Seconds of game time per physics step; 0.02 by default.</summary>
    public static float StepDelta => World.Current.Time.StepDelta;

    /// <summary>Unscaled seconds of this frame, as the host measured it; not clamped and not paused.</summary>
    public static float RealDelta => World.Current.Time.RealDelta;

    /// <summary>Scaled seconds of game time since the world began.</summary>
    public static float Elapsed => World.Current.Time.Elapsed;

    /// <summary>Unscaled seconds since the world began.</summary>
    public static float RealElapsed => World.Current.Time.RealElapsed;

    /// <summary>The number of the frame being stepped, from 1; 0 before the first.</summary>
    public static int Frame => World.Current.Time.Frame;

    /// <summary>How fast game time runs: 1 by default, 0 pauses game time, physics and scaled waits; a scene load sets it back to 1.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}
