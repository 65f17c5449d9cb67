namespace VelmorEngine;

/// <summary>The base of a data asset that exists once, as a resource of its name or in the scene's list of assets.</summary>
public abstract class VelmorScriptableSingleton<T> : DataAsset where T : VelmorScriptableSingleton<T>, new()
{
    static T? _instance;

    public static T _pInstance
    {
        get
        {
            if (_instance.Exists()) return _instance;

            _instance = Resources.LoadOptional<T>(typeof(T).Name)
                ?? VelmorScriptableObjectReference.GetScriptableObject<T>()
                ?? CreateStandIn();
            _instance.Initialise();
            return _instance;
        }
    }

    public static bool _pExists => _instance.Exists();

    public virtual void Initialise() { }

    static T CreateStandIn()
    {
        Log.Warning($"VelmorScriptableSingleton instance of type [{typeof(T).FullName}] couldn't be found. Does it exist? "
            + "Is it in a Resources folder, or has it been added to the VelmorScriptableObjectReference?");
        return new T();
    }
}
