/*
 * Moves a follower to its slot round the group target by search, roam and walk routines that steer
 * one another through shared flags. ChooseMoveDest starts a search, which ends if the follower is
 * already near and otherwise sends it roaming or walking. The Force methods skip the search and
 * start a walk that chases the slot. A walk that reaches its destination calls Arrive, which
 * either marks the arrival or starts a search again.
 */
namespace TuvIsland;

public partial class TuvMinAI
{
    const float ROAM_CHANCE = Golden.Minor;
    const float CHASE_INTERVAL = 0.1f;
    const float CHASE_SLACK_SQUARED = 0.1f;
    const float WALK_INTERVAL = 0.332f;
    const float SHORT_PAUSE = 0.125f;
    const float KEEP_PREY_RANGE = 10;

    Routine _searchRoutine;
    Routine _roamRoutine;
    /// <summary>
    /// While set, ChooseMoveDest does nothing, so rivals, which ask for a new destination at every
    /// thought in a fight, do not keep restarting their search.
    /// </summary>
    bool _isFindingGroupTarget;
    bool _knowsGroupTargetLocation;
    bool _isRoaming;
    bool _hasValidRoamAreaDest;
    int _roamCount;

    /// <summary>When and for what the present walk set out, while it is a forced one that has not arrived.</summary>
    (int Frame, Transform? Target) _runBegun;

    bool _pCanWalk => _humanPlayer is not null && _spawned;

    // A follower that is about to strike an animal is not called away from it.
    bool _pIsClosingOnPrey =>
        !TuvMenSpawner.PVP_FORMATION && _nearestAnimal is { Transform: var prey } && _groupTargetTransform == prey
        && Transform.DistanceTo(prey) < KEEP_PREY_RANGE && prey.IsOnScreen;

    public void ChooseMoveDest()
    {
        if (!_spawned || _isFindingGroupTarget || _isDead) return;

        CancelCalls(nameof(ChooseMoveDest));
        // Has to come before the new search, whose loop runs only while _knowsGroupTargetLocation
        // is false.
        ForgetPlans();
        RestartRoutine(ref _searchRoutine, _isPartOfAiGroup ? FindTuvMinPVPTarget() : FindGroupTarget());
    }

    public void ForceMoveToPlayer()
    {
        if (_isDead || _pIsClosingOnPrey) return;

        Transform player = Player.GetTransform();
        _groupTargetTransform = player;

        // While the stick is pushed the way that the leader faces, the crowd runs to where the leader is going.
        Vector3 stick = Player._moveDirection;
        // The aim is twice the follower's distance ahead: from 6 units away, a stick of length 1
        // sends it 12 units in front of the leader. A stick at rest passes the test too, being 1
        // away from the unit forward vector, and aims at the leader's own position.
        if (!TuvMenSpawner.PVP_FORMATION && Vector3.Distance(player.Forward, stick) < 1.25f)
            _navMeshAgent.SetDestination(player.Position + stick * DistFromGroupTarget() * 2);
        StartForcedWalk();
    }

    public void ForceMoveToFakePlayerLeader()
    {
        if (_isDead || _pIsClosingOnPrey) return;

        Log.Info("ForceMoveToFakePlayer");
        // Without a leader this becomes null; the walk still starts, and its slots fall back on
        // _lastPosInGroup.
        _groupTargetTransform = FakePVPLeaderAI.GetTransform();
        if (!TuvMenSpawner.PVP_FORMATION)
        {
            Log.Info("INSTANT GROUP TO FAKE PVP PLAYER");
            if (_groupTargetTransform is { } leader) _navMeshAgent.SetDestination(leader.Position);
        }

        StartForcedWalk();
    }

    public IEnumerator<Wait> FindGroupTarget() => Search(mayRoam: true);

    public IEnumerator<Wait> FindTuvMinPVPTarget() => Search(mayRoam: false);

    public IEnumerator<Wait> MoveToGroupTarget(bool forceMoveToGroupTargetPosition)
    {
        while (!_hasValidTargetFollowDest)
        {
            if (_pCanWalk)
            {
                if (!_knowsGroupTargetLocation) WalkToSlot();

                Vector3? lastSlotSent = null;
                // Only a forced walk chases, checking its aim ten times a second until it is near.
                // In formation it too goes to its slot at the slower rate below.
                while (forceMoveToGroupTargetPosition && !TuvMenSpawner.PVP_FORMATION && !IsNearTarget(true))
                {
                    lastSlotSent = Chase(lastSlotSent);
                    yield return Wait.Seconds(CHASE_INTERVAL);
                }

                while (!_movementAi._hasReachedDestination)
                {
                    if (_groupTargetTransform is not null) WalkToSlot();
                    yield return Wait.Seconds(WALK_INTERVAL);
                }

                Arrive(forceMoveToGroupTargetPosition);
                yield return Wait.Seconds(GetAttentionTimer());
            }

            yield return Wait.Seconds(SHORT_PAUSE);
        }

        _isWalkingToTarget = false;
    }

