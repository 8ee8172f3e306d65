using Driftwood.Engine.Core;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Services;

/// <summary>Hands the current activity to the install tracker once a run, when the first copy is created.</summary>
/// <remarks>Kept across loads like <see cref="Analytics"/>: every scene brings a copy, and only the first one calls.</remarks>
public sealed class Test : Script
{
    public static Test? instance;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            // A later scene's copy: the tracker has been told already.
            Destroy(SceneObject);
            return;
        }
        SceneObject.KeepAcrossLoads();
        instance = this;
        TrackerCall.Run(InstallReferrer.initReferrer);
    }
}
