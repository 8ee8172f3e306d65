using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftwood.Engine.App;
using Raylib_cs;

namespace Driftwood.Desktop.App;

/// <summary>The drawing library's own warnings and errors, written to the game's log instead of standard output.</summary>
internal static unsafe class NativeLog
{
    private const TraceLogLevel Level = TraceLogLevel.Warning;

    public static void Route()
    {
        Raylib.SetTraceLogLevel(Level);
        Raylib.SetTraceLogCallback(&OnTrace);
    }

    /// <summary>Runs a call whose warnings the host reports in its own words.</summary>
    public static void ErrorsOnly(Action call)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            call();
        }
        finally
        {
            Raylib.SetTraceLogLevel(Level);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage((nint)text, (nint)args);
        Log.Write(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, "Raylib: " + message);
    }
}
