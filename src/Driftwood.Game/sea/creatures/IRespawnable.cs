namespace Driftwood.Game.Sea.Creatures;

/// <summary>A large creature that the enemy respawner sends in and switches off again.</summary>
public interface IRespawnable
{
    /// <summary>Back in the sea at full health, at a place of its own choosing, and active.</summary>
    void Respawn();

    /// <summary>In the sea now: its object is active, alive or a body in its death roll.</summary>
    bool IsAbout { get; }

    /// <summary>The respawner's send-away: a dead body is switched off, a living creature swims on.</summary>
    void SendAway();
}
