namespace VelmorEngine;

/// <summary>Makes objects by copying a template, and destroys those that it gets back.</summary>
public class BasicPrefabInstantiator : Component, IObjectInstantiator
{
    [SceneSet] public EngineObject? _prefab;

    public bool _pCanReuseInstances => false;

    public EngineObject? CreateInstance() => _prefab.OrNull() switch
    {
        SceneObject template => template.Copy(),
        Component template => template.Copy(),
        _ => null,
    };

    public void DestroyInstance(EngineObject? inst) => inst.OrNull()?.Destroy();
}
