namespace VelmorEngine;

public partial class PrefabPool
{
    int _growCloneInstanceIdx;
    UsageData? _usageData;

    string _pGrowthReport =>
        $"{_pLogTag}- Has grown {_usageData?._growCount} times; currSize={_pPoolSize}, origSize={_origInstanceCount}";

    /// <summary>Logs how well the pool's size has fitted, when its usage is tracked.</summary>
    public void ReportUsage()
    {
        if (_usageData is null) return;
        if (_pPoolSize > _origInstanceCount) Log.Info(_pGrowthReport);
        else if (_usageData._minFreeCount <= 0) Log.Info(_pLogTag + "- Has Used ALL Allocations, Consider Raising");
        else Log.Info($"{_pLogTag}- Has NOT Used Some Allocations: {_usageData._minFreeCount}");
    }

    bool Grow(ObjectPool<InstanceData> records)
    {
        Log.Info(_pLogTag + "GrowAndReallocateInstance");
        if (_origInstanceCount == 0) return false;

        int missing = _onInstantiateFailed switch
        {
            EInstantiateFailedPolicy.GROW_BY_ORIG => _origInstanceCount,
            EInstantiateFailedPolicy.GROW_DOUBLE => _pPoolSize,
            _ => 1,
        };
        while (missing > 0 && TryCloneNextOriginal()) missing--;
        records.Size = _pPoolSize;
        if (missing > 0) return false;

        if (_usageData is not null)
        {
            _usageData._growCount++;
            if (!_isGrowOk) Log.Warning(_pGrowthReport);
        }

        Log.Error("Pool size increased: " + Name);
        return true;
    }

    // Cloning the first filling in turn keeps the pool's mix of templates.
    bool TryCloneNextOriginal()
    {
        InstanceData original = _instanceDatas[_growCloneInstanceIdx];
        SceneObject source = original._prefab.OrNull() ?? original._instance;
        if (!TryAddCopy(source, isTemplate: source == original._prefab))
        {
            Log.Warning($"{_pLogTag}Failed to instantiate source '{source.Name}'");
            return false;
        }

        _growCloneInstanceIdx = (_growCloneInstanceIdx + 1) % _origInstanceCount;
        return true;
    }

    sealed class UsageData
    {
        public int _minFreeCount;
        public int _growCount;
    }
}
