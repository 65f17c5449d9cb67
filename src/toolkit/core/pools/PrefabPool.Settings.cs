namespace VelmorEngine;

public partial class PrefabPool
{
    [SceneSet] public EInitializeType _initType = EInitializeType.MANUAL;
    [SceneSet] public PrefabInfo?[]? _prefabs;

    /// <summary>The name of every copy; empty keeps the engine's.</summary>
    [SceneSet] public string _instanceName = "";
    [SceneSet] public bool _isShuffleInstances;

    /// <summary>The copies are made while the scene is built, by <see cref="OfflineCreateInstances"/>.</summary>
    [SceneSet] public bool _isCreateOffline;

    /// <summary>Free copies are deactivated and put under the container, and handed-out ones activated.</summary>
    [SceneSet] public bool _isEnableDefaultInstanceStateSetting = true;
    [SceneSet] public Action<SceneObject>? _OnSetInstanceStateAllocated;
    [SceneSet] public Action<SceneObject>? _OnSetInstanceStateFree;
    [SceneSet] public Action<SceneObject>? _OnInstanceCreated;
    [SceneSet] public Transform? _instanceContainerOverride;
    [SceneSet] public EInstantiateFailedPolicy _onInstantiateFailed;

    /// <summary>Growing is expected, so usage tracking does not warn of it.</summary>
    [SceneSet] public bool _isGrowOk;
    [SceneSet] public bool _isTrackUsage;

    /// <summary>What a pool does when no copy is free.</summary>
    public enum EInstantiateFailedPolicy { FAIL, USE_OLDEST, GROW_BY_ONE, GROW_BY_ORIG, GROW_DOUBLE }

    /// <summary>A component on a copy's root object that wants to hear what its pool does with it.</summary>
    public interface IPoolCallbacks
    {
        void OnInstantiated(PrefabPool pool);

        void OnAllocatedFromPool();

        void OnReturnToPool();
    }

    public bool _pCanGrow => _onInstantiateFailed is not (EInstantiateFailedPolicy.FAIL or EInstantiateFailedPolicy.USE_OLDEST);

    public bool _pCanReuseInstances => _onInstantiateFailed == EInstantiateFailedPolicy.USE_OLDEST;

    public Transform _pInstanceContainerTransform => _instanceContainerOverride.OrNull() ?? Transform;

    /// <summary>A template, and how many copies of it the pool starts with.</summary>
    [SceneSet]
    public sealed class PrefabInfo
    {
        public SceneObject? _prefab;
        public int _count;
    }
}
