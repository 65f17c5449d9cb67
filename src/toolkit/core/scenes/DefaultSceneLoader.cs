namespace VelmorEngine;

/// <summary>Loads the build's scenes by name, through one loader that it makes at first use.</summary>
public static class DefaultSceneLoader
{
    const string LOG_TAG = "[DefaultSceneLoader]";
    const string EMPTY_SCENE_NAME = "Empty";

    static SceneLoader? _instance;

    /// <summary>
    /// False when no load begins. It can hold the callback back until the new scene's start-up jobs have finished, and keep
    /// those jobs from showing a screen.
    /// </summary>
    public static bool LoadLevel(
        string? sceneName, bool isAsync = true, bool isAdditive = false, bool isReload = false, Action? onComplete = null,
        bool isWaitForSceneInit = false, bool isIgnoreScreenFlowInit = false)
    {
        if (string.IsNullOrEmpty(sceneName)) return Refuse("sceneName is null or empty");
        if (!IsInBuildSettings(sceneName)) return Refuse($"Scene \"{sceneName}\" is not in build settings");

        SceneLoader loader = CheckCreateInstance();
        (loader.levelName, loader.assetbundle, loader.forceLoadIfAlreadyLoaded) = (sceneName, false, isReload);
        (loader.loadAdditively, loader.loadAsync) = (isAdditive, isAsync);
        if (isIgnoreScreenFlowInit) ScreenFlowInit.DisableAll(loader);

        return loader.AttemptLoadLevel(success =>
        {
            bool mayWait = isWaitForSceneInit && success && InitialisationFacade._pExists;
            if (mayWait && InitialisationFacade._pInstance is { _pHasFinished: false } startUp) startUp._pOnFinished += Finish;
            else Finish();
        });

        void Finish()
        {
            if (isIgnoreScreenFlowInit) ScreenFlowInit.ReenableAll(loader);
            onComplete?.Invoke();
        }
    }

    public static bool ReloadLevel(
        Action? onComplete = null, bool isWaitForSceneInit = false, bool isIgnoreScreenFlowInit = false) =>
        LoadLevel(
            SceneLoader._pLastLoadedSceneName, isAsync: true, isAdditive: false, isReload: true,
            onComplete, isWaitForSceneInit, isIgnoreScreenFlowInit);

    /// <summary>Empties the world, for which the build needs a scene named "Empty".</summary>
    public static bool ClearScene(bool isAsync = true, Action? onComplete = null) =>
        LoadLevel(EMPTY_SCENE_NAME, isAsync, onComplete: onComplete);

    public static bool IsInBuildSettings(string sceneName) => Scenes.Names.Contains(sceneName, StringComparer.CurrentCulture);

    public static SceneLoader CheckCreateInstance() =>
        _instance = _instance.OrNull() ?? SceneObject.Create(nameof(DefaultSceneLoader)).Add<SceneLoader>();

    static bool Refuse(string reason)
    {
        Log.Error($"{LOG_TAG} LoadLevel() - {reason}");
        return false;
    }
}
