namespace VelmorEngine.Tests;

public class DownloadQueueTests
{
    [Fact]
    public void Downloads_run_one_at_a_time_in_order_without_the_cancelled_ones() => Fresh.Run(host =>
    {
        using var server = new LoopbackServer(exchange => exchange.Reply(""));
        GlobalDownloadQueue queue = GlobalDownloadQueue._pInstance!;
        int allEnded = 0;
        queue._pOnAllDownloadsEnded += () => allEnded++;

        queue.Download(Request(server, "a"));
        queue.CancelDownload(queue.Download(Request(server, "cancelled")));
        queue.Download(Request(server, "grouped"), "group");
        queue.Download(Request(server, "b"));
        queue.DownloadNext(Request(server, "first"));
        queue.CancelDownloads("group");
        Assert.True(queue.IsAllDownloadsEnded("group"));

        host.Await(() => queue.IsAllDownloadsEnded());
        Assert.Equal(["GET /first", "GET /a", "GET /b"], server.Requests.Select(request => request.Line));
        Assert.Equal(1, allEnded);
        Assert.Empty(host.Errors.Concat(host.Warnings));
    });

    [Fact]
    public void The_limit_and_a_pause_hold_back_all_but_an_urgent_download() => Fresh.Run(host =>
    {
        using var server = new LoopbackServer();
        GlobalDownloadQueue queue = GlobalDownloadQueue._pInstance!;
        SceneObject.Create("Second queue").Add(new GlobalDownloadQueue { _maxConcurrentDownloads = 2 });
        int started = 0, ended = 0;
        queue._pOnDownloadStarted += _ => started++;
        queue._pOnDownloadEnded += _ => ended++;

        for (int i = 0; i < 5; i++) queue.Download(Request(server, "waiting"));
        host.Await(() => server.Requests.Count == 2);
        Assert.Equal(2, started);

        queue.PauseDownloads(true, "menu");
        queue.PauseDownloads(true, "battery");
        queue.DownloadNow(Request(server, "urgent"));
        host.Await(() => server.Requests.Count == 3);
        foreach (LoopbackServer.Exchange exchange in server.Requests) exchange.Reply("");
        host.Await(() => ended == 3);

        queue.PauseDownloads(false, "menu");
        host.Step();
        Assert.Equal(3, started);
        queue.PauseDownloads(false, "battery");
        host.Step();
        Assert.Equal(5, started);
    });

    static DownloadRequest_RemoteOnly Request(LoopbackServer server, string path) => new() { requestUrl = server.Url + path };
}
