/*
 * Runs a follower's thinking as a routine that lasts until its death. Each round either presses an
 * attack already ordered or sends a straggler to find its slot, then scans for opponents in a
 * fight or animals outside one and passes what it sees to counters in TuvMenSpawner. PVPStarted
 * and ResetAfterPVP take the follower into and out of a fight; the second has to restart the
 * thinking, since it stops all routines.
 */
namespace TuvIsland;

public partial class TuvMinAI
{
    const float ATTACK_THINK_TIME = 0.25f;
    const float CLOSE_OPPONENT = 15;
    const float CLOSE_ANIMAL = 20;

    // Beside its target a follower thinks every 1.25 s, and from 8 units away twenty times a second.
    float _pThinkTime => _attemptingToAttack ? ATTACK_THINK_TIME : 1.25f - MathF.Min(1.2f, 0.15f * DistFromGroupTarget());

    public IEnumerator<Wait> Brain()
    {
        while (!_isDead)
        {
            if (_groupTargetTransform is { } target)
            {
                // IsNearTarget stands first in the test, so the agent's radius, which it also
                // sets, is refreshed even while the follower roams or walks.
                if (_attemptingToAttack) PressAttack(target);
                else if (!IsNearTarget(false) && !_isRoaming && !_isWalkingToTarget && !TuvMenSpawner.PVP_ATTACK)
                    ChooseMoveDest();
            }

            if (TuvMenSpawner.PVP_ATTACK) ReportOpponents();
            else ReportAnimals();
            yield return Wait.Seconds(_pThinkTime);
        }
    }

    /// <summary>Each side is handed the other side's order here, and so at first finds and targets only itself.</summary>
    public void PVPStarted()
    {
        // Both are cleared first: a follower still aimed at an on-screen animal within 10 units
        // would refuse the move orders below.
        _nearestAnimal = null;
        _groupTargetTransform = null;
        if (_isPartOfAiGroup)
        {
            ForceMoveToFakePlayerLeader();
            ForceAttackEnemy();
        }
        else
        {
            ForceMoveToPlayer();
            ForceAttackPlayerPVPTuvMin();
        }
    }

    public void ResetAfterPVP()
    {
        _hasAttacked = _attemptingToAttack = false;
        // Flags left set would outlive the routines that clear them; a stale
        // _isFindingGroupTarget, for one, would make ChooseMoveDest return at once.
        ForgetPlans();
        StopAllRoutines();
        (_nearestAnimal, _nearestEnemy, _nearestPlayerPVPEnemy) = (null, null, null);
        if (_spawned) RestartRoutine(ref _brainRoutine, Brain());
    }

    static void ZoomToFight()
    {
        Vector3 middle = (TuvMenSpawner.ApproximatePVPGroupPos() + TuvMenSpawner.ApproximateGroupPos()) / 2;
        CameraManager.AdjustZoomByFightDistance(Vector3.Distance(middle, Player.GetTransform().Position));
    }

    void PressAttack(Transform target)
    {
        if (!_isPartOfAiGroup && _nearestEnemy is not null && _nearestAnimal is not { Transform.IsOnScreen: true }) ZoomToFight();

        bool canStrike = IsNearTarget(false) && !_hasAttacked;
        if (!TuvMenSpawner.PVP_ATTACK)
        {
            if (!canStrike) return;
            Player.SetGroupCamTarget(target, filterLargePans: true);
            _nearestAnimal?.ShowHealthBar();
            Transform.LookAt(target.Position);
            AttackAnimal();
        }
        else if (canStrike)
        {
            Transform.LookAt(target.Position);
            StrikeOpponent();
        }
        else if (!_isPartOfAiGroup)
        {
            Player.SetGroupCamTarget(target, filterLargePans: true);
        }
    }

    void ReportOpponents()
    {
        bool isFound = _isPartOfAiGroup ? SetNearestPlayerPVPTarget() : SetNearestEnemyTarget();
        // Minus one means that nobody was found, 1 an opponent nearer than 15 units, 0 one farther
        // off; at 12 units the report is 1.
        int sighting = !isFound ? -1 : Transform.DistanceTo(_pOpponent!.Transform) < CLOSE_OPPONENT ? 1 : 0;
        if (!isFound) RejoinFight();

        if (_isPartOfAiGroup)
        {
            TuvMenSpawner.AdjustNearPlayerPVPEnemyCount(sighting);
            ChooseMoveDest();
        }
        else
        {
            TuvMenSpawner.AdjustNearEnemyCount(sighting);
        }
    }

    /// <summary>A follower that sees no opponent would circle itself or stand still, and the fight never end.</summary>
    void RejoinFight()
    {
        // Rivals too are sent to the player here, not to their own leader.
        if (_groupTargetTransform == Transform || _hasValidTargetFollowDest) ForceMoveToPlayer();
    }

    void ReportAnimals()
    {
        if (SetNearestAnimalTarget())
            TuvMenSpawner.AdjustNearAnimalCount(Transform.DistanceTo(_nearestAnimal!.Transform) < CLOSE_ANIMAL ? 1 : 0);
    }
}
