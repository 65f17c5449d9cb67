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
