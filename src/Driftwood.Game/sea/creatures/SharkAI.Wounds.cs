using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Creatures;

// Fighting: the bite and its cooldown, wounds, death and the loot a dead shark gives up.
public sealed partial class SharkAI
{
    /// <summary>Seconds after a bite, or a wound taken while chasing, in which the shark starts no chase.</summary>
    public const float BiteCooldown = 10f;

    /// <summary>Seconds in which a second wound plays no second hurt sound.</summary>
    public const float HurtWindow = 0.5f;

    private const float BiteRadius = 1f;

    /// <summary>A wound: a live shark is hurt or dies; a dead one gives up its next loot entry. A sinking one takes none.</summary>
    public void TakeDamage(float amount)
    {
        if (isSinking)
            return;
        if (IsDead)
        {
            DropLoot();
            return;
        }
        hp -= amount;
        if (hp > 0f)
            OnHurt();
        else
            Die();
    }

    /// <summary>Plays the death, sends for the respawner and stops every routine; the body stays where it is.</summary>
    public void Die()
    {
        audioSource?.PlayOnce(deadClip);
        animator?.SetBool(DeadBool, true);
        if (FindFirst<GeneratorEnemies>() is { } respawner)
            respawner.RespawnProcess();
        else
            Log.Warning($"'{Name}' died with no GeneratorEnemies in the scene; no shark will come back.");
        StopAllRoutines();
        moveRoutine = _thinkRoutine = _cooldownRoutine = null;
    }

    /// <summary>Called at the end of the bite clip: bites a player right ahead, then ends the bite.</summary>
    public void EndPlayerAttack()
    {
        BitePlayer();
        animator?.SetBool(PlayerAttackBool, false);
    }

    /// <summary>Called at the end of the raft-bite clip.</summary>
    public void EndRaftAttack() => animator?.SetBool(RaftAttackBool, false);

    private void BitePlayer()
    {
        if (IsDead || isSinking || state == SharkAIState.MoveToPoint)
            return;
        var hits = Queries.SphereCastAll(Transform.Position, BiteRadius, Transform.Forward, biteRange * 0.25f);
        foreach (var hit in hits)
        {
            var target = hit.Collider.SceneObject;
            if (!target.HasTag(PlayerTag) || target.GetComponent<PlayerStats>() is not { } stats)
                continue;
            stats.ReceiveDamage(Random.Range(minDamage, maxDamage));
            audioSource?.PlayOnce(attackClip);
            RandomPoint();
            StartCooldown();
            return;
        }
    }

    private void OnHurt()
    {
        // A wounded hunter breaks off for the cooldown.
        if (state == SharkAIState.MoveToPlayer)
        {
            StartCooldown();
            RandomPoint();
        }
        if (!isHurt)
            StartRoutine(HurtFlash());
    }

    private void DropLoot()
    {
        if (_lootLeft.Count == 0)
            return;
        var item = _lootLeft[0];
        _lootLeft.RemoveAt(0);
        if (inventory.IsAlive())
            inventory.PickupOrDrop(item);
        else
            Log.Warning($"'{Name}' gave up '{item.Name}' with no inventory in the scene to take it.");
    }

    // One cooldown at a time, so an older one cannot end a newer one early.
    private void StartCooldown()
    {
        StopRoutine(_cooldownRoutine);
        _cooldownRoutine = StartRoutine(PlayerAttackCooldown());
    }

    private IEnumerator PlayerAttackCooldown()
    {
        canBitePlayer = false;
        yield return new WaitSeconds(BiteCooldown);
        canBitePlayer = true;
    }

    private IEnumerator HurtFlash()
    {
        audioSource?.PlayOnce(takeDamageClip);
        isHurt = true;
        yield return new WaitSeconds(HurtWindow);
        isHurt = false;
    }
}
