using System.Collections;
using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The enemy respawner: after any creature's death it sends every roaming shark away and brings one back.</summary>
/// <remarks>
/// A death at time t sends the sharks away at t + <see cref="_respawnDelay"/> and brings one, chosen at random, back
/// 5 seconds later. Each call runs its own cycle on this object, so a shark's switching off never cuts one short.
/// The large creatures (<see cref="_creatures"/>) start switched off: the send-away switches off their dead bodies,
/// and whenever none of them is about as a shark comes back, one of them, chosen at random, is sent in too. The
/// first cycle, after the first roaming shark's death, so brings the raft shark or the whale.
/// </remarks>
public sealed class GeneratorEnemies : Script
{
    public const string DisableLine = "Disable";
    public const string RespawnLine = "Respawn";
    public const string SendInLine = "Send in";

    /// <summary>Seconds from sending the sharks away to bringing one back.</summary>
    public const float ReturnDelay = 5f;

    public float _respawnDelay = 10f;
    public SceneObject[] _enemies = [];

    /// <summary>The large creatures, each an object carrying an <see cref="IRespawnable"/>.</summary>
    public SceneObject[] _creatures = [];

    /// <summary>Starts a respawn cycle; called by every creature's death.</summary>
    public void RespawnProcess() => StartRoutine(RespawnAfterDelay());

    public void DisableAllEnemies()
    {
        Log.Info(DisableLine);
        for (var i = 0; i < _enemies.Length; i++)
            SharkOf(i)?.Disable();
        foreach (var creature in Creatures())
            creature.SendAway();
    }

    private IEnumerator RespawnAfterDelay()
    {
        yield return new WaitSeconds(_respawnDelay);
        StartRoutine(RespawnRandomEnemy());
    }

    private IEnumerator RespawnRandomEnemy()
    {
        DisableAllEnemies();
        yield return new WaitSeconds(ReturnDelay);
        BringBackRandomShark();
        SendInCreature();
    }

    private void BringBackRandomShark()
    {
        if (_enemies.Length == 0)
        {
            Log.Warning($"'{Name}' has no enemies to bring back.");
            return;
        }
        SharkOf(Random.Range(0, _enemies.Length))?.Respawn();
        Log.Info(RespawnLine);
    }

    private void SendInCreature()
    {
        var creatures = Creatures();
        if (creatures.Count == 0 || creatures.Exists(c => c.IsAbout))
            return;
        creatures[Random.Range(0, creatures.Count)].Respawn();
        Log.Info(SendInLine);
    }

    private List<IRespawnable> Creatures() =>
        [.. _creatures.Where(c => c.IsAlive()).Select(c => c.GetComponent<IRespawnable>()).OfType<IRespawnable>()];

    private SharkAI? SharkOf(int index)
    {
        var shark = _enemies[index].IsAlive() ? _enemies[index].GetComponent<SharkAI>() : null;
        if (shark is null)
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"'{Name}': enemy {index} is not a roaming shark; it is skipped."));
        return shark;
    }
}
