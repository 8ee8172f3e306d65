using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Game.Sea.Creatures.SharkMovementState;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The raft shark: swims to follow points and in curves, chases a player in the water, bites raft pieces.</summary>
/// <remarks>
/// Left alone it alternates 10 seconds of swimming to follow points with 10 seconds of curving. The sea trigger puts
/// it into <see cref="Attack"/> while the player is in the water; sent in by the respawner it first goes for the raft.
/// A timed state hold (<see cref="stateLocked"/>) is this shark's own.
/// </remarks>
public sealed class SharkMovement : SeaCreature
{
    public const string BasementTag = "Basement";
    public const string ConstructionTag = "Construction";
    public const string ResourceTag = "Resource";
    public const string RandomPointName = "ep";
    public const string FollowPointName = "fp";

    private const float SwimHoldSeconds = 10f;
    private const float RaidHoldSeconds = 3f;
    private const float NewPointMargin = 2f;
    private const double PieceReachMargin = 1.7;
    private const float PieceBiteFactor = -0.8f;
    private const int MinFollowRadius = 15;
    private const int MaxFollowRadius = 35;
    private const int FarRadius = 65;

    // A piece carries another when that one's box reaches into this thin layer over its deck, inside its edges.
    private const float CarriedLayer = 0.3f;
    private const float EdgeInset = 0.05f;

    public static SharkMovement? Instance;

    [NonSerialized] public SharkMovementState state = SwimToPoint;
    [NonSerialized] public bool stateLocked;
    [NonSerialized] public SceneObject? _player;
    [NonSerialized] public List<SceneObject> basementList = [];
    [NonSerialized] public Transform? randomPoint;
    [NonSerialized] public Transform? followPoint;
    [NonSerialized] public SharkAnimationController? animationController;
    [NonSerialized] public SharkStateMachine? stateMachine;
    [NonSerialized] public SharkAudioController? audioController;
    [NonSerialized] public SceneObject? targetPiece;

    public SharkMovement()
        : base(minDamage: 22f, maxDamage: 28f, delayToAttack: 1f, speed: 2.2f, fullHealth: 100f)
    {
    }

    protected override CreatureAnimationController? Animation => animationController;

    protected override CreatureAudioController? Audio => audioController;

    public Vector3 FollowPointGenerator()
    {
        var point = followPoint!;
        var angle = Random.Range(0, 360);
        point.Position = PointAround(angle, Random.Range(MinFollowRadius, MaxFollowRadius));
        CallOffAttack();
        return point.Position;
    }

    public override Vector3 RandomPointGenerator()
    {
        var point = randomPoint!;
        point.Position = PointAround(Random.Range(0, 360), FarRadius);
        CallOffAttack();
        return point.Position;
    }

    /// <summary>One frame of the chase: steer to the player's place at the shark's own height, and bite when the cooldown allows.</summary>
    /// <remarks>A player gone (destroyed) sends the shark back to swimming.</remarks>
    public void AttackPlayer(SceneObject? player)
    {
        if (!player.IsAlive())
        {
            state = SwimToPoint;
            return;
        }
        followPoint!.Position = AtOwnHeight(player.Transform.Position);
        Steer(followPoint.Position, holdAtReach: false);
        AttemptBite(player);
    }

    protected override void OnCreate()
    {
        Instance = this;
        stateLocked = false;
        randomPoint = new SceneObject(RandomPointName).Transform;
        followPoint = new SceneObject(FollowPointName).Transform;
        reachDistance = CapsuleHeight() * 0.5f + 0.5f;
        animationController = GetComponent<SharkAnimationController>();
        stateMachine = GetComponent<SharkStateMachine>();
        audioController = GetComponent<SharkAudioController>();
        inventory = FindFirst<UI_Inventory>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        basementList = [.. SceneObject.FindAllTagged(BasementTag)];
    }

