namespace VelmorEngine;

/// <summary>The one registered instance of a facade type.</summary>
public static class Facades<T> where T : class
{
    public static T? Instance { get; private set; }

    /// <summary>Stores the instance; null clears the slot.</summary>
    public static void Register(T? instance)
    {
        if (instance is not null && Instance is not null)
            Log.Warning($"Overwritten pre-existing singleton reference for {typeof(T).FullName}");
        Instance = instance;
    }
}
