using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The whale: cruises slowly from one random point of a square around the origin to the next.</summary>
/// <remarks>It never attacks by itself: <see cref="FollowPlayer"/> and <see cref="AttackPlayer"/> are for the scene to call.</remarks>
public sealed class WhaleMovement : SeaCreature
{
    public const string RandomPointName = "ep1";

    /// <summary>Random points fall in the square of this half side around the world origin.</summary>
    public const float CruiseHalfSide = 20f;

    public static WhaleMovement? Instance;

    [NonSerialized] public Transform? randomPoint;
    [NonSerialized] public WhaleAnimationController? animationController;
    [NonSerialized] public WhaleStateMachine? stateMachine;
    [NonSerialized] public WhaleAudioController? audioController;

    public WhaleMovement()
        : base(minDamage: 45f, maxDamage: 55f, delayToAttack: 2f, speed: 1.2f, fullHealth: 150f)
    {
    }

    protected override CreatureAnimationController? Animation => animationController;

    protected override CreatureAudioController? Audio => audioController;

    public override Vector3 RandomPointGenerator()
    {
        isAttacking = false;
        var point = randomPoint!;
        var x = Random.Range(-CruiseHalfSide, CruiseHalfSide);
        point.Position = new Vector3(x, Transform.Position.Y, Random.Range(-CruiseHalfSide, CruiseHalfSide));
        animationController?.Swim();
        return point.Position;
    }

    /// <summary>Heads for the player's place as it is now, at the whale's own height.</summary>
    public void FollowPlayer(SceneObject player)
    {
        var at = player.Transform.Position;
        randomPoint!.Position = new Vector3(at.X, Transform.Position.Y, at.Z);
    }

    /// <summary>One attack, without chasing: a player within reach is bitten, at most once per cooldown.</summary>
    /// <remarks>Until the next random point the whale stops short of its point and keeps its course on contacts.</remarks>
    public void AttackPlayer(SceneObject player) => AttemptBite(player);

    protected override void OnCreate()
    {
        Instance = this;
        randomPoint = new SceneObject(RandomPointName).Transform;
        reachDistance = CapsuleHeight() / 1.5f + 0.5f;
        animationController = GetComponent<WhaleAnimationController>();
        stateMachine = GetComponent<WhaleStateMachine>();
        audioController = GetComponent<WhaleAudioController>();
        inventory = FindFirst<UI_Inventory>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Log.Info("respawn");
    }

    protected override void OnFirstFrame() => RandomPointGenerator();

    protected override void OnFrame() => SwimToTargetPoint();

    protected override void OnDestroyed()
    {
        if (SceneObject.Scene is not { IsUnloading: true })
            SceneObject.Destroy(randomPoint?.SceneObject);
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (TurnsAway(collision.Collider, PlayerTag, SpearAttack.SpearTag))
            RandomPointGenerator();
    }

    protected override void Die() => stateMachine?.DieRespawn();

    // A move never passes the point, so the whale lands on it and draws the next one on the following frame.
    private void SwimToTargetPoint()
    {
        var offset = Steer(randomPoint!.Position, holdAtReach: true);
        if (!isAttacking && offset.LengthSquared() < 1e-10f)
            RandomPointGenerator();
    }
}
