namespace VelmorEngine;

/// <summary>The rule of the services that exist once without being a <see cref="VelmorMonoSingleton{T}"/>.</summary>
static class SoleInstance
{
    /// <summary>The first component is admitted, and survives scene loads. A second is reported and destroyed.</summary>
    public static bool Admits(Component newcomer, Component? holder, string logTag)
    {
        if (holder is null)
        {
            newcomer.SceneObject.KeepAcrossLoads();
            return true;
        }

        Log.Error(logTag + "Singleton instance already exists");
        newcomer.Destroy();
        return false;
    }
}
