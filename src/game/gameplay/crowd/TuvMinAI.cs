/*
 * Carries one follower from its spawn to its removal. SpawnTuv sets its strength and starts the
 * rise, and when LateTick sees the rise end, JoinTeam either starts its brain or begins its death.
 * From then on LateTick looks for a leader to follow whenever there is none. A follower leaves
 * through TuvMenSpawner.Death, called from Tick when its sink ends or from LateTick once it has
 * walked out of view. Both exits share _removeOnceOffScreen, and _isDead turns away calls that
 * come too late.
 */
namespace TuvIsland;

/// <summary>One follower, of the player's crowd or of a rival group.</summary>
public partial class TuvMinAI : TeamCreature
{
    public const float ORNAMENT_HEIGHT = 2.475f;
    public const float ORNAMENT_SCALE = 0.212625f;

    const float RISE_WITHOUT_ANIMATION = 0.125f;
    const float ALIGN_RATE = 3;

    string _teamLeaderName = "Bob";
    int _xpRewardForBeatingTeam;
    int _cashRewardForBeating;
    /// <summary>
    /// SpawnTuv reads this and the acceleration from the agent, so they hold whatever the agent had
    /// at that moment.
    /// </summary>
    float _baseNavMeshAgentSpeed;
    float _baseNavMeshAgentAcceleration;
    bool _removeOnceOffScreen;

    public int _damagePerAttack { get; private set; }

    /// <summary>A follower's health, and the damage of its strike.</summary>
    public static int StrengthOf(TuvCrop.CropType type) => type switch
    {
        TuvCrop.CropType.Flower => 2,
        TuvCrop.CropType.Herb => 3,
        _ => 4,
    };

    public void SpawnTuv(Vector3 pos, int id, TuvCrop.CropType _tuvType, bool doSpawnAnim)
    {
        _animator.Speed = 1;
        (_baseNavMeshAgentSpeed, _baseNavMeshAgentAcceleration) = (_navMeshAgent.Speed, _navMeshAgent.Acceleration);
        // One number serves three purposes: a Herb gets 3 health, a maximum of 3 and 3 damage per
        // strike.
        _health = _maxHealth = _damagePerAttack = StrengthOf(_tuvType);
        // Even without the animation the follower goes through a rise, because only the end of a
        // rise leads to JoinTeam.
        BeginRise(pos, id, doSpawnAnim ? 1 : RISE_WITHOUT_ANIMATION);

        Transform ornament = TuvMenSpawner.GetFlowerPreFabForType(_tuvType).Copy(Transform).Transform;
        (ornament.LocalPosition, ornament.LocalScale) = (Vector3.Up * ORNAMENT_HEIGHT, new Vector3(ORNAMENT_SCALE));
        if (doSpawnAnim) _animator.Play("Spawn", SPAWN_ANIM_START);
    }

    public void SetTeamLeaderName(string teamLeaderName) => _teamLeaderName = teamLeaderName;

    public void SetXPReward(int xp) => _xpRewardForBeatingTeam = xp;

    public void SetCashReward(int cash) => _cashRewardForBeating = cash;

    public Vector3 RandomNavmeshLocation(float radius) => RandomWalkablePoint(Transform.Position, radius);

    /// <summary>Follows the rival leader. The first follower of a group to find none brings it into the world.</summary>
    public void SetGroupTargetFakePVPPlayer()
    {
        if (_isDead) return;
        if (FakePVPLeaderAI.GetTransform() is { } leader && !FakePVPLeaderAI.IsSetToDie())
        {
            _groupTargetTransform = leader;
        }
        else if (TuvMenSpawner.PVP_LEADER_SPAWNED)
        {
            Log.Info("PVP_LEADER_SPAWNED");
        }
        else
        {
            // Raised before the spawn, so the rest of the group takes the branch above instead of
            // bringing in a second leader. Their target stays null, so KeepAGroupTarget asks again
            // in later frames until the leader can be found.
            TuvMenSpawner.PVP_LEADER_SPAWNED = true;
            Log.Info($"SpawnFakePVPTuvManLeader:{Time.Now}");
            // The leader takes this follower's place, colour, name and rewards. The three setters
            // must therefore have run by now, or it appears as "Bob" with rewards of 0.
            TuvMenSpawner.SpawnFakePVPTuvManLeader(
                Transform.Position, _color, _teamLeaderName, _xpRewardForBeatingTeam, _cashRewardForBeating);
        }
    }

    public void MoveOffScreenAfterPVP()
    {
        // One that is already going down stays where it is, and leaves the group when its sink ends.
        if (_isDead) return;
        WalkOff(mustBeOffScreen: true);
        _removeOnceOffScreen = true;
    }

    /// <summary>
    /// Sets _isDead first, so a later call to JoinTeam, MoveOffScreenAfterPVP or
    /// SetGroupTargetFakePVPPlayer has no effect beyond JoinTeam's count. It does not call
    /// TuvMenSpawner.Death itself.
    /// </summary>
    public void RemoveSelfAndCleanUp()
    {
        _isDead = true;
        StopAllRoutines();
        SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => CaptureBody("TuvMin ");

    protected override void Tick()
    {
        HandOffAnimal();
        TintSplat();
        if (_alignRotationWithPlayer) AlignWithLeader();
        Countdown.RunsOut(ref _nextAnimalAttackCooldown);

        if (UpdateSink(Ease.OutExpo, Golden.Ratio))
        {
            // Without this, LateTick could report the same follower to the spawner a second time.
            _removeOnceOffScreen = false;
            TuvMenSpawner.Death(this);
        }

        UpdateHitFlash();
    }

    protected override void LateTick()
    {
        if (_removeOnceOffScreen && !Transform.IsOnScreen)
        {
            _removeOnceOffScreen = false;
            TuvMenSpawner.Death(this);
        }

        if (TuvMenSpawner.PVP_ATTACK && _movementAi._hasReachedDestination && _pOpponent is { } opponent)
            LookAt(opponent.Transform.Position);
        UpdateKnockBack();
        if (UpdateRise()) JoinTeam();
        KeepAGroupTarget();
    }

    void JoinTeam()
    {
        // The economy counts the follower even when it refuses it, or when it was struck down on its way up: its death
        // counts it off.
        bool hasRoom = _isPartOfAiGroup || CurrencyController.AddTuvMin();
        if (_isDead) return;
        if (!hasRoom)
        {
            // A refused follower is already visible, so it goes down through the normal death,
            // which also corrects the count.
            DeathAnimStart(1);
            return;
        }

        _navMeshAgent.IsStopped = false;
        RestartRoutine(ref _brainRoutine, Brain());
        _animator.Play("Idle");
    }

    void KeepAGroupTarget()
    {
        FindHumanPlayer();
        // An existing target is kept; only a missing one is looked for.
        if (_humanPlayer is null || _groupTargetTransform is not null) return;

        // During an attack, rival followers without a target take the player's side of this choice
        // too.
        if (_isPartOfAiGroup && !TuvMenSpawner.PVP_ATTACK) SetGroupTargetFakePVPPlayer();
        else SetGroupTargetPlayer();
    }

    void AlignWithLeader()
    {
        // A rival follower whose leader is gone aligns with the player instead.
        Transform leader = (_isPartOfAiGroup ? FakePVPLeaderAI.GetTransform() : null) ?? Player.GetTransform();
        // Turns by a share of the remaining angle: at 60 frames a second, 3 / 60 = 5% per frame.
        Transform.Rotation =
            Quaternion.SlerpClamped(Transform.Rotation, Transform.Rotation.Facing(leader.Forward), ALIGN_RATE * Time.Delta);
    }
}
