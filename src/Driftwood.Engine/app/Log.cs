using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The debug log of the current world.</summary>
/// <remarks>Outside any world a line goes to standard error, so nothing is lost.</remarks>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var world = World.CurrentOrNull;
        if (world is null)
            Console.Error.WriteLine(new LogLine(level, text).ToString());
        else
            world.Log.Write(level, text);
    }
}
