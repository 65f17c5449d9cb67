namespace VelmorEngine;

/// <summary>A pool of one template that makes itself on first use, and hands its copies out as components.</summary>
public abstract class OnDemandPrefabPool<TSelf, TItem> : PrefabPool
    where TSelf : OnDemandPrefabPool<TSelf, TItem>, new()
    where TItem : Component
{
    const int INIT_POOL_SIZE = 16;

    static TSelf? _sInstance;

    public static TSelf _pInstance
    {
        get
        {
            if (_sInstance.Exists()) return _sInstance;
            var holder = SceneObject.Create(typeof(TSelf).Name);
            holder.KeepAcrossLoads();
            return _sInstance = holder.Add<TSelf>();
        }
    }

    /// <summary>The template; without one the pool stays empty.</summary>
    protected abstract SceneObject? _pPrefab { get; }

    public TItem? InstantiateTyped() => Instantiate()?.Get<TItem>();

    public void Destroy(TItem instance) => ReturnToPool(instance.SceneObject);

    protected override void OnCreate()
    {
        if (_pPrefab is not { } prefab) return;

        _prefabs = [new PrefabInfo { _prefab = prefab, _count = INIT_POOL_SIZE }];
        _instanceName = prefab.Name + " (Clone)";
        _onInstantiateFailed = EInstantiateFailedPolicy.GROW_DOUBLE;
        _isGrowOk = true;
        Initialize();
    }
}
