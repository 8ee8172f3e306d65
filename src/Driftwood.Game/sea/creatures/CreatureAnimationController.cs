/*
 * Turns calls from the creature's other scripts into animator flags and sounds: a landed bite
 * calls Attack, the state machine calls Die at death and Swim at respawn.
 */
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>Sets a large creature's animator booleans "attack" and "die", with the sounds that go with them.</summary>
public abstract class CreatureAnimationController : Script
{
    public const string AttackParameter = "attack";
    public const string DieParameter = "die";

    [NonSerialized] public Animator? animator;
    [NonSerialized] public CreatureAudioController? audioController;

    /// <summary>
    /// Clears both flags, which Attack and Die only ever raise.
    /// </summary>
    public void Swim()
    {
        animator?.SetBool(DieParameter, false);
        animator?.SetBool(AttackParameter, false);
    }

    public void Attack()
    {
        audioController?.Attack();
        animator?.SetBool(AttackParameter, true);
    }

    public void Die()
    {
        audioController?.Die();
        animator?.SetBool(DieParameter, true);
    }

    /// <summary>
    /// Looked up at creation, since a respawn calls Swim before the creature is active again.
    /// </summary>
    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        audioController = GetComponent<CreatureAudioController>();
    }
}
