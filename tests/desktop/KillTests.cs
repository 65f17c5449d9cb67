using System.Diagnostics;
using VelmorEngine;
using Xunit.Abstractions;

namespace TuvIsland.Desktop.Tests;

/// <summary>Kills the real program again and again on one data folder. The variable TUV_KILLS asks for more rounds.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    const int UsualKills = 6;
    const string ClosedAtKey = "AOCE_ACT";

    static readonly Dictionary<string, string> Progress = new()
    {
        [GlobalDefines.SAVE_KEY_CURR_MONEY] = "4321", [GlobalDefines.SAVE_KEY_CURR_GEMS] = "7", ["chunk_0-15"] = "0",
    };

    readonly TemporaryFolder _folder = new();
    readonly Random _random = new(1);

    string Draft => _folder["settings.json.tmp"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_killed_game_leaves_a_whole_save_that_is_the_last_or_the_one_before()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("TUV_KILLS"), out int asked) ? asked : UsualKills;
        using (new HeadlessHost(_folder.Path))
        {
            foreach ((string key, string value) in Progress) StoredSettings.SetString(key, value);
        }

        int tornWrites = 0, newSaves = 0;
        DateTime savedAt = default;
        for (int round = 0; round < kills; round++)
        {
            DateTime oldDraft = File.GetLastWriteTimeUtc(Draft);
            using var game = new GameProcess(_folder.Path, ["--size", "320x180"]);
            AwaitMoment(game, round);

            Assert.DoesNotMatch("(?m)^(Error|Exception):|restored|damaged", game.Kill());
            if (File.Exists(Draft) && File.GetLastWriteTimeUtc(Draft) != oldDraft) tornWrites++;
            DateTime loaded = LoadWholeSave();
            Assert.True(loaded >= savedAt, "An older save has come back.");
            if (loaded > savedAt) newSaves++;
            savedAt = loaded;
        }

        output.WriteLine($"{kills} kills: {tornWrites} in the middle of a write, {newSaves} after a new save.");
        Assert.True(tornWrites + newSaves > 0, "The game never began to save.");
    }

    /// <summary>In turn: any moment from the launch on, the save on losing the focus, and the save of a quit.</summary>
    void AwaitMoment(GameProcess game, int round)
    {
        if (round % 3 != 0) Xdo.InGameWindow("windowfocus --sync %1");
        Thread.Sleep(_random.Next(3000));
        if (round % 3 == 0) return;

        (DateTime, DateTime) Written() => (File.GetLastWriteTimeUtc(Draft), File.GetLastWriteTimeUtc(_folder["settings.json"]));
        (DateTime, DateTime) before = Written();
        Task cause = Task.Run(round % 3 == 1 ? Xdo.TakeFocusAway : () => game.Signal("TERM"));

        // A write is over in a millisecond or two, so this spins. The kill comes in it, or between it and the next.
        var waited = Stopwatch.StartNew();
        while (Written() == before) Assert.True(waited.Elapsed < GameProcess.Patience, "The game does not save.");
        TimeSpan delay = TimeSpan.FromMilliseconds(20 * Math.Pow(_random.NextDouble(), 4));
        for (waited.Restart(); waited.Elapsed < delay;) Thread.SpinWait(1);
        game.Kill();
        cause.Wait();
    }

    /// <returns>When the save was made.</returns>
    DateTime LoadWholeSave()
    {
        using var host = new HeadlessHost(_folder.Path);
        Assert.Empty(host.Warnings);
        Assert.All(Progress, pair => Assert.Equal(pair.Value, StoredSettings.GetString(pair.Key)));
        return StoredSettingsUtils.GetDateTime(ClosedAtKey, default);
    }
}
