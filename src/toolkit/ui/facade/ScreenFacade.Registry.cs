namespace VelmorEngine;

public sealed partial class ScreenFacade
{
    readonly List<ScreenBase> _screens = [];
    readonly Dictionary<Type, ScreenBase> _screenSingletons = [];
    readonly JobCounter _screenRegistrationJobs;

    public static event Action<ScreenBase>? _pOnRegisterScreen;

    /// <summary>Opens a batch of registrations. The screens are sorted and told of each other when the last batch ends.</summary>
    public void BeginRegisteringScreens() => _screenRegistrationJobs.BeginJob();

    public void EndRegisteringScreens() => _screenRegistrationJobs.EndJob();

    /// <summary>Registers a copy of a template, under the same name. It is not created until it is first shown.</summary>
    public ScreenBase LoadScreenPrefab(ScreenBase template)
    {
        ScreenBase screen = template.CopyUnplaced();
        screen.Name = template.Name;
        screen.Transform.LocalScale = Vector3.One;
        screen.SceneObject.IsActive = false;
        screen.SceneObject.Place(RootFor(template));
        RegisterScreen(screen);
        return screen;
    }

    public ScreenBase? FindScreen(string screenName) => _screens.Find(screen => screen.Exists() && screen.Name == screenName);

    /// <summary>The first screen registered that is of exactly this type.</summary>
    public T? GetScreenInstance<T>() where T : ScreenBase => (T?)_screenSingletons.GetValueOrDefault(typeof(T));

    Transform RootFor(ScreenBase template)
    {
        if (template._pIsUseSecondaryRootCanvas)
        {
            if (_secondaryCanvas.Exists()) return _secondaryCanvas.Transform;
            Kiln.Log.Error(LOG_TAG + "No secondary canvas");
        }

        return _uguiMainCanvas.OrNull()?.Transform ?? Transform;
    }

    void RegisterScreen(ScreenBase screen)
    {
        BeginRegisteringScreens();
        if (!_screens.Contains(screen)) _screens.Add(screen);

        Type type = screen.GetType();
        if (!_screenSingletons.TryAdd(type, screen) && _screenSingletons[type] != screen)
            Kiln.Log.Error($"{LOG_TAG}Different {type.Name} singleton already registered!");

        screen.RegisterScreen();
        _pOnRegisterScreen?.Invoke(screen);
        EndRegisteringScreens();
        Log($"Screen Registered [{type.Name}]", screen);
    }

    void OnEndScreenRegistrationJobs()
    {
        CheckRefreshScreenOrder();

        // By index, because a screen's hook may load further screens.
        for (int i = 0; i < _screens.Count; i++) _screens[i].OrNull()?.OnNewScreensRegistered();
    }

    void CheckRefreshScreenOrder()
    {
        if (_screenRegistrationJobs._pHasJobs) return;
        foreach ((int index, ScreenBase screen) in _screens.Where(Existence.Exists).OrderBy(each => each._pDepth).Index())
            screen.Transform.SiblingIndex = index;
    }
}
