namespace Driftwood.Engine.Core;

/// <summary>The current world's clock.</summary>
public static class Time
{
    public static float Delta => World.Current.Time.Delta;

    public static float StepDelta => World.Current.Time.StepDelta;

    public static float RealDelta => World.Current.Time.RealDelta;

    public static float Elapsed => World.Current.Time.Elapsed;

    public static float RealElapsed => World.Current.Time.RealElapsed;

    public static int Frame => World.Current.Time.Frame;

    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}
