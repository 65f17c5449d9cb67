namespace VelmorEngine.Tests;

public class InternetTimeTests
{
    const string Noon = "Date: Tue, 01 Jan 2030 12:00:00 GMT";

    [Fact]
    public void The_server_time_counts_from_the_middle_of_the_round_trip_and_is_asked_for_again() => Fresh.Run(host =>
    {
        using var server = new LoopbackServer();
        host.FrameTime = 0.25;
        SceneObject.Create("Time").Add(new InternetTime { _timeUrl = server.Url, _serverTimeSyncPeriodSecs = 300 });
        host.Await(() => server.Requests.Count == 1);
        host.Run(2);
        server.Requests[0].Reply("", 200, Noon);
        host.Await(() => InternetTime._pHasInternetTime);
        host.Run(10);
        Assert.Equal(new DateTime(2030, 1, 1, 12, 0, 11), InternetTime._pInternetNow.ToUniversalTime());

        host.Run(290);
        host.Await(() => server.Requests.Count == 2);
        server.Requests[1].Reply("", 500);
        host.Await(() => host.Warnings.Count == 1);
        Assert.Equal(new DateTime(2030, 1, 1, 12, 5, 1), InternetTime._pFallbackNow.ToUniversalTime());

        host.Engine.SetPaused(true);
        host.Engine.SetPaused(false);
        host.Await(() => server.Requests.Count == 3);
    });

    [Theory]
    [InlineData(503, Noon)]
    [InlineData(200, "X-Other: none")]
    [InlineData(200, "Date: yesterday")]
    [InlineData(200, "Date: Fri, 31 Dec 9999 23:59:50 GMT")]
    [InlineData(200, "Date: Mon, 01 Jan 0001 00:00:00 GMT")]
    [InlineData(200, "Date: Mon, 30 Nov 2026 23:59:59 GMT")]
    [InlineData(0, "never answers")]
    public void Without_a_good_answer_start_up_goes_on_with_the_device_clock(int status, string header) => Fresh.Run(host =>
    {
        using var server = new LoopbackServer();
        InternetTime time = SceneObject.Create("Time").Add(
            new InternetTime { _timeUrl = server.Url, _initType = EInitializeType.INIT_FACADE, _initWaitTimeout = 3 });
        time.OnStartInitialising();
        host.Await(() => server.Requests.Count == 1);
        Assert.Equal(InitialisationState.INITIALISING, time.OnUpdateInitialising());

        if (status == 0) host.Run(3.1);
        else server.Requests[0].Reply("", status, header);
        host.Await(() => time.OnUpdateInitialising() == InitialisationState.FINISHED);

        Assert.False(InternetTime._pHasInternetTime);
        Assert.Equal(Time.DeviceNow, InternetTime._pFallbackNow);
        Assert.Single(host.Warnings);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_device_clock_set_beyond_the_reach_of_the_server_time_brings_the_device_clock_back() => Fresh.Run(host =>
    {
        using var server = new LoopbackServer(exchange => exchange.Reply("", 200, "Date: Sun, 01 Jun 9800 12:00:00 GMT"));
        SceneObject.Create("Time").Add(new InternetTime { _timeUrl = server.Url });
        host.Await(() => InternetTime._pHasInternetTime);
        Assert.Equal(9800, InternetTime._pFallbackNow.ToUniversalTime().Year);

        host.Clock.UtcNow += TimeSpan.FromDays(200 * 365);
        Assert.Equal(Time.DeviceNow, InternetTime._pFallbackNow);
        Assert.False(InternetTime._pHasInternetTime);
        Assert.Single(host.Warnings);
        Assert.Empty(host.Errors);
    });
}
