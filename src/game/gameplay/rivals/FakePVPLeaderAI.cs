/*
 * Runs the rival leader's life from spawn to payout. SpawnPVPPlayer sets it up and begins its
 * rise, and when LateTick sees the rise completed it starts the wandering. Die is reached through
 * TakeDamage, or some seconds after MoveOffScreenAfterPVP, and DeathAnim pays the coins. Tick then
 * follows the sinking, and at its end LeaveTheWorld pays the experience, ends the challenge and
 * removes the leader. The static _instance serves the static lookups, and TuvMenSpawner's flags
 * decide on rewards and tell spawners that a leader is present.
 */
namespace TuvIsland;

/// <summary>
/// The leader of a rival group. It wanders near the player until it is challenged, and pays out when its group is beaten.
/// </summary>
public partial class FakePVPLeaderAI : TeamCreature
{
    public const int COINS_PER_PIECE = 5;
    public const int XP_PER_PIECE = 10;

    const int HEALTH = 100;
    const float TIME_TO_LEAVE = 3.5f;

    static FakePVPLeaderAI? _instance;

    [SceneSet] public CoinExplosion _coinExplosionPrefab = null!;
    [SceneSet] public XPExplosion _XPExplosionPrefab = null!;
    [SceneSet] public Label _playerNameText = null!;

    public int _xpReward;
    public int _cashReward;

    bool _isSetToDie;

    public static Transform? GetTransform() => _instance.OrNull()?.Transform;

    public static bool IsSetToDie() => _instance.Exists() && _instance._isSetToDie;

    public bool IsAlive() => !_isDead;

    public string GetPlayerName() => _playerNameText.Text;

    public void SetPlayerName(string playerName) => _playerNameText.Text = playerName;

    public int GetCashRewardForBeating() => _cashReward;

    public void SetCashRewardForBeating(int cash) => _cashReward = cash;

    public int GetXPRewardForBeating() => _xpReward;

    public void SetXPRewardForBeating(int xp) => _xpReward = xp;

    public void SpawnPVPPlayer(Vector3 pos, int id, Color teamColor, string playerName, int XP_Reward, int CASH_Reward)
    {
        SetColor(teamColor);
        SetPlayerName(playerName);
        (_xpReward, _cashReward) = (XP_Reward, CASH_Reward);
        _health = _maxHealth = HEALTH;
        BeginRise(pos, id, riseLeft: 1);
        _animator.Play("Spawn", SPAWN_ANIM_START);
    }

    public void TakeDamage(int amount)
    {
        // The clamp stops at exactly 0, so the equality test below is enough: 30 health less 50
        // gives 0, not -20.
        _health = Math.Clamp(_health - amount, 0, _maxHealth);
        if (_health == 0) Die();
    }

    public void MoveOffScreenAfterPVP()
    {
        // Approach leaves the agent stopped, so it has to be released before it can walk off.
        _navMeshAgent.IsStopped = false;
        WalkOff(mustBeOffScreen: false);
        CallLater(nameof(Die), TIME_TO_LEAVE);
        _isSetToDie = true;
    }

    public void Die()
    {
        // Once _isDead is set, a further call, such as the one that MoveOffScreenAfterPVP
        // schedules, must not start DeathAnim and its payout again.
        if (_isDead)
        {
            Log.Info("ALL READY DEAD : Die FAKE PVP LEADER");
            return;
        }

        Log.Info("PVP LEADER DIE");
        ReturnCamera();
        DeathAnim();
    }

    public void RemoveSelfAndCleanUp()
    {
        // Ends Brain's loop, and turns a Die that is still scheduled into a mere log entry.
        _isDead = true;
        // Repeated here because this method can be called without Die having run.
        ReturnCamera();
        TuvMenSpawner.RemoveAIGroupAndCleanUp();
        SceneObject.IsActive = false;
        // Spawners keep retrying while this is true, so clearing it removes one of the things that
        // hold back the next group.
        TuvMenSpawner.PVP_LEADER_SPAWNED = false;
        SceneObject.Destroy();
    }

    /// <summary>
    /// A living leader keeps the slot; a newcomer takes it only when the previous one is gone.
    /// </summary>
    protected override void OnCreate() => _instance = _instance.OrNull() ?? this;

    protected override void OnFirstFrame() => CaptureBody("FakePVPPlayer ");

    protected override void Tick()
    {
        UpdateNameLabel();
        if (UpdateSink(Ease.OutBounce, Golden.Major)) LeaveTheWorld();
    }

    protected override void LateTick()
    {
        if (TuvMenSpawner.PVP_ATTACK || TuvMenSpawner.PVP_FORMATION) LookAt(Player.GetTransform().Position);
        if (UpdateRise())
        {
            StartWandering();
            Log.Info($"PVP {GetPlayerName()} StartCoroutine Brain");
            _animator.Play("Idle");
        }

        FindHumanPlayer();
        // Chosen only while there is no target, so a target that is already set is left alone.
        // Brain starts no walk until there is one.
        if (_humanPlayer is not null && _groupTargetTransform is null) SetGroupTargetPlayer();
    }

    static void ReturnCamera() => Player.SetGroupCamTarget(Player.GetTransform(), filterLargePans: false);

    void UpdateNameLabel()
    {
        _playerNameText.Enabled = _playerNameText.Transform.IsOnScreen;
        if (_playerNameText.Enabled) _playerNameText.Transform.Forward = Camera.Main!.Transform.Forward;
    }

    void DeathAnim()
    {
        FallStill();
        _deathAnimTime = 1;
        ParticleManager.GetTucManDeathFX().Copy(Transform.Position, Quaternion.Identity);
        _animator.Play("DeSpawn", 0.25f);
        PlayDeSpawnFX();
        SpillColor();
        if (!TuvMenSpawner.GIVE_REWARD_AFTER_PVP) return;

        Log.Info($"PVP WIN CoinExplode {_cashReward}");
        // A reward of 100 at 5 a piece throws 20 coins. They belong to their own object, so the
        // payout does not depend on this one surviving.
        _coinExplosionPrefab.Copy(Transform.Position + 2 * Vector3.Up, Quaternion.Identity)
            .Burst(_cashReward, COINS_PER_PIECE, 1);
    }

    void LeaveTheWorld()
    {
        if (TuvMenSpawner.GIVE_REWARD_AFTER_PVP)
        {
            Log.Info($"PVP WIN XPExplode {_xpReward}");
            _XPExplosionPrefab.Copy(Transform.Position + Vector3.Up, Quaternion.Identity).Burst(_xpReward, XP_PER_PIECE, 1);
        }

        // The challenge is closed and a spawner selected while this leader still counts as
        // spawned; the removal, which clears that flag, comes last.
        Player.EndPVPChallenge();
        TuvMenSpawner.SelectSpawner();
        RemoveSelfAndCleanUp();
    }
}
