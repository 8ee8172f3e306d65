using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Services;

/// <summary>Hands the current activity to the install tracker once, when created.</summary>
public sealed class Test : Script
{
    protected override void OnCreate()
    {
        try
        {
            using var activity = PlatformActivity.Current();
            InstallReferrer.initReferrer(activity);
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            // A refused tracker call ends the creation step; the game goes on.
            Log.Warning($"Tracker call failed: {e.Message}");
        }
    }
}
