namespace VelmorEngine;

public partial class PrefabPool
{
    int _origInstanceCount;

    /// <summary>Fills the pool; later calls do nothing.</summary>
    public void Initialize()
    {
        if (_pIsInitialised) return;
        if (_isCreateOffline) Log.Info(_pLogTag + "InitOfflineInstances");
        else CreateInstances();
        FinalizeInstanceData();

        int next = 0;
        _instancePool = new ObjectPool<InstanceData>(_instanceDatas.Count, () => _instanceDatas[next++]);
        if (_isTrackUsage) _usageData = new UsageData { _minFreeCount = _instancePool.FreeCount };
    }

    /// <summary>Fills a pool that is set to be filled by hand, and leaves any other alone.</summary>
    public void SafeInitialize() => InitializeIf(EInitializeType.MANUAL);

    /// <summary>Makes the copies while the pool's scene or template is still being built.</summary>
    public bool OfflineCreateInstances()
    {
        if (!AllowsOffline("create")) return false;
        CreateInstances();
        FinalizeInstanceData();
        return true;
    }

    public bool OfflineDestroyInstances()
    {
        if (!AllowsOffline("destroy")) return false;
        foreach (InstanceData data in _instanceDatas) data._instance.DestroyNow();
        (_instanceDatas, _instanceDataDict) = ([], null);
        return true;
    }

    protected override void OnCreate() => InitializeIf(EInitializeType.AWAKE);

    protected override void OnFirstFrame() => InitializeIf(EInitializeType.START);

    void InitializeIf(EInitializeType moment)
    {
        if (_initType == moment) Initialize();
    }

    bool AllowsOffline(string operation)
    {
        string? obstacle = SceneObject.Scene is not null ? "when playing" : !_isCreateOffline ? "by settings" : null;
        if (obstacle is not null) Log.Error($"{_pLogTag}Offline {operation} not allowed {obstacle}");
        return obstacle is null;
    }

    void CreateInstances()
    {
        Log.Info(_pLogTag + "CreateInstances");
        _instanceDatas = [];
        foreach (PrefabInfo? info in _prefabs ?? [])
        {
            if (info?._prefab is not { } prefab) continue;

            int made = 0;
            while (made < info._count && TryAddCopy(prefab, isTemplate: true)) made++;
            if (made < info._count) Log.Warning($"{_pLogTag}Failed to instantiate instance from source '{prefab.Name}'");
        }

        if (_isShuffleInstances) _instanceDatas.Shuffle();
    }

    bool TryAddCopy(SceneObject source, bool isTemplate)
    {
        if (source.IsDestroyed) return false;

        SceneObject copy = source.CopyUnplaced();
        if (isTemplate) copy.IsActive = false;
        copy.Place(_pInstanceContainerTransform);
        if (!string.IsNullOrEmpty(_instanceName)) copy.Name = _instanceName;
        _OnInstanceCreated?.Invoke(copy);

        var data = new InstanceData(copy, isTemplate ? source : null);
        foreach (IPoolCallbacks callbacks in data._pCallbacks) callbacks.OnInstantiated(this);
        SetFreeState(copy);
        _instanceDatas.Add(data);
        _instanceDataDict?.Add(copy, data);
        return true;
    }

    void FinalizeInstanceData()
    {
        Log.Info(_pLogTag + "FinalizeInstanceData");
        (_origInstanceCount, _growCloneInstanceIdx) = (_instanceDatas.Count, 0);

        Log.Info(_pLogTag + "CreateInstanceDataDict");
        _instanceDataDict = _instanceDatas.ToDictionary(data => data._instance);
    }
}
