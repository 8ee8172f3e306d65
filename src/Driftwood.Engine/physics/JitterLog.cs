using Driftwood.Engine.App;
using Jitter2;

namespace Driftwood.Engine.Physics;

/// <summary>Sends Jitter2's log lines to the log of the world whose thread wrote them.</summary>
internal static class JitterLog
{
    // The listener is one static of the library; every world sets the same forwarder, so racing sets are harmless.
    public static void Install() => Logger.Listener = Forward;

    private static void Forward(Logger.LogLevel level, string message)
    {
        var ours = level switch
        {
            Logger.LogLevel.Error => App.LogLevel.Error,
            Logger.LogLevel.Warning => App.LogLevel.Warning,
            _ => App.LogLevel.Info,
        };
        Log.Write(ours, "Jitter2: " + message);
    }
}
