namespace TestSupport;

/// <summary>Runs the engine without a window, on a manual clock and injected input, as fast as it is asked to.</summary>
public sealed class HeadlessHost : IDisposable
{
    readonly DirectoryInfo? _temporaryFolder;

    /// <param name="dataFolder">The folder of the stored settings; by default a new one, which is deleted with the host.</param>
    /// <param name="seed">The start of all chance.</param>
    /// <param name="framesPerSecond">How finely <see cref="Step"/> cuts time.</param>
    /// <param name="packagedFolder">Where the files that come with the program lie, if not beside it.</param>
    public HeadlessHost(string? dataFolder = null, int seed = 1, int framesPerSecond = 60, string? packagedFolder = null)
    {
        if (dataFolder is null) _temporaryFolder = Directory.CreateTempSubdirectory("kiln-");
        FrameTime = 1.0 / framesPerSecond;

        var options = new EngineOptions(dataFolder ?? _temporaryFolder!.FullName, Clock, seed);
        Log.Written += Record;
        try
        {
            Engine = new Engine(packagedFolder is null ? options : options with { PackagedFolder = packagedFolder });
        }
        catch
        {
            Log.Written -= Record;
            throw;
        }
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; } = new();

    public InputQueue Input => Engine.Input;

    public double FrameTime { get; set; }

    /// <summary>The warnings logged so far.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The errors logged so far, and the exceptions with their stack traces.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Engine.RunFrame();
        }
    }

    /// <summary>Runs as many frames as cover a span of time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Runs until a condition holds, and says whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, double timeLimit = 10)
    {
        for (double end = Clock.Seconds + timeLimit; !condition(); Step())
        {
            if (Clock.Seconds >= end) return false;
        }

        return true;
    }

    /// <summary>Puts the finger down at a place and runs the frame that sees it.</summary>
    public void Press(Vector2 position)
    {
        Input.MovePointer(position);
        Input.SetPointerDown(true);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Input.MovePointer(position);
        Step();
    }

    public void Release()
    {
        Input.SetPointerDown(false);
        Step();
    }

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Tap(Key key)
    {
        Input.SetKeyDown(key, true);
        Input.SetKeyDown(key, false);
        Step(2);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Log.Written -= Record;
        if (Directory.Exists(_temporaryFolder?.FullName)) _temporaryFolder.Delete(recursive: true);
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning) Warnings.Add(entry.Message);
        else if (entry.Level == LogLevel.Error) Errors.Add(entry.Message);
        else if (entry.Level == LogLevel.Exception) Errors.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
