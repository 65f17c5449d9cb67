/*
 * Plays whole scenarios, each in a process of its own, and judges them by exit code and last line
 * of output. The first case to ask for Started sets off all of Runs, and each case then awaits its
 * own task, while Processes limits how many play at once.
 */
using System.Diagnostics;

namespace Playtest.Tests;

public class ScenarioTests
{
    /// <summary>The longest first, so that the others run beside it.</summary>
    static readonly string[] Runs =
    [
        "island", "island --seed 10557 --fps 47", "soak-short", "rivals", "tutorial-restarts", "tutorial",
        "trade --fps 144", "trade --seed 5 --fps 144", "trade", "trade --fps 20", "walk --fps 144", "walk", "walk --fps 20",
        "tutorial --culture de-DE", "tutorial --culture tr-TR", "tutorial --culture ar-SA",
    ];

    /// <summary>
    /// Counted from the start of the process, so waiting for a turn costs a run nothing.
    /// </summary>
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);
    /// <summary>
    /// One process for each processor, but at most four: 2 processors give 2, and 16 give 4.
    /// </summary>
    static readonly SemaphoreSlim Processes = new(Math.Clamp(Environment.ProcessorCount, 1, 4));
    /// <summary>
    /// The arguments are the keys, so the same run listed twice would throw here.
    /// </summary>
    static readonly Lazy<Dictionary<string, Task<Outcome>>> Started = new(() => Runs.ToDictionary(run => run, Play));

    public static TheoryData<string> EveryRun => [.. Runs];

    [Theory]
    [MemberData(nameof(EveryRun))]
    public async Task A_scenario_passes(string arguments)
    {
        Outcome outcome = await Started.Value[arguments];

        Assert.True(outcome.ExitCode == 0, outcome.Errors + outcome.Output);
        Assert.StartsWith("PASS", outcome.LastLine);
    }

    [Fact]
    public async Task A_run_that_cannot_be_played_fails_with_its_reason()
    {
        using var folder = new TemporaryFolder();
        Outcome outcome = await Play($"walk --shots \"{folder.Path}\"");

        Assert.Equal(1, outcome.ExitCode);
        Assert.Matches("^FAIL walk .*display", outcome.LastLine);
    }

    static async Task<Outcome> Play(string arguments)
    {
        await Processes.WaitAsync();
        var start = new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "Playtest.dll")}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        using Process process = Process.Start(start)!;
        try
        {
            // Both streams are read while the process runs, as it would block on a full pipe that
            // nobody empties.
            Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
            await process.WaitForExitAsync().WaitAsync(LongestRun);
            return new Outcome(process.ExitCode, await output, await errors);
        }
        finally
        {
            // Giving up after LongestRun does not end the process, so it is killed before its
            // place is passed on.
            process.Kill(entireProcessTree: true);
            Processes.Release();
        }
    }

    sealed record Outcome(int ExitCode, string Output, string Errors)
    {
        public string LastLine => Output.TrimEnd().Split('\n')[^1];
    }
}
