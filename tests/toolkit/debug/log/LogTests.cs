/*
 * Checks the places a log message can end up: the LogBuffer ring, the viewer's LogData lines and
 * the file that DebugLogSerializer writes. The first two are mostly fed directly, the file through
 * Log and the host's frames. Tests of the file depend on what lies at KilnLog.txt before the
 * writer is added.
 */
namespace VelmorEngine.Tests;

public class LogTests
{
    [Fact]
    public void A_ring_keeps_the_newest_entries_that_fit_wherever_they_cross_its_end() => Fresh.Run(host =>
    {
        var buffer = new LogBuffer(LogBuffer.EBufferSize.TEST, isShowTimeStamp: false);
        List<string> kept = [];
        // An entry costs its length plus 3, and 31 fit. Lengths 0, 7 and 14 cost 3 + 10 + 17 = 30
        // and stay together; the next, 21, costs 24 and pushes those three out. As 7 and 29 share
        // no factor, the lengths from 0 to 28 all occur, at shifting places in the ring.
        for (int i = 0; i < 200; i++)
        {
            kept.Add(string.Concat(Enumerable.Range(i, i * 7 % 29).Select(n => (char)('A' + n % 26))));
            buffer.Log(kept[^1]);
            while (kept.Sum(text => text.Length + 3) > 31) kept.RemoveAt(0);
            Assert.Equal(string.Concat(kept.Select(text => text + Environment.NewLine)), buffer.ToString());
        }

        // 29 + 3 = 32 is one more than fits. The message is refused with an error, and the drop
        // count shows that no older entry made room for it.
        buffer.Log(new string('x', 29));
        Assert.Equal(["[LogBuffer] message too long"], host.Errors);
        Assert.Equal(200 - kept.Count, buffer._dropCount);
    });

    [Fact]
    public void A_ring_stamps_its_entries_and_replays_them_at_their_levels() => Fresh.Run(host =>
    {
        var buffer = new LogBuffer(LogBuffer.EBufferSize._128K, isShowTimeStamp: true);
        // Longer than a 16-bit length could express, and still expected back whole.
        string huge = new('e', 70_000);
        host.Clock.Advance(1.5);
        buffer.LogWarning("w");
        buffer.LogError(huge);
        Assert.Equal($"WARN: @1.5: w\nERROR: @1.5: {huge}\n", buffer.ToString().ReplaceLineEndings("\n"));

        buffer.DumpToKilnLog("X ", isClearLog: true);
        Assert.Equal(("X @1.5: w", $"X @1.5: {huge}", ""), (host.Warnings.Single(), host.Errors.Single(), buffer.ToString()));
    });

    [Fact]
    public void The_viewer_s_lines_are_filtered_cut_and_recycled_oldest_first()
    {
        var data = new LogData(poolSize: 2, partMessageLength: 4) { _pLineFilter = (message, _, _) => message != "noise" };
        List<string> removed = [];
        data._pOnLineRemoved += line => removed.Add(line._pPartMessage);

        // The filter stops noise, so third is the entry that finds both lines taken and removes
        // first. Reset then removes the other two in the same order, reported in their shortened
        // form.
        foreach (string message in new[] { "first", "noise", "two", "third" }) data.OnLog(message, "", LogLevel.Info);
        data._pIsLoggingPaused = true;
        data.OnLog("paused", "", LogLevel.Info);
        Assert.Equal(["two", "third"], data.Select(line => line._pFullMessage));

        data.Reset();
        Assert.Equal(["firs", "two", "thir"], removed);
        Assert.Null(data._pLastLine);
    }

    [Fact]
    public void The_file_starts_afresh_holds_each_record_and_ends_with_the_quit()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["KilnLog.txt"], "the last run");

        Fresh.Run(host =>
        {
            DebugLogSerializer writer = SceneObject.Create("log").Add<DebugLogSerializer>();
            Log.Info("plain é");
            host.Step();
            // In UTF-8 the é takes two bytes, so the text has 8 and the two line breaks add 4. A
            // byte order mark or a rest of the last run would make it longer.
            Assert.Equal(12, new FileInfo(DebugLogSerializer._sLogFilePath).Length);

            // Of the stack trace, the second line alone goes into the record.
            writer.OnLog("broken", "one\ntwo\nthree", LogLevel.Exception);
            host.Engine.SetFocus(false);
            Log.Info("away");
            host.Engine.SetFocus(true);
        }, folder.Path);

        string[] records =
        [
            "plain é", "broken\r\ntwo", "Exception detected! Flushing log file!", "Application was paused!", "away",
            "External Message Handler destroyed [OnAppQuit]",
        ];
        Assert.Equal(string.Concat(records.Select(record => record + "\r\n\r\n")), File.ReadAllText(folder["KilnLog.txt"]));
    }

    [Fact]
    public void A_file_that_cannot_be_created_is_reported_once() => Fresh.Run(host =>
    {
        // A directory with something in it takes the file's name, so the writer cannot create the
        // file. Three frames of logging must still give a single warning.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "KilnLog.txt", "inside"));
        SceneObject.Create("log").Add<DebugLogSerializer>();
        for (int frame = 0; frame < 3; frame++)
        {
            Log.Info("a line");
            host.Step();
        }

        Assert.Contains("Failed to write the log file", Assert.Single(host.Warnings));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_link_at_the_file_is_replaced_and_its_target_left_alone() => Fresh.Run(host =>
    {
        string target = Path.Combine(App.DataFolder, "elsewhere");
        File.WriteAllText(target, "mine");
        File.CreateSymbolicLink(Path.Combine(App.DataFolder, "KilnLog.txt"), target);
        SceneObject.Create("log").Add<DebugLogSerializer>();
        Log.Info("a line");
        host.Step();

        Assert.Equal("mine", File.ReadAllText(target));
        Assert.False(File.GetAttributes(Path.Combine(App.DataFolder, "KilnLog.txt")).HasFlag(FileAttributes.ReparsePoint));
        Assert.Empty(host.Warnings);
    });

    [Fact]
    public void A_chatty_log_makes_no_garbage_and_reaches_the_file_once_a_frame() => Fresh.Run(host =>
    {
        var buffer = new LogBuffer(LogBuffer.EBufferSize._1K, isShowTimeStamp: true);
        Log.Written += entry => buffer.Log(entry.Message);
        Log.Written += new LogData(poolSize: 8, partMessageLength: 4).OnLog;
        SceneObject.Create("log").Add<DebugLogSerializer>();
        Action chatter = () =>
        {
            for (int line = 0; line < 500; line++) Log.Info("a follower strikes");
        };
        // A first round fills the buffers and the step writes it out, so the second round is
        // measured in a settled state.
        chatter();
        host.Step();
        long length = new FileInfo(DebugLogSerializer._sLogFilePath).Length;

        Assert.Equal(0, Allocations.During(chatter));
        // No frame has passed since the second round, so the file must not have grown. FileInfo
        // remembers the length it has read, hence a new one.
        Assert.Equal(length, new FileInfo(DebugLogSerializer._sLogFilePath).Length);
    });
}
