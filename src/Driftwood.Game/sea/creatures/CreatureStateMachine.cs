using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>Switches a large creature off at death and back on at respawn; off from its first frame until sent in.</summary>
/// <remarks>
/// Death leaves the body active in its death roll with its movement and every collider off, so nothing hits it
/// twice; the respawner's send-away then switches the body off.
/// </remarks>
public abstract class CreatureStateMachine : Script, IRespawnable
{
    [NonSerialized] public GeneratorEnemies? enemyGenerator;

    public bool IsAbout => SceneObject.IsActive;

    protected abstract CreatureAnimationController? Animation { get; }

    protected abstract SeaCreature? Movement { get; }

    /// <summary>Called by the movement when its health reaches zero.</summary>
    public void DieRespawn()
    {
        Animation?.Die();
        Movement!.Enabled = false;
        SwitchSeaTrigger(false);
        SwitchColliders(false);
        enemyGenerator?.RespawnProcess();
    }

    public void Respawn()
    {
        Animation?.Swim();
        var movement = Movement!;
        movement.Enabled = true;
        Transform.Position = movement.RandomPointGenerator();
        SwitchColliders(true);
        SwitchSeaTrigger(true);
        SceneObject.SetActive(true);
        SentIn();
    }

    public void SendAway()
    {
        if (Movement is { IsDead: true })
            SceneObject.SetActive(false);
    }

    /// <summary>Finds the creature's parts and the scene's respawner; the subclass finds the rest first.</summary>
    protected override void OnFirstFrame()
    {
        FindReferences();
        enemyGenerator = FindFirst<GeneratorEnemies>();
        SceneObject.SetActive(false);
    }

    protected abstract void FindReferences();

    /// <summary>The one sea trigger, on or off with the creature it drives.</summary>
    protected virtual void SwitchSeaTrigger(bool on)
    {
    }

    /// <summary>Last step of a respawn, the creature active again.</summary>
    protected virtual void SentIn()
    {
    }

    private void SwitchColliders(bool on)
    {
        foreach (var collider in SceneObject.GetComponents<Collider>())
            collider.Enabled = on;
    }
}
