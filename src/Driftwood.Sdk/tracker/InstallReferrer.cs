using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Sdk.Tracker;

/// <summary>The install-referrer tracker stand-in: records its calls; there is no store to ask on desktop.</summary>
public static class InstallReferrer
{
    public static void initReferrer(PlatformActivity activity) => Record("initReferrer", activity);

    public static void trackIt(PlatformActivity activity) => Record("trackIt", activity);

    private static void Record(string call, PlatformActivity activity)
    {
        ObjectDisposedException.ThrowIf(activity.IsDisposed, activity);
        World.Current.Service<TrackerCalls>().Calls.Add(call);
        Log.Info($"Tracker: {call}({activity.Identifier})");
    }
}
