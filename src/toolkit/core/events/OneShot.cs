namespace VelmorEngine;

/// <summary>Callbacks that are cleared before they are raised, so that they can subscribe again.</summary>
static class OneShot
{
    public static T? Take<T>(ref T? callback) where T : Delegate
    {
        T? taken = callback;
        callback = null;
        return taken;
    }
}
