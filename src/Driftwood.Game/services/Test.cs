using Driftwood.Engine.Core;
using Driftwood.Sdk.Tracker;

namespace Driftwood.Game.Services;

/// <summary>Hands the current activity to the install tracker once, when created.</summary>
public sealed class Test : Script
{
    protected override void OnCreate() => TrackerCall.Run(InstallReferrer.initReferrer);
}
