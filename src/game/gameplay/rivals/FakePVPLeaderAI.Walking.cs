/*
 * Steers the rival leader on foot through three routines. Brain wakes at intervals and, when the
 * leader is neither near its target nor already walking, has ChooseMoveDest start MoveToPVPTarget,
 * which walks to a random point near the player. PVPStarted stops both and runs Approach, which
 * squares up and calls TuvMenSpawner.StartPVP. The flags _isWalkingToTarget and
 * _hasValidTargetFollowDest pass the state of a walk between the routines.
 */
namespace TuvIsland;

public partial class FakePVPLeaderAI
{
    const float WANDER_RANGE = 30;
    const int WANDER_TRIES = 10;
    const float FIGHT_DISTANCE = 7.5f;
    const float WANDER_BUDGET_RATE = 0.02f;
    const float APPROACH_BUDGET_RATE = 0.04f;
    const float WANDER_PAUSE = 0.25f;
    const float SQUARE_UP_TIME = 0.125f;

    public void SetGroupTargetFakePVPPlayer() => SetGroupTargetPlayer();

    public Vector3 RandomNavmeshLocation(float radius, bool moveToPlayer) =>
        RandomWalkablePoint((moveToPlayer ? Player.GetTransform() : Transform).Position, radius);

    /// <summary>Only a player who is on the move can be near.</summary>
    public bool IsNearTarget(bool predictTargetPosition)
    {
        // The integer division counts places in a ring. In a group of under 5 the step is 90, so a
        // ring has 4 places and _id 6 falls in ring 1.
        int ring = _id / (360 / (int)CrowdAngleStep());
        if (_groupTargetTransform != Player.GetTransform()) return DistFromGroupTarget() - 1 < 2.25f + ring * 0.125f;

        float speed = Player.GetVelocity().Length();
        float range = TuvMenSpawner.GetGroupSpreadOffset() + 3.5f + ring * 0.5f;
        // Speed is added to the distance, so a faster player has to be closer to count as near. At
        // speed 4 the plain check adds 4 and the predicting one adds 30.
        return speed > 1 && DistFromGroupTarget() + (predictTargetPosition ? 15 : 2) * 0.5f * speed <= range + 0.75f;
    }

    public void PauseAI()
    {
        _navMeshAgent.SetDestination(Transform.Position);
        _navMeshAgent.IsStopped = true;
        StopAllRoutines();
        Log.Info($"PVP {GetPlayerName()} PAUSED ");
        _animator.Play("Idle");
    }

    public void ResumeAI()
    {
        if (_isDead) return;
        StartWandering();
        Log.Info($"PVP {GetPlayerName()} UN-PAUSED ");
    }

    public void PVPStarted()
    {
        // Brain and any walk must end first, or they could replace the destination that Approach
        // sets.
        StopAllRoutines();
        StartRoutine(Approach());
    }

    static float CrowdAngleStep() => TuvMenSpawner.GetGroupSize() switch
    {
        < 5 => 90,
        < 9 => 51,
        _ => Golden.Angle,
    };

    void StartWandering()
    {
        _navMeshAgent.IsStopped = false;
        RestartRoutine(ref _brainRoutine, Brain());
    }

    IEnumerator<Wait> Brain()
    {
        while (!_isDead)
        {
            if (_groupTargetTransform is not null && !IsNearTarget(false) && !_isWalkingToTarget) ChooseMoveDest();
            // The farther the target, the sooner the next look: 0.85 seconds at a distance of 4,
            // and 0.25 from 10 upwards.
            yield return Wait.Seconds(1.25f - MathF.Min(1, 0.1f * DistFromGroupTarget()));
        }
    }

    void ChooseMoveDest()
    {
        if (!_spawned || _isDead) return;
        // Cleared before the restart, because MoveToPVPTarget loops only while this is false.
        _hasValidTargetFollowDest = false;
        RestartRoutine(ref _walkRoutine, MoveToPVPTarget());
    }

    IEnumerator<Wait> MoveToPVPTarget()
    {
        while (!_hasValidTargetFollowDest)
        {
            if (_humanPlayer is not null && _spawned)
            {
                _isWalkingToTarget = true;
                _movementAi.SetDestination(PointNearPlayer());
                // Limits the walk in proportion to speed and distance: speed 5 at a distance of 20
                // gives 2. Approach, with its own rate, would get 4.
                float budget = _navMeshAgent.Speed * DistFromGroupTarget() * WANDER_BUDGET_RATE;
                while (KeepsWalking(ref budget)) yield return Wait.EndOfFrame;

                _hasValidTargetFollowDest = true;
                yield return Wait.Seconds(GetAttentionTimer());
            }

            yield return Wait.Seconds(WANDER_PAUSE);
        }

        _isWalkingToTarget = false;
    }

    Vector3 PointNearPlayer()
    {
        Vector3 point = default;
        // Points too far from the player are drawn again. If no try succeeds, the last point is
        // used as it is.
        for (int attempt = 0; attempt < WANDER_TRIES; attempt++)
        {
            // Shifts Scatter to a share of the range; a Scatter of 0 gives a radius of 15.
            point = RandomNavmeshLocation((Dice.Scatter + 1) / 2 * WANDER_RANGE, moveToPlayer: true);
            if (Vector3.Distance(point, Player.GetTransform().Position) < WANDER_RANGE) break;
        }

        return point;
    }

    /// <summary>Squares up to the player, and starts the fight.</summary>
    IEnumerator<Wait> Approach()
    {
        Vector3 player = Player.GetTransform().Position;
        // LateTick turns the leader to the player during formation and attack, and the agent's own
        // steering would pull against that.
        _navMeshAgent.UpdatesRotation = false;
        // Stops on the side it comes from: with the player at the origin and the leader 20 along
        // X, the goal is 7.5 along X.
        _movementAi.SetDestination(player + (Transform.Position - player).Normalized * FIGHT_DISTANCE);

        float budget = _navMeshAgent.Speed * DistFromGroupTarget() * APPROACH_BUDGET_RATE;
        while (KeepsWalking(ref budget)) yield return Wait.EndOfFrame;

        _navMeshAgent.IsStopped = true;
        yield return Wait.Seconds(SQUARE_UP_TIME);

        _animator.Play("PVPStart");
        _navMeshAgent.UpdatesRotation = true;
        TuvMenSpawner.StartPVP();
    }
}
