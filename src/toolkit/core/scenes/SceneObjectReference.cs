namespace VelmorEngine;

/// <summary>Registers its object, or one component, under a name by which any scene can find it.</summary>
public class SceneObjectReference : Component
{
    const string LOG_TAG = "[SceneObjectReference] ";

    static readonly Dictionary<string, SceneObjectReference> _sReferencesDict = [];

    /// <summary>Empty means the object's name.</summary>
    [SceneSet] public string? _nameOverride;
    [SceneSet] public Component? _component;

    Type? _type;

    public string _pName => string.IsNullOrEmpty(_nameOverride) ? Name : _nameOverride;

    public static SceneObject? FindGameObject(string? name) => FindReference(name)?.SceneObject;

    /// <summary>The reference's own component when it is a T, or else the first T on its object.</summary>
    public static T? FindComponent<T>(string? name) where T : class =>
        FindReference(name) is { } reference ? reference._component.OrNull() as T ?? reference.Get<T>() : null;

    public static bool DoesReferenceMatchType(SceneObjectReference reference, Type type) =>
        type.IsAssignableFrom(reference._type);

    public static bool DoesReferenceExactlyMatchType(SceneObjectReference reference, Type type) => reference._type == type;

    /// <summary>Has to follow a change of the component.</summary>
    public void Initialize() => _type = _component.OrNull()?.GetType() ?? typeof(SceneObject);

    protected override void OnCreate()
    {
        Initialize();
        if (!_sReferencesDict.TryAdd(_pName, this)) Log.Error($"{LOG_TAG}Already registered reference named '{_pName}'");
    }

    protected override void OnRemove()
    {
        if (!_sReferencesDict.TryGetValue(_pName, out SceneObjectReference? registered))
            Log.Warning($"{LOG_TAG}Reference named '{_pName}' not registered");
        else if (registered == this) _sReferencesDict.Remove(_pName);
    }

    static SceneObjectReference? FindReference(string? name) =>
        string.IsNullOrEmpty(name) ? null : _sReferencesDict.GetValueOrDefault(name).OrNull();
}
