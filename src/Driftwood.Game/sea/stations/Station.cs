using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Stations;

/// <summary>A fixed object on the raft that the player uses by looking at it.</summary>
public class Station : Script
{
    public string messageOnButton = "Use";

    public virtual void Get() => Log.Info(Name + " get");

    public virtual void Activate() => Log.Info(Name + " activate");
}
