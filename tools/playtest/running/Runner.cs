using System.Diagnostics;
using TuvIsland.Desktop;

namespace Playtest;

/// <summary>Plays a scenario's sittings in turn. The game's state is static, so each restart is a new process.</summary>
sealed class Runner(Scenario scenario, RunOptions options)
{
    public const string ResumeOption = "--resume";

    /// <returns>The exit code.</returns>
    public int Run(string[] arguments)
    {
        var realTime = Stopwatch.StartNew();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("playtest-");
        var diary = new Diary();
        try
        {
            Sit(folder.FullName, diary);
            while (diary is { PlansToComeBack: true, Failure: null }) diary = SitInNewProcess(folder.FullName, diary, arguments);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        string times = $"{Game.Format(diary.Seconds)} of play in {realTime.Elapsed.TotalSeconds:F1} s";
        string details = string.Join("; ", [times, .. diary.Failure is null ? diary.Findings : [diary.Failure]]);
        string verdict = diary.Failure is null ? "PASS" : "FAIL";
        Console.WriteLine($"{verdict} {scenario.Name} (seed {options.Seed}, {options.FramesPerSecond} fps): {details}");
        return diary.Failure is null ? 0 : 1;
    }

    /// <summary>Plays one sitting for the process that started this one, which reads the outcome in the diary.</summary>
    public int Resume(string folder)
    {
        Diary diary = Diary.Read(folder);
        Sit(folder, diary);
        diary.Write(folder);
        return 0;
    }

    /// <summary>
    /// The sitting keeps to the game time that is left, and fails by itself past it. A game whose clock has stopped does
    /// not, and is seen only by the real time: it gets as much as the game time left, which a working game plays faster.
    /// </summary>
    Diary SitInNewProcess(string folder, Diary diary, string[] arguments)
    {
        diary.Write(folder);
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Runner).Assembly.Location] : [];
        using var process = Process.Start(program, [.. assembly, .. arguments, ResumeOption, folder]);
        double secondsLeft = Math.Max(scenario.LongestPlay - diary.Seconds, 0) + Game.LongestStart;
        if (!process.WaitForExit(TimeSpan.FromSeconds(secondsLeft)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            diary.Failure = $"expected that the restarted game ends within {secondsLeft:F0} s";
            return diary;
        }

        Diary after = Diary.Read(folder);
        if (process.ExitCode != 0) after.Failure = $"the restarted game ended with exit code {process.ExitCode}";
        return after;
    }

    void Sit(string folder, Diary diary)
    {
        bool isFirst = ++diary.Sittings == 1;
        diary.PlansToComeBack = false;
        try
        {
            using var game = new Game(Path.Combine(folder, "data"), options, diary, needsWindow: scenario.IsLive,
                scenario.LongestPlay);
            if (isFirst) scenario.Prepare(new PreparedSave());
            Play(game, isFirst ? scenario.Play : scenario.ComeBack);
        }
        catch (Exception exception)
        {
            if (exception is not (PlaytestFailure or NoDisplayException)) Console.Error.WriteLine(exception);
            diary.Failure ??= exception.Message;
        }
    }

    void Play(Game game, Action<Playtester> sitting)
    {
        try
        {
            game.Start(draws: scenario.IsLive);
            sitting(new Playtester(game));
        }
        catch (PlaytestFailure failure)
        {
            game.Diary.Failure = failure.Message;
            game.Photograph("failure");
            if (Player.GetInstance().Exists()) game.Say(Island.Situation());
        }
    }
}
