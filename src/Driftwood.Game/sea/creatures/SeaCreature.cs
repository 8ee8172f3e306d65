using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>What the raft shark and the whale share: steering, bites on the player, spear wounds and the loot.</summary>
/// <remarks>
/// A dead creature (health 0 or less) ignores hits and contacts until its next enable fills its health again, so a
/// death pays the loot and calls the respawner once. Loot that does not fit the inventory drops at its drop point.
/// </remarks>
public abstract class SeaCreature : Script
{
    /// <summary>How far past its reach a bite still lands.</summary>
    public const float AttackRangeError = 0.5f;

    public const string PlayerTag = "Player";

    public float _minDamage;
    public float _maxDamage;
    public float _delayToAttack;
    public float _speed;
    public float _health;
    public Loot[] _loot = [];

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public bool isAttacking;
    [NonSerialized] public bool canAttack = true;
    [NonSerialized] public float reachDistance;

    // The armed spear meets the solid body and the wider trigger both: one thrust is one wound.
    [NonSerialized] private int _spearTouches;

    protected SeaCreature(float minDamage, float maxDamage, float delayToAttack, float speed, float fullHealth)
    {
        _minDamage = minDamage;
        _maxDamage = maxDamage;
        _delayToAttack = delayToAttack;
        _speed = speed;
        _health = fullHealth;
        FullHealth = fullHealth;
    }

    /// <summary>Hit points at every enable.</summary>
    public float FullHealth { get; }

    public bool IsDead => _health <= 0f;

    protected abstract CreatureAnimationController? Animation { get; }

    protected abstract CreatureAudioController? Audio { get; }

    /// <summary>Draws the creature's next far point and returns it; the state machine puts a respawned creature there.</summary>
    public abstract Vector3 RandomPointGenerator();

    /// <summary>A spear's wound; the one that takes health to 0 or below pays the loot, then the creature dies.</summary>
    public void ReceiveSpearHit(float damage)
    {
        if (IsDead)
            return;
        _health -= damage;
        Audio?.ReceiveDamage();
        Log.Info(_health.ToString(CultureInfo.InvariantCulture));
        if (!IsDead)
            return;
        GiveLoot();
        Die();
    }

    /// <summary>Hands the death over to the creature's state machine.</summary>
    protected abstract void Die();

    /// <summary>The armed spear reaching the creature wounds it by the spear's damage, once until it is drawn back out.</summary>
    protected override void OnTriggerBegin(Collider other)
    {
        if (SpearOf(other) is { } spear && _spearTouches++ == 0)
            ReceiveSpearHit(spear.Damage);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (SpearOf(other) is not null && _spearTouches > 0)
            _spearTouches--;
    }

    protected override void OnActivate()
    {
        _health = FullHealth;
        _spearTouches = 0;
    }

    // A creature switched off loses its cooldown with its routines, so it must not come back unable to bite.
    protected override void OnDeactivate()
    {
        StopAllRoutines();
        canAttack = true;
    }

    private static SpearAttack? SpearOf(Collider other) =>
        other.SceneObject.HasTag(SpearAttack.SpearTag) ? other.GetComponentInParent<SpearAttack>() : null;

    /// <summary>Length of the creature's capsule collider, caps included; 0 without one.</summary>
    protected float CapsuleHeight() => GetComponent<CapsuleCollider>()?.Height ?? 0f;

    /// <summary>Turns towards <paramref name="target"/> and moves towards it by one frame of speed, never past it.</summary>
    /// <param name="target">Where to steer.</param>
    /// <param name="holdAtReach">Stay put while attacking within reach of the target.</param>
    /// <returns>The offset to the target before the move.</returns>
    protected Vector3 Steer(Vector3 target, bool holdAtReach)
    {
        var step = _speed * Time.Delta;
        var offset = target - Transform.Position;
        CreatureSteering.TurnTowards(Transform, offset, step);
        if (!(holdAtReach && isAttacking && Vector3.Distance(Transform.Position, target) <= reachDistance))
            Transform.Position = Vectors.MoveTowards(Transform.Position, target, step);
        return offset;
    }

    /// <summary>One attack on the player: none during the cooldown; otherwise the cooldown starts and a player within reach is bitten.</summary>
    protected void AttemptBite(SceneObject player)
    {
        if (!canAttack)
            return;
        StartCooldown();
        isAttacking = true;
        if (Vector3.Distance(Transform.Position, player.Transform.Position) > reachDistance + AttackRangeError)
        {
            MissedBite();
            return;
        }
        Animation?.Attack();
        player.GetComponent<PlayerStats>()?.ReceiveDamage(Random.Range(_minDamage, _maxDamage));
    }

    /// <summary>A bite attempt on a player out of reach.</summary>
    protected virtual void MissedBite()
    {
    }

    protected void StartCooldown() => StartRoutine(AttackCooldown());

    /// <summary>Whether a contact's other side steers the creature off its course: not a dead creature, nor one attacking.</summary>
    protected bool TurnsAway(Collider other, params ReadOnlySpan<string> ignoredTags) =>
        !IsDead && !isAttacking && !ignoredTags.Contains(other.SceneObject.Tag);

    private IEnumerator AttackCooldown()
    {
        canAttack = false;
        yield return new WaitSeconds(_delayToAttack);
        canAttack = true;
    }

    private void GiveLoot()
    {
        foreach (var (item, quantity) in _loot)
        {
            for (var i = 0; i < quantity; i++)
                inventory?.PickupOrDrop(item);
        }
    }
}
