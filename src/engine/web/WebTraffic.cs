namespace Kiln;

/// <summary>A run's HTTP clients and its requests under way, whose news it brings into each frame.</summary>
sealed class WebTraffic : IDisposable
{
    readonly Lazy<HttpClient> _direct = new(() => NewClient(useProxy: false));
    readonly Lazy<HttpClient> _proxied = new(() => NewClient(useProxy: true));
    readonly List<WebRequest> _underWay = [];

    public WebTraffic() => Engine.Current.Schedule(FramePhase.Input, Refresh);

    /// <summary>The system's proxy serves the outside world only: it could not reach this machine's loopback.</summary>
    public HttpClient ClientFor(Uri address) => (address.IsLoopback ? _direct : _proxied).Value;

    public void Watch(WebRequest request) => _underWay.Add(request);

    public void Dispose()
    {
        foreach (WebRequest request in _underWay) request.Dispose();
        if (_direct.IsValueCreated) _direct.Value.Dispose();
        if (_proxied.IsValueCreated) _proxied.Value.Dispose();
    }

    // A body that is left unread is not drained to keep its connection: that would read what a limit turned away.
    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, MaxResponseDrainSize = 0 })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    void Refresh()
    {
        foreach (WebRequest request in _underWay) request.Refresh();
        _underWay.RemoveAll(static request => request.IsDone);
    }
}
