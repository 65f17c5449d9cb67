using System.Diagnostics;

namespace VelmorEngine;

/// <summary>Loads a level scene, on request or as a start-up job, and remembers which scenes all loaders have loaded.</summary>
public sealed partial class SceneLoader : Component, InitialisationProxy.ITarget
{
    static readonly List<string> _sLoadedSceneNames = [];

    [SceneSet] public string levelName = "";

    /// <summary>Take the scene from a bundle file of its name rather than from the build's scene list.</summary>
    [SceneSet] public bool assetbundle;
    [SceneSet] public bool forceLoadIfAlreadyLoaded;
    [SceneSet] public bool loadAdditively;

    /// <summary>Load over several frames rather than in one blocking call.</summary>
    [SceneSet] public bool loadAsync = true;
    [SceneSet] public bool _isClearResourcesOnLoadComplete;
    [SceneSet] public bool _dontDestroyOnLoad = true;

    Action<bool>? _onLoadCompleteAction;

    public static string? _pLastLoadedSceneName => _sLoadedSceneNames.LastOrDefault();

    public InitialisationState _pInitialisationState { get; set; }

    public static bool IsSceneLoaded(string sceneName) => _sLoadedSceneNames.Contains(sceneName);

    public static bool IsSceneLoadedLast(string sceneName) => _sLoadedSceneNames is [.., var last] && last == sceneName;

    /// <summary>The folder in which scene bundles lie.</summary>
    public static string GetPlatformFolder() => "Android";

    /// <inheritdoc cref="InitialisationFacade.Log"/>
    [Conditional("VELMOR_TRACE")]
    public static void Log(string message, EngineObject? o = null) => InitialisationFacade.Log(message, o);

    /// <summary>
    /// Starts to load <see cref="levelName"/>; false when no load is needed or possible. The callback hears once whether the
    /// scene is there, and hears false when another attempt takes its place.
    /// </summary>
    public bool AttemptLoadLevel(Action<bool>? onLoadComplete = null)
    {
        Log($"Attempting to load level [{levelName}]", this);
        SafeCallOnLoadCompleteAction(false);
        _onLoadCompleteAction = onLoadComplete;

        if (IsSceneLoaded(levelName) && !forceLoadIfAlreadyLoaded)
        {
            SafeCallOnLoadCompleteAction(true);
            return false;
        }

        return assetbundle ? LoadFromBundle() : LoadFromSceneList();
    }

    /// <summary>Does nothing: the loading screen reads <see cref="_pLoadingProgress"/> for itself.</summary>
    public void UpdateLoadingFeedback() { }

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        if (!AttemptLoadLevel(Finish)) Finish(false);

        void Finish(bool success) => _pInitialisationState = InitialisationState.FINISHED;
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    protected override void OnCreate()
    {
        if (_dontDestroyOnLoad) SceneObject.KeepAcrossLoads();
    }

    void SafeCallOnLoadCompleteAction(bool success) => OneShot.Take(ref _onLoadCompleteAction)?.Invoke(success);
}
