namespace TuvIsland;

/// <summary>
/// The crowd's prey. It wanders in its chunk, and when it is killed leaves experience, three drops and a hidden successor.
/// </summary>
public partial class AnimalAI : Creature
{
    const float APPEAR_RANGE = 18.75f;
    const float APPEAR_RETRY_TIME = 0.5f;
    const float POP_RANGE = 45;
    const float PROBE_HEIGHT = 30;
    const float PROBE_LENGTH = 90;
    const float HIT_SQUASH_TIME = 0.75f;
    const float ZOOM_HOLD_AFTER_HIT = 4;
    const float ZOOM_HOLD_AFTER_KILL = 3;

    static readonly (int Health, int XP, string HitSound)[] KINDS =
        [(5, 5, "HitSnake"), (10, 10, "HitWolf"), (20, 15, "HitRhino")];

    [SceneSet] public AnimalType _animalType;

    /// <summary>While this is above 0 the animal is hidden, and nobody hunts it.</summary>
    [SceneSet] public float _spawnDelayTime;
    [SceneSet] public HealthBar _healthBarUI = null!;
    [SceneSet] public int _MaxHealth;
    [SceneSet] public int _XP_Reward;

    Vector3 _baseScale;
    Vector3 _startSpawnPos;
    bool _hasRespawned;
    bool _attemptingToRunFromAttack;
    float _animalExplodeAnimTime;
    float _restoreCameraCountdown;

    /// <summary>The kinds of prey, from the weakest to the strongest.</summary>
    public enum AnimalType { SNAKE, WOLF, RIHNO }

    public bool IsAlive() => !_isDead && !_isInDeathSequence;

    public void ShowHealthBar()
    {
        if (IsAlive()) _healthBarUI.Show();
    }

    public void StartBrain()
    {
        // A chunk that is revealed twice must not bring back one that is going down.
        if (_isInDeathSequence) return;

        _animalIslandLocation = AIIslandLocation.Unknown;
        _baseScale = Transform.LocalScale;
        if (!_hasRespawned) _startSpawnPos = Transform.Position;
        HideHealthBar(fraction: 1);
        CaptureBody("ANIMAL ", keepsKnownColor: _hasRespawned);
        if (Enum.IsDefined(_animalType)) (_MaxHealth, _XP_Reward, _) = KINDS[(int)_animalType];

        if (_spawnDelayTime > 0) _skinnedMeshRend?.Enabled = false;
        else Init();
    }

    /// <returns>False, and nothing happens, when the animal has no health left to lose.</returns>
    public bool TakeDamage(int amount)
    {
        if (_health <= 0) return false;

        CameraManager.SetCameraAnimalAttackMode();
        _health = Math.Clamp(_health - amount, 0, _MaxHealth);
        _healthBarUI.SetHealthFrac((float)_health / _MaxHealth);
        GameSound.Play("HitGenericHigh", Transform);
        if (Enum.IsDefined(_animalType)) GameSound.Play(KINDS[(int)_animalType].HitSound, Transform);

        _restoreCameraCountdown = _health == 0 ? ZOOM_HOLD_AFTER_KILL : ZOOM_HOLD_AFTER_HIT;
        if (_health == 0) StartRoutine(DeathSequence());
        else (_attemptingToRunFromAttack, _hitTime, _animalExplodeAnimTime) = (true, 1, HIT_SQUASH_TIME);
        return true;
    }

    protected override void OnFirstFrame() => StartBrain();

    protected override void Tick()
    {
        if (Countdown.RunsOut(ref _restoreCameraCountdown))
        {
            CameraManager.ResetZoomToDefault();
            TuvMenSpawner.NEXT_TUVMIN_TO_ATTACK_ANIMAL = null;
        }

        if (_spawnDelayTime > 0)
        {
            if (Countdown.RunsOut(ref _spawnDelayTime)) AppearIfPlayerIsNear();
            return;
        }

        if (UpdateHitFlash()) TuvMenSpawner.ANIMAL_ATTACK = false;
        UpdateSquash();
    }

    protected override void LateTick()
    {
        if (_lockPos) Transform.Position = _deathPos;

        // The marker is part of the animal, so that a successor has one, and must not be carried along.
        _localTargetTransform.Position = _wanderPoint;
        if (_animalIslandLocation == AIIslandLocation.Unknown && !_isInland)
            FindIslandLocation(rotatePlayerBasedOnLocation: true);
        FindHumanPlayer();
    }

    float DistanceToPlayer() => Player.GetTransform() is { } player ? Transform.DistanceTo(player) : FAR_AWAY;

    /// <summary>Whether a hidden animal comes out once its wait is over, which it does only with the leader near.</summary>
    public bool _pAppearsWhenDue => DistanceToPlayer() <= APPEAR_RANGE;

    void AppearIfPlayerIsNear()
    {
        if (_pAppearsWhenDue) Init();
        else _spawnDelayTime = APPEAR_RETRY_TIME;
    }

    void Init()
    {
        _animator.Speed = 1;
        _lockPos = _isDead = false;
        _levelChunk ??= LevelChunk.Probe(new Ray(Transform.Position + PROBE_HEIGHT * Vector3.Up, Vector3.Down), PROBE_LENGTH);
        SetGroupTargetRandom();

        _health = _MaxHealth;
        _spawned = true;
        _skinnedMeshRend?.Enabled = true;
        _skinnedMeshRend?.Color = _baseMainMaterialColor;
        _movementAi.UseCartoonMovement(true);

        if (_hasRespawned && DistanceToPlayer() < POP_RANGE)
        {
            Transform.PunchPosition(Vector3.Up * Golden.Ratio, 1, vibrato: 5, elasticity: 1);
            ParticleManager.GetAnimalSpawnFX().Copy(Transform.Position + 3 * Vector3.Up, Quaternion.Identity);
        }

        RestartRoutine(ref _brainRoutine, Brain());
    }

    void HideHealthBar(float fraction)
    {
        _healthBarUI.SetHealthFrac(fraction);
        _healthBarUI.Hide();
    }

    void UpdateSquash()
    {
        if (_animalExplodeAnimTime <= 0) return;

        float left = _animalExplodeAnimTime;
        float bounce =
            Golden.Minor * Easings.Evaluate(Ease.OutBounce, left) + Golden.Major * Easings.Evaluate(Ease.InBounce, left);
        bool hasEnded = Countdown.RunsOut(ref _animalExplodeAnimTime, Golden.Ratio);
        Transform.LocalScale = _baseScale * (_isDead ? Golden.Major + bounce : hasEnded ? 1 : 1 + 0.18f * bounce);
        if (_isDead && _animalExplodeAnimTime < Golden.Minor) (_explodeAnimal, _animalExplodeAnimTime) = (true, 0);
    }
}
