namespace VelmorEngine.Tests;

public class AppEventTests
{
    [Fact]
    public void Each_change_is_one_event() => Fresh.Run(host =>
    {
        List<string> events = [];
        AppOpenCloseEvents._pOnAppOpen += () => events.Add("open");
        AppOpenCloseEvents._pOnAppClose += () =>
            events.Add(StoredSettings.HasKey("AOCE_ACT") ? "close" : "close without its time");
        host.Step();

        foreach (bool isAway in new[] { true, false, true })
        {
            host.Engine.SetFocus(!isAway);
            host.Engine.SetPaused(isAway);
        }

        host.Engine.Dispose();
        Assert.Equal(["open", "close", "open", "close"], events);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_clock_that_runs_off_the_calendar_still_lets_the_close_be_raised() => Fresh.Run(host =>
    {
        using var server = new LoopbackServer(exchange => exchange.Reply("", 200, "Date: Sun, 01 Jun 9800 12:00:00 GMT"));
        List<string> events = [];
        AppOpenCloseEvents._pOnAppClose += () => events.Add("close");
        SceneObject.Create("Time").Add(new InternetTime { _timeUrl = server.Url });
        host.Await(() => InternetTime._pHasInternetTime);

        host.Clock.UtcNow += TimeSpan.FromDays(200 * 365);
        host.Engine.Dispose();
        Assert.Equal(["close"], events);
    });

    [Theory]
    [InlineData(599, "resume")]
    [InlineData(601, "end after 20, begin at 0")]
    [InlineData(-3600, "begin at 0")]
    public void A_restart_resumes_the_session_or_begins_the_next(int secondsAway, string expected)
    {
        using var folder = new TemporaryFolder();
        Fresh.Run(host => Assert.Equal("begin at 0", Play(host, seconds: 20)), folder.Path);
        Fresh.Run(host =>
        {
            host.Clock.UtcNow += TimeSpan.FromSeconds(20 + secondsAway);
            Assert.Equal(expected, Play(host, seconds: 1));
        }, folder.Path);
    }

    [Fact]
    public void A_close_by_a_clock_behind_that_of_the_open_adds_nothing_to_the_session() => Fresh.Run(host =>
    {
        // The open takes the device's clock; the server's, which answers after it, is 28 seconds behind.
        host.Clock.UtcNow = new DateTime(2030, 1, 1, 12, 0, 28, DateTimeKind.Utc);
        using var server = new LoopbackServer(exchange => exchange.Reply("", 200, "Date: Tue, 01 Jan 2030 12:00:00 GMT"));
        AppSessionEvents._pOnBeginSession += () => { };
        host.Step();
        SceneObject.Create("Time").Add(new InternetTime { _timeUrl = server.Url });
        host.Await(() => InternetTime._pHasInternetTime);

        host.Engine.SetFocus(false);
        float afterFirst = AppSessionEvents._pEndSessionLength;
        host.Engine.SetFocus(true);
        host.Run(5);
        host.Engine.SetFocus(false);

        Assert.Equal((0, 5), (afterFirst, MathF.Round(AppSessionEvents._pEndSessionLength, 2)));
        Assert.Empty(host.Errors);
    });

    static string Play(HeadlessHost host, int seconds)
    {
        List<string> events = [];
        AppSessionEvents._pOnBeginSession += () => events.Add($"begin at {AppSessionEvents._pEndSessionLength:0}");
        AppSessionEvents._pOnEndSession += () => events.Add($"end after {AppSessionEvents._pEndSessionLength:0}");
        AppSessionEvents._pOnResumeSession += () => events.Add("resume");
        host.Run(seconds);
        return string.Join(", ", events);
    }
}
