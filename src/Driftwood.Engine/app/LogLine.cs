namespace Driftwood.Engine.App;

/// <summary>One line of the debug log, as captured by a world.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    /// <summary>"[Level] text", as the line is written to standard error and the log file.</summary>
    public override string ToString() => $"[{Level}] {Text}";
}
