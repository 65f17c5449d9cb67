/*
 * Carries out attacks on animals and on the other side. A Force method picks a target, arms the
 * attack and starts the run; once the follower is in reach, Brain or the end of its walk calls the
 * strike, which disarms it. Two shared flags in TuvMenSpawner hold others back: ANIMAL_ATTACK once
 * an animal has been hit, and ATTACK_IN_PROGRESS while the crowd has its turn.
 */
namespace TuvIsland;

public partial class TuvMinAI
{
    const float CHARGE_SPEED = 1.18f;
    const float HAND_OFF_PAUSE = 2;

    /// <summary>
    /// Charge sets this and clears _hasAttacked; Swing and SkipAnimal do the reverse, so one strike
    /// uses up the order.
    /// </summary>
    bool _attemptingToAttack;
    bool _hasAttacked;
    float _nextAnimalAttackCooldown;

    public static void EndAttackInProgress() => TuvMenSpawner.ATTACK_IN_PROGRESS = false;

    public bool isAttacking() =>
        !_isDead && _attemptingToAttack && (_isPartOfAiGroup ? _nearestEnemy is not null : _nearestAnimal is not null);

    public void ForceAttackAnimal()
    {
        if (_isDead) return;
        _attemptingToAttack = SetGroupTargetAnimal();
        if (!_attemptingToAttack) return;

        _navMeshAgent.Speed = CHARGE_SPEED * _baseNavMeshAgentSpeed;
        Charge();
    }

    public void ForceAttackEnemy()
    {
        Log.Info(_isDead ? "ForceAttackEnemy: _isDeadTrue" : "ForceAttackEnemy: _isDeadFalse");
        if (_isDead) return;

        if (SetGroupTargetEnemy()) Charge();
        else _attemptingToAttack = false;
    }

    public void ForceAttackPlayerPVPTuvMin()
    {
        Log.Info(_isDead ? "ForceAttackPlayerPVPTuvMin: _isDeadTrue" : "ForceAttackPlayerPVPTuvMin: _isDeadFalse");
        if (_isDead) return;

        // Gives back the crowd's turn, so a rival that survives a blow and hits back also frees
        // the next of the crowd to strike.
        EndAttackInProgress();
        if (SetGroupTargetPlayerPVPTuvMin()) Charge();
    }

    /// <summary>Strikes the animal, which costs the follower its life.</summary>
    public void AttackAnimal()
    {
        Log.Info(_hasAttacked ? "ATTACK ANIMAL _hasAttacked:True" : "ATTACK ANIMAL _hasAttacked:False");
        if (TuvMenSpawner.ANIMAL_ATTACK || _hasAttacked || _isDead || _nextAnimalAttackCooldown > 0)
        {
            // This puts back speed and acceleration but leaves the attack flags alone, so a
            // follower held up by another's strike or by its own pause can try again at a later
            // thought.
            EndCharge();
            return;
        }

        if (_nearestAnimal is not { Transform.IsOnScreen: true } animal || !animal.IsAlive()
            || TuvMenSpawner.PVP_ATTACK || TuvMenSpawner.PVP_CHALLENGE)
        {
            SkipAnimal();
            return;
        }

        TuvMenSpawner.ANIMAL_ATTACK = animal.TakeDamage(_damagePerAttack);
        if (!TuvMenSpawner.ANIMAL_ATTACK) return;

        TuvMenSpawner.NameNextAnimalAttacker();
        Swing();
        ShowBlow(animal, 0.5f);
        DeathAnimStart(1);
    }

    /// <summary>The crowd strikes one at a time: this takes the turn, until something gives it back.</summary>
    public void AttackEnemy() => Strike(_nearestEnemy, takesTheTurn: true);

    /// <summary>Rivals wait while the crowd has the turn, but never take it.</summary>
    public void AttackPlayerPVPEnemy() => Strike(_nearestPlayerPVPEnemy, takesTheTurn: false);

