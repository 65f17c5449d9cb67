namespace VelmorEngine;

/// <summary>The scene's list of data assets, which are looked up by type.</summary>
public sealed class VelmorScriptableObjectReference : VelmorMonoSingleton<VelmorScriptableObjectReference>
{
    static DataAsset?[]? _scriptableObjectsArray;

    [SceneSet] public DataAsset?[]? _scriptableObjects;

    public static T? GetScriptableObject<T>() where T : DataAsset
    {
        foreach (DataAsset? asset in _scriptableObjectsArray ??= GetAllScriptableObjects())
        {
            if (asset is T match) return match;
        }

        return null;
    }

    /// <summary>Hands the scene's array over to the caller: the reference object no longer holds it afterwards.</summary>
    public static DataAsset?[] GetAllScriptableObjects()
    {
        if (_pInstance is not { _scriptableObjects: { } assets } reference) return [];
        reference._scriptableObjects = null;
        return assets;
    }

    protected override void OnRemove()
    {
        bool wasRegistered = _pExists;
        base.OnRemove();

        // The cache holds the only copy of the registered object's array, so a duplicate must not take it along.
        if (wasRegistered && !_pExists) _scriptableObjectsArray = null;
    }
}
