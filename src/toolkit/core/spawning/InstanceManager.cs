namespace VelmorEngine;

/// <summary>Keeps the live instances of one kind, drawn from a pool, and tells each when it is made and removed.</summary>
public abstract partial class InstanceManager<InstanceT> : Component, IObjectDestroyer<InstanceT>
    where InstanceT : Component, InstanceManager<InstanceT>.IInstance
{
    const string LOG_TAG = "[InstanceManager] ";

    /// <summary>The component on the pool's template that the manager deals with.</summary>
    public interface IInstance
    {
        /// <summary>The instance's own node, which holds the instance.</summary>
        LinkedListNode<InstanceT> _pInstanceListNode { get; }

        /// <summary>Set while the instance is live, so that it can remove itself.</summary>
        IObjectDestroyer<InstanceT>? _pInstanceDestroyer { set; }

        void OnInstanceCreated();

        void OnDestroyInstance();
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<InstanceT> _pInstances => _pInstanceList;

    protected LinkedList<InstanceT> _pInstanceList { get; } = [];

    public virtual void DestroyObject(InstanceT obj) => DestroyInstance(obj);

    protected InstanceT? CreateInstance()
    {
        Log.Info(LOG_TAG + "CreateInstance");
        if (_prefabPool?.AllocateFromPool() is not { } copy) return null;

        InstanceT? inst = copy.Get<InstanceT>();
        Log.Info($"{LOG_TAG}AllocateInstance: {inst}");
        if (inst is null) return null;

        // A pool that reuses its oldest copy hands out an instance that is still live.
        if (IsLive(inst)) Retire(inst);
        _pInstanceList.AddLast(inst._pInstanceListNode);
        inst._pInstanceDestroyer = this;
        OnInstanceCreated(inst);
        inst.OnInstanceCreated();
        return inst;
    }

    /// <summary>Leaves an instance alone that is not live.</summary>
    protected void DestroyInstance(InstanceT inst)
    {
        if (!IsLive(inst)) return;

        Log.Info($"{LOG_TAG}DestroyInstance: {inst}");
        Retire(inst);
        Log.Info($"{LOG_TAG}FreeInstance: {inst}");
        _prefabPool?.ReturnToPool(inst.SceneObject);
    }

    protected void DestroyAllInstances()
    {
        Log.Info(LOG_TAG + "DestroyAllInstances");
        foreach (InstanceT inst in _pInstanceList.ToArray()) DestroyInstance(inst);
    }

    protected virtual void OnInstanceCreated(InstanceT inst) => Log.Info($"{LOG_TAG}OnInstanceCreated: {inst}");

    protected virtual void OnDestroyInstance(InstanceT inst) => Log.Info($"{LOG_TAG}OnDestroyInstance: {inst}");

    protected virtual void OnSetInstanceStateAllocated(InstanceT inst)
    {
        Log.Info($"{LOG_TAG}OnSetInstanceStateAllocated: {inst}");
        inst.SceneObject.IsActive = true;
    }

    protected virtual void OnSetInstanceStateFree(InstanceT inst)
    {
        Log.Info($"{LOG_TAG}OnSetInstanceStateFree: {inst}");
        inst.SceneObject.IsActive = false;
    }

    bool IsLive(InstanceT inst) => inst._pInstanceListNode.List == _pInstanceList;

    void Retire(InstanceT inst)
    {
        inst.OnDestroyInstance();
        OnDestroyInstance(inst);
        _pInstanceList.Remove(inst._pInstanceListNode);
        inst._pInstanceDestroyer = null;
    }
}
