/*
 * Registers the first scene and an empty one, and builds the first scene's lasting services, its
 * interface and its start-up jobs. Build runs on each load of the scene: the first time it adds
 * everything, and later, when a ScreenFacade exists, only an IslandReloader. StartUp describes the
 * jobs as a graph, in which each names those it must wait for. The path leads from the loading
 * screen through the economy, the screens and the island to the game screen.
 */
namespace TuvIsland.Content;

/// <summary>The first scene: the services and screens that last the whole run, and the jobs that start the game.</summary>
public static class MainScene
{
    public const string Name = "Main";
    public const string EmptyName = "Empty";

    public static void Register(GameOptions options)
    {
        // The closure keeps the options, so a later load of the scene builds with the same ones.
        Scenes.Register(Name, draft => Build(draft, options));
        Scenes.Register(EmptyName, _ => { });
    }

    static void Build(SceneDraft draft, GameOptions options)
    {
        DebugTools.AddTo(draft);

        // The debug menu can load this scene again, and everything below has been kept from the first time.
        if (Facades<ScreenFacade>.Instance.Exists())
        {
            draft.Add("IslandReloader").Add<IslandReloader>();
            return;
        }

        SceneObject services = draft.Add("Services");
        services.AddChild("DataAssets").Add(new VelmorScriptableObjectReference { _scriptableObjects = [IslandScene.Settings] });
        services.AddChild("InternetTime").Add(new InternetTime
        {
            _timeUrl = options.TimeUrl ?? InternetTime.DEFAULT_TIME_URL, _initType = EInitializeType.START,
        });
        services.AddChild("AppSessionEvents").Add<AppSessionEvents>();
        services.AddChild("ScreenSleep")
            .Add(new SetScreenSleepTimeout { _sleepTimeout = SetScreenSleepTimeout.ESleepTimeout.NEVER_SLEEP });

        draft.Add(Interface());
        draft.Add(StartUp());
    }

    static SceneObject Interface()
    {
        var root = new SceneObject("Interface");
        root.Add<EventSystem>();
        root.Add<BackButtonHandler>();

        SceneObject canvas = root.AddArea("MainCanvas", new RectTransform());
        root.Add(new ScreenFacade { _uguiMainCanvas = canvas.Add<Canvas>() });
        // The loading screen is placed here and not left to the ScreenLoader job, because that job
        // waits for the one that shows it.
        canvas.AddChild(Screens.Loading().SceneObject);
        return root;
    }

    /// <summary>The job graph. No job waits for the internet time, so none waits for the network.</summary>
    static SceneObject StartUp()
    {
        var jobs = new SceneObject("StartUp");
        jobs.Add<InitialisationFacade>();

        // With no dependencies, this job needn't wait for another, so the curtain can be up before
        // the slow work.
        InitialisationObject curtain = Job("ShowLoadingScreen", new ScreenFlowInit { _screenName = Screens.LoadingName });
        InitialisationObject sound = jobs.AddChild(Sounds.Facade()).Require<SoundFacade>();
        InitialisationObject firstLaunch = Proxied("FirstLaunchChecker", new FirstLaunchChecker());
        InitialisationObject economy = Job("CurrencyController", new CurrencyController(), firstLaunch);

        ScreenBase[] templates = [Screens.Game(), .. Screens.Layers()];
        var loader = new ScreenLoader { screensToLoad = [.. templates.Select(template => new ScreenLoaderInfo(template))] };
        // Waiting for the curtain hides the loading of the screens, and waiting for the economy
        // means that the currencies are set up before any of these screens is made.
        InitialisationObject screens = Job("ScreenLoader", loader, curtain, economy);
        // The island waits for the sound as well as the screens, and through the screens for the
        // economy and the first-launch check.
        InitialisationObject island = Proxied("SceneLoader", new SceneLoader { levelName = IslandScene.Name }, screens, sound);
        Job("ShowGameScreen", new ScreenFlowInit { _screenName = Screens.GameName, _doClearHistory = true }, island);
        return jobs;

        InitialisationObject Job(string name, InitialisationObject job, params InitialisationObject[] after)
        {
            // A job without predecessors gets an empty list, not null. Dependencies are set before
            // the job joins the scene object, so they are there from its start.
            job._initDepends = [.. after];
            return jobs.AddChild(name).Add(job);
        }

        InitialisationObject Proxied(string name, Component target, params InitialisationObject[] after)
        {
            // For a component that isn't itself a job, a proxy takes its place in the graph. The
            // proxy is returned, not the target, so that later jobs can wait for it; both sit on
            // one scene object.
            InitialisationObject proxy = Job(name, new InitialisationProxy { _targetScript = target }, after);
            proxy.SceneObject.Add(target);
            return proxy;
        }
    }
}
