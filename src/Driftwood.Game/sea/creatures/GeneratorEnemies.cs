using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The enemy respawner's call that a death makes; the roaming sharks' respawner takes its place.</summary>
public sealed class GeneratorEnemies : Script
{
    public void RespawnProcess()
    {
    }
}
