/*
 * Hands a list of screen templates to the screen facade over several frames. LoadScreens rewinds
 * the index and raises the flag; Tick then takes one entry a call and, once past the last, goes to
 * FinishLoading. Without a facade Tick does nothing, so the job stays INITIALISING until there is
 * one.
 */
namespace VelmorEngine;

/// <summary>A screen template for a <see cref="ScreenLoader"/>, and whether it is the one to show.</summary>
[SceneSet]
public sealed class ScreenLoaderInfo(ScreenBase? template)
{
    public ScreenBase? screenBase = template;
    public bool immediatelyShowOnLoad;
}

/// <summary>The start-up job that loads screen templates, one a frame, and then shows the first that asks for it.</summary>
public sealed class ScreenLoader : InitialisationObject
{
    [SceneSet] public bool dontDestroyOnLoad = true;
    [SceneSet] public List<ScreenLoaderInfo?> screensToLoad = [];

    int _currentScreenLoad;
    int _numScreensToLoad;
    bool _isLoading;

    public void LoadScreens() => (_currentScreenLoad, _numScreensToLoad, _isLoading) = (0, screensToLoad.Count, true);

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad) SceneObject.KeepAcrossLoads();
        base.OnCreate();
    }

    protected override void startInitialising()
    {
        _currentState = InitialisationState.INITIALISING;
        LoadScreens();
    }

    protected override void Tick()
    {
        if (!_isLoading || Facades<ScreenFacade>.Instance is not { } facade) return;

        // The index is 0 only in the first working tick, because even an empty entry advances it.
        // Three entries finish in the fourth tick; an empty list begins and finishes in the same
        // one.
        if (_currentScreenLoad == 0) facade.BeginRegisteringScreens();
        if (_currentScreenLoad >= _numScreensToLoad) FinishLoading(facade);
        else if (screensToLoad[_currentScreenLoad++]?.screenBase is { } template) facade.LoadScreenPrefab(template);
    }

    void FinishLoading(ScreenFacade facade)
    {
        _isLoading = false;
        facade.EndRegisteringScreens();

        // The query is lazy, so the search stops at the first screen found. A marked entry whose
        // screen the facade does not find gives null, and the next marked one gets its turn.
        ScreenBase? first = screensToLoad
            .Select(info => info is { immediatelyShowOnLoad: true, screenBase.Name: var name } ? facade.FindScreen(name) : null)
            .FirstOrDefault(screen => screen is not null);
        if (first is not null) facade.ShowScreen(first);
        _currentState = InitialisationState.FINISHED;
    }
}
