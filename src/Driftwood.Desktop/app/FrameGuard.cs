using System.Globalization;
using Driftwood.Engine.App;

namespace Driftwood.Desktop.App;

/// <summary>Runs the frames of a played game so that a frame that throws is logged and the game goes on.</summary>
/// <remarks>
/// The engine already catches what components throw; this catches the rest (a scene builder, the drawing).
/// A failure that repeats every frame is logged once, and the count when frames run again, so it cannot flood the log.
/// </remarks>
public sealed class FrameGuard
{
    private int _failedInARow;

    /// <summary>Runs one frame; false when it threw.</summary>
    public bool Run(Action frame)
    {
        try
        {
            frame();
        }
        catch (Exception e)
        {
            if (_failedInARow++ == 0)
                Log.Error($"A frame failed with {e.GetType().Name}: {ExceptionText.Of(e)}\nThe game goes on; the frames that fail after it are counted, not logged.");
            return false;
        }
        if (_failedInARow > 0)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Frames run again after {_failedInARow} failed."));
            _failedInARow = 0;
        }
        return true;
    }
}
