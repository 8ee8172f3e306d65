namespace Driftwood.Engine.App;

/// <summary>One line of the debug log, as captured by a world.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}
