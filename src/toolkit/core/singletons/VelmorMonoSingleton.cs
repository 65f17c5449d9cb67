namespace VelmorEngine;

/// <summary>
/// The base of a component that exists once: it is found, copied from a template of its name, or made on first use.
/// </summary>
public abstract class VelmorMonoSingleton<T> : Component where T : VelmorMonoSingleton<T>, new()
{
    static T? _instance;
    static bool _hasBeenInitialised;
    static bool _hasBeenFinalDestroyed;

    [SceneSet] public bool _dontDestroyOnLoad = true;
    [SceneSet] public bool _isAutoInitialise = true;
    [SceneSet] public bool _allowBeingDestroyed;

    /// <summary>The instance; null only after its final destruction, so that shutting down does not make it again.</summary>
    public static T? _pInstance
    {
        get
        {
            if (_hasBeenFinalDestroyed) return null;
            if (_instance.Exists()) return _instance;

            _instance = Find.First<T>()
                ?? Resources.LoadOptional<T>(typeof(T).Name)?.Copy()
                ?? SceneObject.Create(typeof(T).FullName!).Add<T>();
            if (_hasBeenInitialised) return _instance;

            if (_instance._isAutoInitialise) _instance.Initialise();
            else Log.Error($"{typeof(T).FullName} was not initialised before it's instance was accessed!");
            return _instance;
        }
    }

    public static bool _pExists => _instance.Exists();

    public static bool _pIsInitialised => _pExists && _hasBeenInitialised;

    protected void Initialise()
    {
        OnInitialise();
        _hasBeenInitialised = true;
    }

    protected virtual void OnInitialise() { }

    /// <summary>
    /// Asked of the registered instance when a second copy appears. Unless it answers true, the copy is destroyed.
    /// </summary>
    protected virtual bool OnResolveSingletonConflict(T newInstance) => false;

    protected override void OnCreate()
    {
        if (_dontDestroyOnLoad) SceneObject.KeepAcrossLoads();

        if (!_pExists && !_hasBeenFinalDestroyed)
        {
            _instance = (T)this;
            if (_isAutoInitialise && !_hasBeenInitialised) Initialise();
        }
        else if (_instance != this && _instance?.OnResolveSingletonConflict((T)this) != true)
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnRemove()
    {
        if (_instance != this) return;
        _instance = null;
        _hasBeenFinalDestroyed = !_allowBeingDestroyed;
        _hasBeenInitialised = false;
    }
}
