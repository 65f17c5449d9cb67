/*
 * Loads a scene over several frames or in one blocking call. Both ways end in PostLoad, which
 * updates the shared list of loaded names and then tells the waiting callback. LoadInSteps also
 * serves bundles, which it mounts before the load and unloads after it.
 */
namespace VelmorEngine;

public sealed partial class SceneLoader
{
    /// <summary>The ends of frames that pass before a load begins, so that the loading screen is seen first.</summary>
    const int DELAY_FRAMES = 2;
    const float CLEAN_UP_SECONDS = 0.1f;

    SceneLoad? levelLoader;

    /// <summary>
    /// Still false during the delay frames, and throughout a blocking load.
    /// </summary>
    public bool isLoading => levelLoader is { IsDone: false };

    /// <summary>From 0 to 1 while a step-by-step load runs, and 0 before and after.</summary>
    public float _pLoadingProgress => levelLoader?.Progress ?? 0;

    SceneLoadMode _pLoadMode => loadAdditively ? SceneLoadMode.Additive : SceneLoadMode.Single;

    bool LoadFromSceneList()
    {
        if (!Scenes.CanLoad(levelName))
        {
            Kiln.Log.Error($"[SceneLoader] There is no scene \"{levelName}\".");
            SafeCallOnLoadCompleteAction(false);
            return false;
        }

        // A blocking load has already run the callback by the time true is returned.
        if (loadAsync) StartRoutine(LoadInSteps(levelName, _pLoadMode));
        else LoadAtOnce(levelName, _pLoadMode);
        return true;
    }

    IEnumerator<Wait> LoadInSteps(string sceneName, SceneLoadMode mode, SceneBundle? bundle = null)
    {
        for (int i = 0; i < DELAY_FRAMES; i++) yield return Wait.EndOfFrame;

        TraceStart(sceneName, mode);
        bundle?.Mount();
        // A null load skips the wait and is reported as a failure.
        SceneLoad? load = levelLoader = Scenes.LoadInSteps(sceneName, mode);
        while (load is { IsDone: false }) yield return Wait.NextFrame;

        if (bundle is not null)
        {
            yield return Wait.EndOfFrame;
            bundle.Unload();
        }

        if (_isClearResourcesOnLoadComplete)
        {
            Resources.UnloadUnused();
            yield return Wait.Seconds(CLEAN_UP_SECONDS);
        }

        PostLoad(sceneName, mode, load is { HasSucceeded: true });
        // Another routine may have put its own load here meanwhile, and that one must stay.
        if (levelLoader == load) levelLoader = null;
    }

    void LoadAtOnce(string sceneName, SceneLoadMode mode)
    {
        TraceStart(sceneName, mode);
        bool success = Scenes.Load(sceneName, mode);
        if (_isClearResourcesOnLoadComplete) Resources.UnloadUnused();
        PostLoad(sceneName, mode, success);
    }

    void TraceStart(string sceneName, SceneLoadMode mode) =>
        Log((mode == SceneLoadMode.Additive ? "Loading scene additively: " : "Loading scene now: ") + sceneName, this);

    void PostLoad(string sceneName, SceneLoadMode mode, bool success)
    {
        if (success)
        {
            // A single load drops every name, an additive one only its own, so the newest stands
            // last: with A and B loaded, adding A again gives B, A.
            _sLoadedSceneNames.RemoveAll(name => mode == SceneLoadMode.Single || name == sceneName);
            _sLoadedSceneNames.Add(sceneName);
            Log($"Scene loading complete. Current level name [{Scenes.Active.Name}]", this);
        }

        // Comes after the list is updated, so the callback sees the new scene in it; a failure
        // leaves the list as it was.
        SafeCallOnLoadCompleteAction(success);
    }
}
