using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Measures the game with the whole island open, and prints a line for each figure. Times depend on the machine and its load,
/// so only the counts can fail the run.
/// </summary>
sealed class Bench : Scenario
{
    const int TopLevel = 20;
    const int OrdinaryCrowd = 14;
    const int FullCrowd = 60;
    const int SmallFight = 50, LargeFight = 100, HugeFight = 200;

    /// <summary>The share of a fight's two sides that must stand for a frame to count as one of the full fight.</summary>
    const double FullShare = 0.9;

    /// <summary>A software rasteriser would take minutes to draw a whole fight, so one frame in so many is drawn.</summary>
    const int LowEvery = 15, HighEvery = 120;

    readonly List<string> _excesses = [];

    public override string Name => "bench";

    public override bool IsLive => true;

    public override void Prepare(PreparedSave save)
    {
        save.SkipTutorial();
        save.SetLevel(TopLevel);
        save.OpenWholeIsland();
    }

    public override void Play(Playtester player)
    {
        using var process = Process.GetCurrentProcess();
        Print("start_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);

        // The first fight is the warm-up.
        var arena = new Arena(player);
        DrawFight(arena, player.Game);
        MeasureOrdinaryPlay(arena, player.Game);
        MeasureWalk(arena, player.Game);
        MeasureFights(arena, player.Game);

        process.Refresh();
        Print("peak_mb", process.PeakWorkingSet64 / (double)(1 << 20));
        Expect.That(_excesses.Count == 0, string.Join(", and ", _excesses));
    }

    static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {Math.Round(value, value < 100 ? 3 : 0)}"));

    static void MeasureOrdinaryPlay(Arena arena, Game game)
    {
        arena.Muster(OrdinaryCrowd);
        foreach (int quality in (int[])[Quality.Low, Quality.Medium, Quality.High])
        {
            Frames warmUp = new(game), frames = new(game);
            arena.Stroll(frames: 5, () => warmUp.Run(quality));
            arena.Stroll(frames: 30, () => frames.Run(quality));
            Print($"frame_ms_{Quality.Current.Name.ToLowerInvariant()}", frames.TimeOf(share: 0.5));
        }
    }

    static (Frames Low, Frames AfterLow, Frames High) DrawFight(Arena arena, Game game)
    {
        // The frame after a drawn one finds the caches as cold as a drawn frame's own simulation does.
        Frames low = new(game), afterLow = new(game), high = new(game);
        arena.Fight(LargeFight, frame =>
        {
            if (frame % LowEvery == 0) low.Run(Quality.Low);
            else if (frame % LowEvery == 1) afterLow.Run();
            else if (frame % HighEvery == 2) high.Run(Quality.High);
            else game.Step();
        });
        return (low, afterLow, high);
    }

    void Count(string name, double value, int limit)
    {
        Print(name, value);
        if (value > limit) _excesses.Add($"{name} is at most {limit}");
    }

    void MeasureWalk(Arena arena, Game game)
    {
        Frames frames = new(game);
        arena.Muster(FullCrowd);
        Quality.Level = Quality.Low;

        // The warm-up has everything along the road drawn once.
        arena.Stroll(frames: 600, () => game.Step(game.FrameTime, draws: Time.FrameCount % LowEvery == 0));
        arena.Stroll(frames: 300, () => frames.Run(Quality.Low));
        Count("walk_bytes", frames.MeanBytes, limit: 2048);
    }

    void MeasureFights(Arena arena, Game game)
    {
        Frames small = Simulate(SmallFight), large = new(game), full = new(game);
        arena.Fight(LargeFight, _ => large.Run(alsoInto: IsFull(LargeFight) ? full : null));
        Frames huge = Simulate(HugeFight);
        Print("fight_ms", large.MeanTime);
        Print("fight_ms_full", full.MeanTime);
        Print("fight_spike", large.TimeOf(share: 0.99) / large.MeanTime);
        Print("fight_scale", huge.MeanTime / small.MeanTime);

        (Frames low, Frames afterLow, Frames high) = DrawFight(arena, game);
        Print("sim_share", afterLow.MeanTime / low.MeanTime);
        Count("fight_bytes", Math.Max(large.MeanBytes, low.MeanBytes), limit: 16384);
        Count("draw_calls", high.MostDrawCalls, limit: 150);

        Frames Simulate(int side)
        {
            Frames frames = new(game);
            arena.Fight(side, _ => frames.Run());
            return frames;
        }

        // Fighters fall as a fight goes on, so its mean speaks of fewer than it started with.
        static bool IsFull(int side) => TuvMenSpawner.GetGroupSize() + TuvMenSpawner.GetPVPGroupSize() >= FullShare * 2 * side;
    }
}