    public IEnumerator<Wait> Roam()
    {
        _roamCount++;
        while (!_hasValidRoamAreaDest)
        {
            if (_pCanWalk)
            {
                // A roam heads for the follower's own slot as a walk does, but it is content with
                // being near and does not aim again on the way.
                WalkToSlot();
                while (!_movementAi._isNearDestination) yield return Wait.NextFrame;

                if (IsNearTarget(false)) FindsTarget();
                else StartWalk();
                _hasValidRoamAreaDest = true;
                yield return Wait.Seconds(0.2f);
            }

            yield return Wait.Seconds(GetAttentionTimer() / 2);
        }

        _isRoaming = false;
    }

    IEnumerator<Wait> Search(bool mayRoam)
    {
        _isFindingGroupTarget = true;
        while (!_knowsGroupTargetLocation)
        {
            if (_pCanWalk)
            {
                SearchOnce(mayRoam);
                yield return Wait.Seconds(GetAttentionTimer() / 8);
            }

            yield return Wait.Seconds(2 * SHORT_PAUSE);
        }

        _isFindingGroupTarget = false;
    }

    void SearchOnce(bool mayRoam)
    {
        if (IsNearTarget(false))
        {
            FindsTarget();
        }
        else if (mayRoam && !_isRoaming && Chance.Value < ROAM_CHANCE)
        {
            _isRoaming = true;
            if (_roamCount > 0) StartEmojiRoam();
            RestartRoutine(ref _roamRoutine, Roam());
        }
        else if (!_isWalkingToTarget)
        {
            _hasValidRoamAreaDest = true;
            StartWalk();
        }
    }

    void FindsTarget()
    {
        _knowsGroupTargetLocation = true;
        StartEmojiPositive();
    }

    /// <summary>
    /// Clears flags only. Routines already running go on until they are restarted or stopped, which
    /// the callers do next.
    /// </summary>
    void ForgetPlans() =>
        _isRoaming = _isWalkingToTarget = _isFindingGroupTarget =
            _hasValidRoamAreaDest = _hasValidTargetFollowDest = _knowsGroupTargetLocation = false;

    void WalkToSlot() => _movementAi.SetDestination(PositionNearTargetInTheGroup());

    /// <summary>
    /// Clearing _runBegun keeps a forced order in the same frame from taking this walk for its own
    /// run and being dropped.
    /// </summary>
    void StartWalk()
    {
        if (_isWalkingToTarget) return;
        (_isWalkingToTarget, _runBegun) = (true, default);
        RestartRoutine(ref _walkRoutine, MoveToGroupTarget(false));
    }

    /// <summary>Ends the search and the roam, and runs for the group target.</summary>
    void StartForcedWalk()
    {
        // These flags are how the other routines stop: Search and Roam leave their loops when they
        // next test them, and Brain does not send a walking follower searching.
        _hasValidRoamAreaDest = _knowsGroupTargetLocation = _isWalkingToTarget = true;
        _hasValidTargetFollowDest = false;

        // In a fight the same order comes dozens of times a frame, and a run that has only just begun would begin alike.
        (int, Transform?) order = (Time.FrameCount, _groupTargetTransform);
        // If the same target is ordered five times in frame 900, only the first order restarts the
        // walk; another target or the next frame gets through.
        if (_runBegun == order && _walkRoutine.IsRunning) return;
        _runBegun = order;
        RestartRoutine(ref _walkRoutine, MoveToGroupTarget(true));
    }

    /// <summary>Aims anew once the slot has moved. Each slot has its own jitter, so that is nearly every time.</summary>
    Vector3? Chase(Vector3? lastSlotSent)
    {
        // The slack is about 0.32 units, the root of 0.1. With no slot sent yet the test fails, so
        // the first call sends one.
        if (lastSlotSent is { } last && Vector3.DistanceSquared(PositionNearTargetInTheGroup(), last) <= CHASE_SLACK_SQUARED)
            return last;
        _navMeshAgent.SetDestination(PositionNearTargetInTheGroup());
        return PositionNearTargetInTheGroup();
    }

    void Arrive(bool wasForced)
    {
        _runBegun = default;
        // On a miss _hasValidTargetFollowDest stays false, so the walk that called this goes round
        // again beside the new search.
        if (!IsNearTarget(wasForced))
        {
            _isFindingGroupTarget = false;
            RestartRoutine(ref _searchRoutine, FindGroupTarget());
            StartEmojiRoam();
            return;
        }

        if (TuvMenSpawner.PVP_ATTACK)
        {
            // Without this the guard in Strike would refuse a follower that has struck before; in
            // a fight each arrival is a fresh chance to strike.
            _hasAttacked = false;
            StrikeOpponent();
        }

        StartEmojiPositive();
        _hasValidTargetFollowDest = true;
    }
}
