namespace VelmorEngine;

/// <summary>Makes copies of templates in advance, hands them out placed and active, and takes them back.</summary>
public partial class PrefabPool : Component, IObjectInstantiator
{
    const string LOG_TAG = "[PrefabPool] ";

    [SceneSet] List<InstanceData> _instanceDatas = [];

    Dictionary<SceneObject, InstanceData>? _instanceDataDict;
    ObjectPool<InstanceData>? _instancePool;

    public string _pLogTag => $"[PrefabPool:{Name}] ";

    public bool _pIsInitialised => _instancePool is not null;

    public int _pPoolSize => _instanceDatas.Count;

    public int _pActiveCount => _instancePool?.ActiveCount ?? 0;

    /// <summary>Hands out a copy, or null when the policy finds none. It is activated before it is placed.</summary>
    public SceneObject? AllocateFromPool(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        if (_instancePool is null)
        {
            Log.Error(_pLogTag + "Not initialized");
            return null;
        }

        if (_instancePool.FreeCount == 0 && _pCanReuseInstances) _instancePool.FreeOldest(1);
        if (_instancePool.FreeCount == 0 && _pCanGrow && !Grow(_instancePool)) return null;
        if (_instancePool.Allocate() is not { } data) return null;

        _usageData?._minFreeCount = Math.Min(_usageData._minFreeCount, _instancePool.FreeCount);
        if (_isEnableDefaultInstanceStateSetting) data._instance.IsActive = true;
        _OnSetInstanceStateAllocated?.Invoke(data._instance);

        Place(data._instance.Transform, position, rotation, parent);
        foreach (IPoolCallbacks callbacks in data._pCallbacks) callbacks.OnAllocatedFromPool();
        return data._instance;
    }

    public SceneObject? Instantiate() => AllocateFromPool();

    public SceneObject? Instantiate(Vector3 position, Quaternion rotation) => AllocateFromPool(position, rotation);

    public void ReturnToPool(SceneObject? instance)
    {
        if (GetInstanceData(instance) is not { } data)
        {
            Log.Error($"{LOG_TAG}ReturnToPool: Unexpected instance: {instance}");
            return;
        }

        data.TellOfReturn();
        SetFreeState(data._instance);
        _instancePool?.Free(data);
    }

    public void Destroy(SceneObject? instance) => ReturnToPool(instance);

    public void ReturnAllToPool()
    {
        if (_instancePool is not { ActiveCount: > 0 }) return;
        foreach (InstanceData data in _instancePool.ActiveObjects) data.TellOfReturn();
        foreach (InstanceData data in _instancePool.ActiveObjects) SetFreeState(data._instance);
        _instancePool.FreeAll();
    }

    public void DestroyAllInstances() => ReturnAllToPool();

    public EngineObject? CreateInstance() => AllocateFromPool();

    public void DestroyInstance(EngineObject? inst) => ReturnToPool(inst as SceneObject);

    static void Place(Transform copy, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        if (position is not null) copy.Position = position.Value;
        if (rotation is not null) copy.Rotation = rotation.Value;
        if (parent is null) return;

        Vector3 scale = copy.LocalScale;
        copy.SetParent(parent);
        copy.LocalScale = scale;
    }

    InstanceData? GetInstanceData(SceneObject? instance)
    {
        if (instance is null) return null;
        if (_instanceDataDict is null) Log.Error(LOG_TAG + "GetInstanceData: No instance data dict");
        return _instanceDataDict?.GetValueOrDefault(instance);
    }

    void SetFreeState(SceneObject instance)
    {
        if (_isEnableDefaultInstanceStateSetting)
        {
            instance.IsActive = false;
            instance.Transform.SetParent(_pInstanceContainerTransform, keepWorldPose: false);
            instance.Transform.LocalPosition = Vector3.Zero;
        }

        _OnSetInstanceStateFree?.Invoke(instance);
    }

    [SceneSet]
    sealed class InstanceData(SceneObject instance, SceneObject? prefab)
    {
        public readonly SceneObject _instance = instance;
        public readonly SceneObject? _prefab = prefab;

        /// <summary>The copy's listening components, in the order in which they are told: last first.</summary>
        public IPoolCallbacks[] _pCallbacks => field ??= [.. _instance.Components.OfType<IPoolCallbacks>().Reverse()];

        public void TellOfReturn()
        {
            foreach (IPoolCallbacks callbacks in _pCallbacks) callbacks.OnReturnToPool();
        }
    }
}
