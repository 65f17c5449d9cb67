namespace VelmorEngine;

/// <summary>Makes and releases scene objects for a spawner.</summary>
public interface IObjectInstantiator
{
    EngineObject? CreateInstance();

    void DestroyInstance(EngineObject? inst);

    /// <summary>Whether an instance that is still in use may be handed out again.</summary>
    bool _pCanReuseInstances { get; }
}
