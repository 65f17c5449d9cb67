namespace TuvIsland;

/// <summary>A creature in a team's colour, which comes up out of the ground and in the end sinks back into it.</summary>
public abstract class TeamCreature : Creature
{
    /// <summary>The height of what lies on the grass.</summary>
    public const float GROUND_CLEARANCE = 0.08f;

    protected const float SPAWN_ANIM_START = 0.162f;

    const float RISE_HEIGHT = 2.382f;
    const float RISE_RATE = 2;
    const float FALL_RATE = 4;
    const float SINK_DEPTH = 2;
    const int WALK_OFF_TRIES = 10;
    const float WALK_OFF_DISTANCE = 45;

    /// <summary>Turns an effect that faces forward to lie on the ground.</summary>
    protected static readonly Quaternion LYING_FLAT = Quaternion.LookRotation(Vector3.Up);

    [SceneSet] public Renderer? _debugSphereRend;

    protected int _maxHealth;
    protected float _deathAnimTime;
    protected Vector3 _deathPos;

    Vector3 _startSpawnPos;
    float _spawnAnimTime;
    bool _hasFinishedSpawnInTransition;
    bool _playedSpawnFX;

    public int _id { get; private set; }

    public Color _color { get; private set; } = Color.Cyan;

    public bool _isPartOfAiGroup { get; private set; }

    public void SetPartOfAiGroup(bool isPart) => _isPartOfAiGroup = isPart;

    public bool isPartOfAiGroup() => _isPartOfAiGroup;

    public void SetColor(Color color)
    {
        _color = color with { A = 1 };
        GetInChildren<ModelRenderer>()?.Color = color;
    }

    public float DistFromGroupTarget()
    {
        if (_humanPlayer is not null && _groupTargetTransform is { } target) return Transform.DistanceTo(target);
        return TuvMenSpawner.PVP_ATTACK ? 0 : FAR_AWAY;
    }

    /// <summary>A walkable point somewhere within a radius of a centre, or the world's origin when none is found.</summary>
    protected static Vector3 RandomWalkablePoint(Vector3 centre, float radius) =>
        Navigation.TrySample(centre + Chance.InsideUnitSphere * radius, radius, out Vector3 nearest) ? nearest : Vector3.Zero;

    /// <summary>Puts the creature where it is to come up, with its agent stopped until it has landed.</summary>
    protected void BeginRise(Vector3 pos, int id, float riseLeft)
    {
        _id = id;
        _navMeshAgent.IsStopped = true;
        _navMeshAgent.Warp(pos);
        Transform.Position = _startSpawnPos = pos;
        _spawnAnimTime = riseLeft;
        SceneObject.IsActive = true;
        _debugSphereRend?.Enabled = false;
    }

    /// <summary>Moves the creature up and down again, and says whether it has just landed.</summary>
    protected bool UpdateRise()
    {
        if (_spawnAnimTime <= 0) return false;

        bool isFalling = _hasFinishedSpawnInTransition;
        bool hasPhaseEnded = Countdown.RunsOut(ref _spawnAnimTime, isFalling ? FALL_RATE : RISE_RATE);
        float height = isFalling
            ? Easings.Between(Ease.InQuad, RISE_HEIGHT, _startSpawnPos.Y, 1 - _spawnAnimTime)
            : Easings.Between(Ease.OutExpo, _startSpawnPos.Y, RISE_HEIGHT, 1 - _spawnAnimTime);
        Transform.Position = Transform.Position with { Y = height };

        if (!_playedSpawnFX && _spawnAnimTime < 0.5f)
        {
            _playedSpawnFX = true;
            ParticleManager.GetTucManSpawnFX().Copy(Transform.Position + Vector3.Up, Quaternion.Identity);
        }

        if (!hasPhaseEnded) return false;
        if (!isFalling)
        {
            (_hasFinishedSpawnInTransition, _spawnAnimTime) = (true, 1);
            return false;
        }

        _spawned = true;
        TuvMenSpawner.BUSY_SPAWNING = false;
        return true;
    }

    /// <summary>Lowers the dead creature into the ground, and says whether it has just gone.</summary>
    protected bool UpdateSink(Ease ease, float rate)
    {
        if (_deathAnimTime <= 0) return false;
        Transform.Position = _deathPos + Vector3.Down * SINK_DEPTH * (1 - Easings.Evaluate(ease, _deathAnimTime));
        return Countdown.RunsOut(ref _deathAnimTime, rate);
    }

    protected void FallStill()
    {
        _isDead = true;
        _deathPos = Transform.Position;
        _navMeshAgent.IsStopped = true;
        _animator.SetFloat(GlobalDefines.ANIM_MOVESPEED_STRINGTOHASH, 0);
        StopAllRoutines();
    }

    /// <summary>Leaves a splash of the team's colour on the ground.</summary>
    protected SceneObject SpillColor(float height = GROUND_CLEARANCE)
    {
        SceneObject blood = ParticleManager.GetTucManBloodFX().Copy(Transform.Position with { Y = height }, LYING_FLAT);
        blood.Get<ParticleEffect>()?.StartColor = _color;
        return blood;
    }

    protected void PlayDeSpawnFX() =>
        ParticleManager.GetTucManDeSpawnFX().Copy(Transform.Position with { Y = GROUND_CLEARANCE }, Quaternion.Identity);

    /// <summary>Drops everything and sets off for somewhere far from the player, trying the widest circles first.</summary>
    protected void WalkOff(bool mustBeOffScreen)
    {
        Vector3 goal = default;
        for (int attempt = 0; attempt < WALK_OFF_TRIES; attempt++)
        {
            goal = RandomWalkablePoint(Transform.Position, Math.Max(4, WALK_OFF_TRIES - attempt) * GlobalDefines.CHUNK_SIZE);
            bool isSeen = mustBeOffScreen && (Camera.Main?.Sees(goal) ?? false);
            if (!isSeen && Vector3.Distance(goal, Player.GetTransform().Position) > WALK_OFF_DISTANCE) break;
        }

        StopAllRoutines();
        _movementAi.SetDestination(goal);
    }
}
