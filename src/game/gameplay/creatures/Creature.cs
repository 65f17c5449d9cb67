namespace TuvIsland;

/// <summary>What followers, animals and the rival leader share: a mover, a body to colour and a target.</summary>
public abstract partial class Creature : Component
{
    /// <summary>The distance of a target that is not there.</summary>
    protected const float FAR_AWAY = 1_000_000;

    [SceneSet] public MovementAI _movementAi = null!;
    [SceneSet] public NavigationAgent _navMeshAgent = null!;
    [SceneSet] public Animator _animator = null!;
    [SceneSet] public float _attentionTimerMin = 5;
    [SceneSet] public float _attentionTimerMax = 20;
    [SceneSet] public Color _baseMainMaterialColor = Color.White;

    protected Player? _humanPlayer;
    protected ModelRenderer? _skinnedMeshRend;
    protected Routine _brainRoutine;
    protected Routine _walkRoutine;
    protected bool _isWalkingToTarget;
    protected bool _hasValidTargetFollowDest;
    protected float _hitTime;

    public bool _spawned { get; protected set; }

    public bool _isDead { get; protected set; }

    public int _health { get; protected set; }

    /// <summary>What the creature walks to or keeps near. A target that has been destroyed reads as none.</summary>
    public Transform? _groupTargetTransform
    {
        get => field.OrNull();
        protected set;
    }

    public static bool IsTransformVisible(Transform trans) => trans.IsOnScreen;

    public float GetAttentionTimer() => Chance.Range(_attentionTimerMin, _attentionTimerMax);

    public float GetRadius() => _navMeshAgent.Radius;

    public void LookAt(Vector3 pos) => Transform.TurnTowards(pos);

    public void SetGroupTargetPlayer()
    {
        if (!_isDead) _groupTargetTransform = Player.GetTransform();
    }

    public IEnumerator<Wait> Despawn()
    {
        while (!_movementAi._hasReachedDestination) yield return Wait.NextFrame;
        SceneObject.Destroy();
    }

    protected void FindHumanPlayer() => _humanPlayer = _humanPlayer.OrNull() ?? Find.First<Player>();

    /// <summary>Finds the body. Its colour becomes the one to return to after a flash, unless one is already known.</summary>
    protected void CaptureBody(string logPrefix, bool keepsKnownColor = false)
    {
        _skinnedMeshRend = GetInChildren<ModelRenderer>();
        if (_skinnedMeshRend is null) Log.Info($"{logPrefix}{Name} MATERIAL = NULL");
        else if (!keepsKnownColor) _baseMainMaterialColor = _skinnedMeshRend.Color;
        _skinnedMeshRend?.Color = _baseMainMaterialColor;
    }

    /// <summary>Fades the red of a hit, and says whether it has just faded out.</summary>
    protected bool UpdateHitFlash()
    {
        if (_hitTime <= 0) return false;

        float recovery = Easings.Between(Ease.InOutBack, 1, 0, _hitTime);
        bool hasEnded = Countdown.RunsOut(ref _hitTime);
        _skinnedMeshRend?.Color = hasEnded ? _baseMainMaterialColor : Color.Lerp(Color.Red, _baseMainMaterialColor, recovery);
        return hasEnded;
    }

    /// <summary>Takes a frame off the time allowed for a walk, and says whether the walk goes on.</summary>
    protected bool KeepsWalking(ref float budget)
    {
        bool goesOn = !_movementAi._hasReachedDestination && budget > 0;
        budget -= Time.Delta;
        return goesOn;
    }
}
