namespace Driftwood.Engine.App;

/// <summary>How much a log line matters; tests capture each level apart.</summary>
public enum LogLevel
{
    /// <summary>Normal progress.</summary>
    Info,

    /// <summary>Something unexpected, recovered from.</summary>
    Warning,

    /// <summary>A failure.</summary>
    Error,
}
