using System.Net;
using System.Net.Sockets;
using VelmorEngine;

namespace TuvIsland.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    const string ClosedAtKey = "AOCE_ACT";

    /// <summary>The port of display number 0 over the network; display n listens n ports above it.</summary>
    const int FirstDisplayPort = 6000;

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_signal_is_a_clean_quit_that_writes_the_settings(string signal)
    {
        DateTime signalled;
        using (var game = new GameProcess(_folder.Path))
        {
            Xdo.Click(640, 360);
            signalled = DateTime.UtcNow;
            game.Signal(signal);

            (int exitCode, string errors) = game.WaitForExit();
            Assert.Equal(0, exitCode);
            Assert.DoesNotMatch("(?m)^(Error|Exception):", errors);
        }

        // The game stores when it was closed as it quits, so an older write, such as the one at the start, does not pass.
        using var host = new HeadlessHost(_folder.Path);
        Assert.InRange(StoredSettingsUtils.GetDateTime(ClosedAtKey, default).ToUniversalTime(), signalled, DateTime.UtcNow);
    }

    [Fact]
    public async Task A_signal_ends_a_start_that_waits()
    {
        // A display that takes the connection and never answers keeps the start waiting.
        using var silentDisplay = new TcpListener(IPAddress.Loopback, 0);
        silentDisplay.Start();
        int number = ((IPEndPoint)silentDisplay.LocalEndpoint).Port - FirstDisplayPort;
        using var game = new GameProcess(_folder.Path, display: $"127.0.0.1:{number}");
        using Socket waiting = await silentDisplay.AcceptSocketAsync().WaitAsync(GameProcess.Patience);

        game.Signal("TERM");
        game.WaitForExit();
    }

    [Fact]
    public void A_real_drag_walks_the_leader_and_the_quit_saves_where_it_got_to()
    {
        using (var game = new GameProcess(_folder.Path, ["--size", "640x360"]))
        {
            GameProcess.Await(() => Autosaves() > 0);
            Xdo.InGameWindow("mousemove --window %1 300 200 mousedown 1 mousemove --window %1 360 200");
            int before = Autosaves();
            GameProcess.Await(() => Autosaves() > before);
            Xdo.Run("mouseup 1");
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit().ExitCode);
        }

        using var host = new HeadlessHost(_folder.Path);
        Assert.True(StoredSettings.GetFloat("playerX", float.NaN) > Content.IslandMap.Start.X + 1);

        int Autosaves()
        {
            string path = _folder["KilnLog.txt"];
            if (!File.Exists(path)) return 0;
            using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd().AsSpan().Count("Autosave :");
        }
    }

    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--size=wide", "not a size")]
    [InlineData("--size=wide\nand\rhigh", @"'wide\u000Aand\u000Dhigh' is not a size")]
    [InlineData("@/dev/zero", "'@/dev/zero'")]
    [InlineData("@/etc/passwd", "'@/etc/passwd'")]
    [InlineData("[suggest]", "'[suggest]'")]
    public void A_bad_argument_is_refused_in_one_line(string option, string reason) =>
        AssertRefused(new GameProcess(_folder.Path, [option]), reason);

    [Fact]
    public void No_display_is_refused_in_one_line() =>
        AssertRefused(new GameProcess(_folder.Path, hasDisplay: false), "no display");

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        File.WriteAllText(_folder["file"], "");
        AssertRefused(new GameProcess(_folder["file/folder"]), "cannot be written");
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_refused_in_one_line()
    {
        Directory.CreateDirectory(_folder["settings.json.tmp"]);
        AssertRefused(new GameProcess(_folder.Path), "cannot be written");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_on_one_folder_is_refused_in_one_line_and_leaves_nothing_behind(bool isEverythingDeleted)
    {
        using var first = new HeadlessHost(_folder.Path);
        StoredSettings.Save();
        if (isEverythingDeleted)
        {
            foreach (string entry in Directory.GetFileSystemEntries(_folder.Path)) File.Delete(entry);
        }

        string[] before = Directory.GetFileSystemEntries(_folder.Path);
        AssertRefused(new GameProcess(_folder.Path), "Another game");
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path));
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        using (game)
        {
            (int exitCode, string errors) = game.WaitForExit();
            Assert.InRange(exitCode, 1, 2);
            Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        }
    }
}
