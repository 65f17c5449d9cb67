using System.Reflection;

namespace Kiln;

/// <summary>
/// One run of the engine: its objects, its clocks and its services. A host makes it, feeds it input and asks it for frames;
/// the game reaches it through the static fronts (<see cref="Kiln.Time"/>, <see cref="Scenes"/>, <see cref="Find"/>, ...).
/// </summary>
public sealed partial class Engine : IDisposable
{
    static Engine? _current;

    readonly Dictionary<Type, object> _services = [];
    bool _hasFocus = true;
    bool _isPaused;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another game is using it.</exception>
    public Engine(EngineOptions options)
    {
        if (_current is not null) throw new InvalidOperationException("An engine is already running.");

        Options = options;
        Random = new Random(options.Seed);
        Time = new FrameClock(options.Clock);
        Settings = new SettingsStore(options.DataFolder);
        _current = this;
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }

    /// <summary>Where the host reports what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The size of the window in pixels, which the host keeps up to date.</summary>
    public (int Width, int Height) DisplaySize
    {
        get;
        set => field = (Math.Max(1, value.Width), Math.Max(1, value.Height));
    } = (1280, 720);

    public bool IsQuitRequested { get; internal set; }

    internal bool IsQuitting { get; private set; }

    internal Random Random { get; }

    internal FrameClock Time { get; }

    internal SettingsStore Settings { get; }

    internal ObjectWorld Objects { get; } = new();

    internal SceneDirector SceneDirector { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal MainThread MainThread { get; } = new();

    /// <summary>
    /// This run's one instance of a service, made on first use. A service joins the frame by calling <see cref="Schedule"/>
    /// in its constructor, and is disposed with the engine if it can be.
    /// </summary>
    public static T Service<T>() where T : class, new()
    {
        if (Provided<T>() is { } known) return known;
        var service = new T();
        Current.Provide(service);
        return service;
    }

    /// <summary>What the host has supplied for an interface to the device, if anything.</summary>
    public static T? Provided<T>() where T : class => (T?)Current._services.GetValueOrDefault(typeof(T));

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>
    /// Runs the <see cref="RunAtLoadAttribute"/> methods of the given assemblies, and then loads the first scene.
    /// </summary>
    public void Boot(params Assembly[] assemblies)
    {
        using MainThread.Scope scope = MainThread.Enter();
        foreach (Action hook in assemblies.SelectMany(RunAtLoadAttribute.HooksOf)) Log.Guard(hook);
        if (Scenes.Names.Count > 0) Scenes.Load(0);
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == _hasFocus) return;
        _hasFocus = hasFocus;
        Broadcast(Call.OnAppFocus, hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == _isPaused) return;
        _isPaused = isPaused;
        Broadcast(Call.OnAppPause, isPaused);
    }

    /// <summary>Quits: tells every component, removes every object and writes the stored settings a last time.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        IsQuitting = true;

        Broadcast(Call.OnAppQuit);
        SceneDirector.UnloadEverything();
        Settings.Save();

        foreach (IDisposable service in _services.Values.OfType<IDisposable>().Distinct().ToArray()) service.Dispose();
        Settings.Dispose();
        _current = null;
    }

    void Broadcast(Call call, bool state = false)
    {
        using MainThread.Scope scope = MainThread.Enter();
        foreach (Component component in Scenes.AllObjects().SelectMany(target => target.Components).ToArray())
        {
            if (component.IsRunning) component.Receive(call, state: state);
        }
    }
}
