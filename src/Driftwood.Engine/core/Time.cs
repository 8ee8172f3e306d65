namespace Driftwood.Engine.Core;

/// <summary>The current world's clock.</summary>
public static class Time
{
    public static float DeltaTime => World.Current.Time.DeltaTime;

    public static float FixedDeltaTime => World.Current.Time.FixedDeltaTime;

    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;

    public static float Elapsed => World.Current.Time.Elapsed;

    public static float UnscaledElapsed => World.Current.Time.UnscaledElapsed;

    public static int FrameCount => World.Current.Time.FrameCount;

    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        set => World.Current.Time.TimeScale = value;
    }
}
