using System.Collections;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

// Moving: to a point, after the player, and down out of sight; one frame of swimming and the dive under the raft.
public sealed partial class SharkAI
{
    public const string FadeAwayLine = "Shark fade away";

    /// <summary>Closer than this to its random point, a shark picks the next one.</summary>
    public const float ArrivalDistance = 5f;

    private IEnumerator MoveToPointRoutine()
    {
        state = SharkAIState.MoveToPoint;
        while (true)
        {
            SwimStep();
            if (targetDistance < ArrivalDistance)
            {
                // The next point has a routine of its own; this one ends here.
                RandomPoint();
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator ChasePlayer()
    {
        state = SharkAIState.MoveToPlayer;
        biteRange = maxSpeed * 2f + 2f;
        while (true)
        {
            if (player.IsAlive())
                targetPoint = player.Position;
            SwimStep();
            if (targetDistance < biteRange && animator is not null && !animator.GetBool(PlayerAttackBool))
                StartPlayerAttack();
            yield return null;
        }
    }

    private IEnumerator SinkAway()
    {
        StopMoveRoutine();
        state = SharkAIState.MoveToPlayer;
        while (true)
        {
            var position = Transform.Position;
            var below = new Vector3(position.X, spawnHeight - 1f, position.Z);
            Transform.Position = Vectors.MoveTowards(position, below, maxSpeed * 0.125f * Time.Delta);
            if (Transform.Position.Y <= spawnHeight)
            {
                SceneObject.SetActive(false);
                Log.Info(FadeAwayLine);
                yield break;
            }
            yield return null;
        }
    }

    private void StartPlayerAttack() => animator?.SetBool(PlayerAttackBool, true);

    private void SwimStep()
    {
        AdjustSwimHeight();
        var dt = Time.Delta;
        var position = Transform.Position + Transform.Forward * (maxSpeed * dt);
        // The height eases at a quarter of the speed, so a dive is a slope, not a drop.
        Transform.Position = Vectors.MoveTowards(position, new Vector3(position.X, swimHeight, position.Z), maxSpeed * 0.25f * dt);
        targetDistance = Vector3.Distance(Transform.Position, targetPoint);
        TurnTowardsTarget(dt);
    }

    private void TurnTowardsTarget(float dt)
    {
        var position = Transform.Position;
        var heading = MathF.Atan2(targetPoint.X - position.X, targetPoint.Z - position.Z) * Mathx.Rad2Deg;
        var euler = Transform.EulerAngles;
        var turn = Math.Clamp(Mathx.DeltaAngle(euler.Y, heading), -rotateSpeed * dt, rotateSpeed * dt);
        Transform.EulerAngles = new Vector3(euler.X, euler.Y + turn, euler.Z);
    }

    // Exact comparisons on purpose: both heights are only ever their base values or lowered from them once.
    private void AdjustSwimHeight()
    {
        if (overlapProbe is { isOverlap: true } && state != SharkAIState.AttackingRaft)
        {
            if (swimHeight == baseSwimHeight)
                swimHeight = baseSwimHeight - avoidDist;
            if (spawnHeight == baseSpawnHeight)
                spawnHeight = baseSpawnHeight - avoidDist;
        }
        else
        {
            swimHeight = baseSwimHeight;
            spawnHeight = baseSpawnHeight;
        }
    }
}