    protected override void OnFirstFrame()
    {
        RandomPointGenerator();
        FollowPointGenerator();
        state = SwimToPoint;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case None:
                state = SwimToPoint;
                SwimToFollowPoint();
                break;
            case SwimToPoint:
                SwimToFollowPoint();
                break;
            case Swim:
                SwimForward();
                break;
            case Attack:
                AttackPlayer(_player);
                break;
            case AttackBuilding:
                AttackNearestBasement();
                break;
        }
    }

    // A stopped hold must not keep the next one from starting.
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        stateLocked = false;
    }

    protected override void OnDestroyed()
    {
        if (SceneObject.Scene is { IsUnloading: true })
            return;
        SceneObject.Destroy(randomPoint?.SceneObject);
        SceneObject.Destroy(followPoint?.SceneObject);
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (!TurnsAway(collision.Collider, PlayerTag, SpearAttack.SpearTag, ResourceTag))
            return;
        if (state == Swim)
            state = SwimToPoint;
        else if (state == SwimToPoint)
            FollowPointGenerator();
    }

    protected override void MissedBite() => animationController?.Swim();

    protected override void Die() => stateMachine?.DieRespawn();

    /// <summary>Sets the next state after <paramref name="seconds"/>, whatever the state has become meanwhile.</summary>
    private IEnumerator HoldStateFor(float seconds, SharkMovementState next)
    {
        stateLocked = true;
        yield return new WaitSeconds(seconds);
        state = next;
        stateLocked = false;
    }

    private void HoldUnlessLocked(float seconds, SharkMovementState next)
    {
        if (!stateLocked)
            StartRoutine(HoldStateFor(seconds, next));
    }

    private void SwimToFollowPoint()
    {
        HoldUnlessLocked(SwimHoldSeconds, Swim);
        animationController?.Swim();
        var point = followPoint!.Position;
        Steer(point, holdAtReach: true);
        if (!isAttacking && Vector3.Distance(Transform.Position, point) < reachDistance + NewPointMargin)
            FollowPointGenerator();
    }

    private void SwimForward()
    {
        HoldUnlessLocked(SwimHoldSeconds, SwimToPoint);
        animationController?.Swim();
        CreatureSteering.SwimForward(Transform, _speed * Time.Delta, curve: true);
    }

    /// <summary>One frame of the raid: steer to the nearest bare floor piece and bite it once a second while in reach.</summary>
    /// <remarks>The shark leaves 3 seconds after it first came within reach; with no piece to bite it swims on.</remarks>
    private void AttackNearestBasement()
    {
        targetPiece = NearestBarePiece();
        if (targetPiece is null)
        {
            state = SwimToPoint;
            return;
        }
        var piece = targetPiece.Transform.Position;
        followPoint!.Position = AtOwnHeight(piece);
        Steer(followPoint.Position, holdAtReach: false);
        if (Vector3.Distance(Transform.Position, piece) > reachDistance + PieceReachMargin)
        {
            animationController?.Swim();
            return;
        }
        HoldUnlessLocked(RaidHoldSeconds, SwimToPoint);
        if (!canAttack)
            return;
        animationController?.Attack();
        StartCooldown();
        BitePiece(targetPiece);
    }

    private void BitePiece(SceneObject piece)
    {
        var record = piece.GetComponent<UI_Item>()!;
        record.itemDurability += _minDamage * PieceBiteFactor;
        if (record.itemDurability <= 0f)
        {
            Destroy(piece);
            basementList.Remove(piece);
            state = SwimToPoint;
        }
        Log.Info(record.itemDurability.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The known floor piece nearest to the shark (the earlier one on a tie) that still stands and carries nothing.</summary>
    /// <remarks>Pieces destroyed by other means leave the list here; a piece under a station or wall is never bitten from under it.</remarks>
    private SceneObject? NearestBarePiece()
    {
        basementList.RemoveAll(piece => !piece.IsAlive());
        SceneObject[]? constructions = null;
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var piece in basementList)
        {
            var distance = Vector3.Distance(Transform.Position, piece.Transform.Position);
            if (distance >= best || piece.GetComponent<UI_Item>() is null)
                continue;
            constructions ??= SceneObject.FindAllTagged(ConstructionTag);
            if (Carries(piece, constructions))
                continue;
            nearest = piece;
            best = distance;
        }
        return nearest;
    }

    private static bool Carries(SceneObject piece, SceneObject[] constructions)
    {
        if (piece.GetComponent<Collider>() is not { } deck)
            return false;
        var box = deck.Bounds;
        var layer = Bounds.FromMinMax(
            new Vector3(box.Min.X + EdgeInset, box.Max.Y - 0.01f, box.Min.Z + EdgeInset),
            new Vector3(box.Max.X - EdgeInset, box.Max.Y + CarriedLayer, box.Max.Z - EdgeInset));
        foreach (var construction in constructions)
        {
            if (construction.GetComponent<Collider>() is { Enabled: true } body && body.Bounds.Intersects(layer))
                return true;
        }
        return false;
    }

    private void CallOffAttack()
    {
        isAttacking = false;
        animationController?.Swim();
    }

    // The whole number is used as an angle in radians, as drawn: the points still fall all round the origin.
    private Vector3 PointAround(int angle, int radius) =>
        new(MathF.Sin(angle) * radius, Transform.Position.Y, MathF.Cos(angle) * radius);

    private Vector3 AtOwnHeight(Vector3 point) => new(point.X, Transform.Position.Y, point.Z);
}
