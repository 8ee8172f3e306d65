using System.Collections;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>A roaming shark: swims from random point to random point, hunts and bites a player in the water, takes spear wounds and sinks away when the respawner sends it off.</summary>
/// <remarks>
/// Ten times a second it decides whether to chase. Alive, exactly one move routine runs (to a point, or the chase)
/// beside one think loop; dead, none runs and each further wound gives up one loot entry; sinking, it only goes
/// down, and switches its object off once below <see cref="spawnHeight"/>. <see cref="Respawn"/> always ends in the
/// full live state, whether the object was off, sinking or dead.
/// </remarks>
public sealed partial class SharkAI : Script
{
    public const string PlayerTag = "Player";
    public const string WaterTag = "Water";
    public const string PlayerAttackBool = "PlayerAttack";
    public const string RaftAttackBool = "RaftAttack";
    public const string DeadBool = "Dead";

    /// <summary>Random points and respawn places lie in x and z within this of the origin.</summary>
    public const float RoamRange = 45f;

    /// <summary>Below this height the player counts as in the water.</summary>
    public const float PlayerWaterHeight = 1f;

    private const float WaterProbeRadius = 1f;
    private const float WaterProbeDepth = 4f;

    public SharkAIState state = SharkAIState.MoveToPoint;
    public float maxSpeed;
    public float rotateSpeed = 45f;
    public float minDamage;
    public float maxDamage;
    public float hp;
    public float maxHp;
    public float avoidDist = 2f;
    public float thinkInterval = 0.1f;

    /// <summary>Distance to the player at which the bite starts; a quarter of it is the bite's reach. Every chase sets it.</summary>
    public float biteRange = 10f;

    [NonSerialized] public Transform? player;
    [NonSerialized] public bool canBitePlayer = true;
    [NonSerialized] public bool isHurt;
    [NonSerialized] public Vector3 targetPoint;
    [NonSerialized] public float targetDistance;

    /// <summary>What a dead shark gives up, one entry per wound, first entry first; every respawn starts from the whole list again.</summary>
    public List<SceneObject> loot = [];

    [NonSerialized] public Routine? moveRoutine;
    public AudioClip? attackClip;
    public AudioClip? takeDamageClip;
    public AudioClip? deadClip;
    public float swimHeight = -1.5f;
    public float spawnHeight = -3f;

    /// <summary><see cref="swimHeight"/> as created; the dive under the raft only ever lowers from it and returns to it.</summary>
    [NonSerialized] public float baseSwimHeight;

    [NonSerialized] public float baseSpawnHeight;
    [NonSerialized] public Animator? animator;
    [NonSerialized] public AudioSource? audioSource;
    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public OverlapCheck? overlapProbe;

    /// <summary>Sent away by the respawner and not yet back: it neither decides, bites nor takes wounds.</summary>
    [NonSerialized] public bool isSinking;

    [NonSerialized] private readonly List<SceneObject> _lootLeft = [];
    [NonSerialized] private Routine? _thinkRoutine;
    [NonSerialized] private Routine? _sinkRoutine;
    [NonSerialized] private Routine? _cooldownRoutine;

    /// <summary>Loot entries still to give up before the next respawn.</summary>
    public IReadOnlyList<SceneObject> LootLeft => _lootLeft;

    public bool IsDead => hp <= 0f;

    /// <summary>Back to full health at a random place at <see cref="spawnHeight"/>, active, swimming to a random point.</summary>
    /// <remarks>
    /// On a switched-off shark this switches it on, and the enable step comes back here. Sinking, bites, the bite
    /// cooldown, the hurt window and the animator's bools are all cleared.
    /// </remarks>
    public void Respawn()
    {
        if (!SceneObject.ActiveFlag)
        {
            SceneObject.SetActive(true);
            return;
        }
        hp = maxHp;
        _lootLeft.Clear();
        _lootLeft.AddRange(loot);
        Transform.Position = new Vector3(Random.Range(-RoamRange, RoamRange), spawnHeight, Random.Range(-RoamRange, RoamRange));
        if (IsRunning)
            Revive();
    }

    /// <summary>Stops deciding and sinks away; a switched-off or already sinking shark is left as it is.</summary>
    public void Disable()
    {
        if (!IsRunning || isSinking)
            return;
        StopRoutine(_thinkRoutine);
        _thinkRoutine = null;
        isSinking = true;
        _sinkRoutine = StartRoutine(SinkAway());
    }

    /// <summary>Heads for a new random point in the roaming square, at the height of the random points.</summary>
    public void RandomPoint()
    {
        StopMoveRoutine();
        targetPoint = new Vector3(Random.Range(-RoamRange, RoamRange), 0.5f, Random.Range(-RoamRange, RoamRange));
        moveRoutine = StartRoutine(MoveToPointRoutine());
    }

    protected override void OnCreate()
    {
        // Once, so a shark switched off while diving under the raft does not take the dive as its new normal.
        baseSwimHeight = swimHeight;
        baseSpawnHeight = spawnHeight;
    }

    protected override void OnActivate()
    {
        FindReferences();
        Respawn();
    }

    private void FindReferences()
    {
        player = SceneObject.FindTagged(PlayerTag)?.Transform;
        animator = GetComponent<Animator>();
        audioSource = GetComponent<AudioSource>();
        overlapProbe = GetComponent<OverlapCheck>();
        inventory = FindFirst<UI_Inventory>();
    }

    private void Revive()
    {
        StopAllRoutines();
        moveRoutine = _sinkRoutine = _cooldownRoutine = null;
        isSinking = false;
        canBitePlayer = true;
        isHurt = false;
        state = SharkAIState.MoveToPoint;
        if (animator is not null)
        {
            animator.SetBool(PlayerAttackBool, false);
            animator.SetBool(RaftAttackBool, false);
            animator.SetBool(DeadBool, false);
        }
        _thinkRoutine = StartRoutine(ThinkLoop());
        // Last, so a revived shark starts out heading for a point; a chase can begin at the next decision.
        RandomPoint();
    }

    private IEnumerator ThinkLoop()
    {
        var wait = new WaitSeconds(thinkInterval);
        while (true)
        {
            Think();
            yield return wait;
        }
    }

    /// <summary>Chase a player in the water once the bite cooldown is over; give up a chase when the player is out.</summary>
    public void Think()
    {
        if (IsPlayerInWater())
        {
            if (state != SharkAIState.MoveToPlayer && canBitePlayer)
                StartChase();
        }
        else if (state == SharkAIState.MoveToPlayer)
        {
            RandomPoint();
        }
    }

    /// <summary>The player is below <see cref="PlayerWaterHeight"/>, or the shark looks down on a collider tagged "Water".</summary>
    public bool IsPlayerInWater()
    {
        if (!player.IsAlive())
            return false;
        // Inside the solid sea the cast starts in the water and never reports it; the height decides there.
        if (Queries.SphereCast(Transform.Position, WaterProbeRadius, -Vector3.UnitY, out var hit, WaterProbeDepth)
            && hit.Collider.HasTag(WaterTag))
            return true;
        return player.Position.Y < PlayerWaterHeight;
    }

    private void StartChase()
    {
        StopMoveRoutine();
        moveRoutine = StartRoutine(ChasePlayer());
    }

    private void StopMoveRoutine()
    {
        StopRoutine(moveRoutine);
        moveRoutine = null;
    }
}
