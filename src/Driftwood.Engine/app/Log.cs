using System.Globalization;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The debug log of the current world.</summary>
/// <remarks>Outside any world a line goes to standard error, so nothing is lost. Logging never throws.</remarks>
public static class Log
{
    /// <summary>The most characters of an outside value (a saved text, a link) that one log line quotes.</summary>
    public const int QuoteLimit = 200;

    /// <summary>A line of normal progress.</summary>
    public static void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>A line about something unexpected that the game recovered from.</summary>
    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>A line about a failure; a test world fails on one it did not expect.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>A line at <paramref name="level"/>, to standard error and the world's log file.</summary>
    public static void Write(LogLevel level, string text)
    {
        var world = World.CurrentOrNull;
        if (world is null)
            StandardErrorLine.Write(new LogLine(level, text).ToString());
        else
            world.Log.Write(level, text);
    }

    /// <summary>A value as a log line quotes it: whole up to <see cref="QuoteLimit"/> characters, else its start and its length.</summary>
    /// <remarks>Bad data can be megabytes long; logged whole on every load it would swamp the log.</remarks>
    public static string Quote(string value)
    {
        if (value.Length <= QuoteLimit)
            return value;
        // Never half of a surrogate pair at the cut.
        var cut = char.IsHighSurrogate(value[QuoteLimit - 1]) ? QuoteLimit - 1 : QuoteLimit;
        return string.Create(CultureInfo.InvariantCulture, $"{value.AsSpan(0, cut)}... ({value.Length} characters)");
    }
}