    public void TakeDamage(int amount)
    {
        if (_isDead) return;

        TuvMenSpawner.NoteBlow();
        // The clamp stops a heavy blow at zero, on which the death test relies: 3 health less 5
        // gives 0, not -2.
        _health = Math.Clamp(_health - amount, 0, _maxHealth);
        if (_health == 0)
        {
            DeathAnimStart(1);
            return;
        }

        GameSound.Play(Chance.Value < Golden.Major ? "HitGenericHigh" : "HitGenericLow", Transform);
        _hitTime = 1;
        if (!TuvMenSpawner.PVP_ATTACK || !TuvMenSpawner.PVP_FIGHT_BACK_WHEN_ATTACKED) return;

        if (_isPartOfAiGroup) ForceAttackPlayerPVPTuvMin();
        else ForceAttackEnemy();
    }

    void Charge()
    {
        (_attemptingToAttack, _hasAttacked) = (true, false);
        StartForcedWalk();
    }

    void EndCharge() =>
        (_navMeshAgent.Speed, _navMeshAgent.Acceleration) = (_baseNavMeshAgentSpeed, _baseNavMeshAgentAcceleration);

    void SkipAnimal()
    {
        EndCharge();
        EndAttackInProgress();
        (_attemptingToAttack, _hasAttacked) = (false, true);
        Log.Info($"SKIP ATTACKING ANIMAL {Time.Now}");
        ForceMoveToPlayer();
    }

    void StrikeOpponent()
    {
        if (_isPartOfAiGroup) AttackPlayerPVPEnemy();
        else AttackEnemy();
    }

    void Strike(TuvMinAI? opponent, bool takesTheTurn)
    {
        if (_hasAttacked || _isDead || TuvMenSpawner.ATTACK_IN_PROGRESS) return;

        // Set before the damage, because a rival that hits back clears it within that call; set
        // afterwards, the turn would stay taken. A rival striker writes false over false, as the
        // guard lets nobody past while the flag is set.
        TuvMenSpawner.ATTACK_IN_PROGRESS = takesTheTurn;
        Swing();
        if (opponent is null) return;

        ShowBlow(opponent, 0.82f);
        opponent.TakeDamage(_damagePerAttack);
    }

    void Swing()
    {
        _animator.Play("Attack");
        (_attemptingToAttack, _hasAttacked) = (false, true);
    }

    void ShowBlow(Creature victim, float shareOfTheWay)
    {
        // The effect appears part of the way to the victim: with 2 units between them, a share of
        // 0.82 puts it 1.64 units from the striker.
        Vector3 between = Vector3.Lerp(Transform.Position, victim.Transform.Position, shareOfTheWay);
        ParticleManager.GetTucManAttackFX().Copy(between with { Y = 1.5f + Dice.Scatter }, Quaternion.Identity);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
    }

    /// <summary>Leaves the animal to the follower that has been named to strike next.</summary>
    void HandOffAnimal()
    {
        if (_isPartOfAiGroup || _nearestAnimal is null) return;
        if (TuvMenSpawner.PVP_ATTACK || TuvMenSpawner.PVP_CHALLENGE || TuvMenSpawner.PVP_FORMATION) return;
        if (TuvMenSpawner.NEXT_TUVMIN_TO_ATTACK_ANIMAL is var next && (!next.Exists() || next == this)) return;

        Log.Info("MOVE TO PLAYER WHILE OTHER ATTACKING");
        // ForceMoveToPlayer refuses a follower still closing on its prey, so the animal is
        // forgotten before the call. Odd ids then return to the player; even ones lose their
        // target, and the first half of Brain's round passes them by until another is set.
        _nearestAnimal = null;
        _nextAnimalAttackCooldown = HAND_OFF_PAUSE;
        if (int.IsOddInteger(_id)) ForceMoveToPlayer();
        else _groupTargetTransform = null;
    }
}
