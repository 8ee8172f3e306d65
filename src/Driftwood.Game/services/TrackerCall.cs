using Driftwood.Engine.App;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Services;

/// <summary>Hands the current activity to one operation of the install tracker.</summary>
public static class TrackerCall
{
    /// <summary>A refused call (plug-in missing, call refused) is logged and the game goes on; the activity is released either way.</summary>
    public static void Run(Action<PlatformActivity> call)
    {
        try
        {
            using var activity = PlatformActivity.Current();
            call(activity);
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            Log.Warning($"Tracker call failed: {e.Message}");
        }
    }
}
