namespace Kiln.Tests;

public sealed class WebRequestTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Frames_go_on_during_a_request_whose_progress_rises_without_a_known_length()
    {
        WebRequest request = WebRequest.Get(_server.Url).Send();
        LoopbackServer.Exchange exchange = AwaitRequest();
        exchange.WriteHead(200, "x-Tide: low");
        foreach (string piece in new[] { "sl", "ow" })
        {
            float before = request.Progress;
            exchange.Write(piece);
            _host.Await(() => request.Progress > before);
            _host.Step(60);
            Assert.False(request.IsDone);
        }

        exchange.Close();
        _host.Await(() => request.IsDone);
        Assert.Equal((null, 200, 1f, "slow"), (request.Error, request.ResponseCode, request.Progress, request.Handler.Text));
        Assert.Equal(("low", "low"), (request.ResponseHeaders!["X-TIDE"], request.GetResponseHeader("x-tide")));
    }

    [Fact]
    public void A_time_limit_ends_a_request_that_is_never_answered()
    {
        WebRequest request = WebRequest.Get(_server.Url);
        request.TimeLimit = 2;
        request.Send();
        AwaitRequest();

        _host.Run(1.9);
        Assert.False(request.IsDone);
        _host.Run(0.2);
        Assert.Equal("Request timed out", request.Error);
    }

    [Theory]
    [InlineData(0, "Content-Length: 1073741824")]
    [InlineData(5, "X-Length: unknown")]
    public void A_body_limit_keeps_the_headers_and_leaves_the_rest_of_the_body_unread(int limit, string length)
    {
        WebRequest request = WebRequest.Get(_server.Url);
        request.BodyLimit = limit;
        request.Send();
        LoopbackServer.Exchange exchange = AwaitRequest();
        exchange.WriteHead(200, "X-Tide: low", length);

        Assert.True(exchange.Flood(64 << 20), "The whole body was read.");
        _host.Await(() => request.IsDone);
        Assert.Equal(
            (null, 200, 1f, limit), (request.Error, request.ResponseCode, request.Progress, request.Handler.Data.Length));
        Assert.Equal("low", request.GetResponseHeader("X-Tide"));
    }

    [Theory]
    [InlineData("", "fine")]
    [InlineData("ftp://127.0.0.1/a", "fine")]
    [InlineData("file:///no/such/file", "fine")]
    [InlineData(null, "a\r\nInjected: yes")]
    public void A_bad_address_or_header_is_an_error_of_the_request(string? url, string header)
    {
        WebRequest request = WebRequest.Get(url ?? _server.Url);
        request.SetHeader("X-Note", header);
        request.Send();
        _host.Await(() => request.IsDone);

        Assert.NotNull(request.Error);
        Assert.Empty(_server.Requests);
        Assert.Empty(_host.Errors);
    }

    LoopbackServer.Exchange AwaitRequest()
    {
        _host.Await(() => _server.Requests.Count == 1);
        return _server.Requests[0];
    }
}
