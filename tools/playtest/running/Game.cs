using System.Text.RegularExpressions;
using TuvIsland.Content;
using TuvIsland.Desktop;

namespace Playtest;

/// <summary>One sitting of the real game, on a clock that moves only when a frame is asked for.</summary>
sealed partial class Game : IDisposable
{
    /// <summary>The discard port of this computer, where nobody answers.</summary>
    const string TimeUrl = "http://127.0.0.1:9/";

    public const double LongestStart = 30;

    readonly RunOptions _options;
    readonly double _longestPlay;
    readonly ManualClock _clock = new();
    readonly DesktopHost? _window;
    string? _firstError;

    /// <param name="longestPlay">The game time of all sittings, past which the run fails.</param>
    public Game(string dataFolder, RunOptions options, Diary diary, bool needsWindow, double longestPlay)
    {
        (_options, Diary, _longestPlay) = (options, diary, longestPlay);
        Log.Written += Listen;
        int seed = options.Seed + 1000 * (diary.Sittings - 1);
        if (options.ShotsFolder is not null) Directory.CreateDirectory(options.ShotsFolder);
        if (options.ShotsFolder is not null || needsWindow)
        {
            _window = new DesktopHost(new HostOptions
            {
                DataFolder = dataFolder,
                Clock = _clock,
                Seed = seed,
                Size = options.Size,
                ReadsInput = false,
            });
        }

        Engine = _window?.Engine ?? new Engine(new EngineOptions(dataFolder, _clock, seed)) { DisplaySize = options.Size };
    }

    public Engine Engine { get; }

    public Diary Diary { get; }

    /// <summary>The game time of this sitting and those before it.</summary>
    public double Seconds => Diary.Seconds;

    public double FrameTime => 1.0 / _options.FramesPerSecond;

    public static string Format(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>Starts the game, and waits until the leader can be steered.</summary>
    public void Start(bool draws)
    {
        GameContent.Start(new GameOptions(TimeUrl));
        while (!Player.GetInstance().Exists() || Hud.FreeSpot() is null)
        {
            Expect.That(_clock.Seconds < LongestStart, $"the game starts within {LongestStart} s");
            Step(FrameTime, draws);
        }

        Step();
    }

    public void Step() => Step(FrameTime, draws: false);

    public void Step(double seconds, bool draws)
    {
        Expect.That(Seconds < _longestPlay, $"the scenario is played out within {Format(_longestPlay)}");
        RunFrame(seconds, draws);
        FailOnError();
    }

    public void Say(string line) => Console.WriteLine($"{Format(Seconds),6}  {line}");

    /// <summary>Reports how far the player has come, with a picture if there is a window.</summary>
    public void Milestone(string name)
    {
        Say(name);
        Photograph(name);
        FailOnError();
    }

    /// <summary>Takes one frame with a window or without, so that both play the same game.</summary>
    public void Photograph(string name)
    {
        string file = $"{++Diary.Milestones:000}-{NotAWord().Replace(name.ToLowerInvariant(), "-").Trim('-')}.png";
        if (_options.ShotsFolder is { } folder) _window!.SaveScreenshot(Path.Combine(folder, file));
        RunFrame(FrameTime, draws: true);
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        (_window as IDisposable ?? Engine).Dispose();
        Log.Written -= Listen;
        Diary.Failure ??= _firstError;
    }

    [GeneratedRegex(@"\W+")]
    private static partial Regex NotAWord();

    void RunFrame(double seconds, bool draws)
    {
        _clock.Advance(seconds);
        Diary.Seconds += Math.Min(seconds, Math.Max(FrameTime, Time.LongestFrame));
        if (draws && _window is not null) _window.RunFrame();
        else Engine.RunFrame(draws: false);
    }

    void FailOnError()
    {
        if (_firstError is not null) throw new PlaytestFailure(_firstError);
    }

    void Listen(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception) || _firstError is not null) return;
        Console.Error.WriteLine($"{entry.Level}: {entry.Message}\n{entry.StackTrace.TrimEnd()}");
        _firstError = $"the game logged: {entry.Message.ReplaceLineEndings(" ")}";
    }
}
