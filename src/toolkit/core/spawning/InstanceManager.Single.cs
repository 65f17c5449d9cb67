namespace VelmorEngine;

/// <summary>An instance manager of which there is only one: a second destroys its own object.</summary>
public abstract class InstanceManager<TSelf, InstanceT> : InstanceManager<InstanceT>
    where TSelf : InstanceManager<TSelf, InstanceT>
    where InstanceT : Component, InstanceManager<InstanceT>.IInstance
{
    public static TSelf? _pInstance { get; private set; }

    protected override void OnCreate()
    {
        if (_pInstance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        _pInstance = (TSelf)this;
        base.OnCreate();
    }

    protected override void OnRemove()
    {
        if (_pInstance == this) _pInstance = null;
    }
}
