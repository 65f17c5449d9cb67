/*
 * Decides when an instance manager sets itself up, and ties it to its prefab pool. The creation
 * hook, the first-frame hook, the manual call and the start-up job each compare _initType with
 * their own value before they go on to _Initialize. That method runs the subclass's hook, binds
 * the pool and then marks the manager as initialised.
 */
namespace VelmorEngine;

public abstract partial class InstanceManager<InstanceT> : InitialisationProxy.ITarget
{
    [SceneSet] public EInitializeType _initType;
    [SceneSet] public PrefabPool? _prefabPool;

    bool _isInitialized;

    public virtual InitialisationState _pInitialisationState { get; set; }

    public void SetPrefabPool(PrefabPool? newPrefabPool)
    {
        if (newPrefabPool == _prefabPool) return;
        _prefabPool = newPrefabPool;
        // Before set-up the new pool is only stored, and _Initialize binds it later.
        if (!_isInitialized) return;

        Log.Warning(LOG_TAG + "SetPrefabPool: Reinitializing prefab pool");
        BindPrefabPool();
    }

    /// <summary>For a manager that is set to be initialised by hand.</summary>
    public void Initialize()
    {
        if (_initType == EInitializeType.MANUAL) _Initialize();
        else Log.Error($"{LOG_TAG}Initialize: Unexpected init type: {_initType}");
    }

    public virtual void OnStartInitialising()
    {
        if (_initType == EInitializeType.INIT_FACADE)
        {
            _pInitialisationState = InitialisationState.INITIALISING;
            _Initialize();
        }

        // Reached for every init type, so that a proxy's job can finish even where the set-up runs
        // elsewhere.
        _pInitialisationState = InitialisationState.FINISHED;
    }

    public virtual InitialisationState OnUpdateInitialising() => _pInitialisationState;

    protected override void OnCreate()
    {
        if (_initType == EInitializeType.AWAKE) _Initialize();
    }

    protected override void OnFirstFrame()
    {
        if (_initType == EInitializeType.START) _Initialize();
    }

    protected virtual void OnInitializeManager() { }

    protected virtual void OnManagerInitialized() { }

    /// <summary>
    /// The pool's events pass the whole copy; one without an InstanceT is passed over.
    /// </summary>
    static Action<SceneObject> OnInstanceOf(Action<InstanceT> hook) => copy =>
    {
        if (copy.Get<InstanceT>() is { } inst) hook(inst);
    };

    void _Initialize()
    {
        if (_isInitialized) Log.Warning(LOG_TAG + "_Initialize: Reinitializing");
        OnInitializeManager();
        BindPrefabPool();
        _isInitialized = true;
        OnManagerInitialized();
    }

    void BindPrefabPool()
    {
        if (!_prefabPool.Exists()) return;
        // The hooks are added before the pool is initialised, so that a state it sets during its
        // own set-up already reaches them.
        _prefabPool._OnSetInstanceStateAllocated += OnInstanceOf(OnSetInstanceStateAllocated);
        _prefabPool._OnSetInstanceStateFree += OnInstanceOf(OnSetInstanceStateFree);
        _prefabPool.SafeInitialize();
    }
}
