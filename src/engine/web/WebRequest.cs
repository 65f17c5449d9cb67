namespace Kiln;

/// <summary>
/// One fetch of an HTTP(S) or local file address. The work is done in the background; what the request reports changes
/// only between frames, on the main thread.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>The size at which a body of unknown length reports half its progress.</summary>
    const float HalfWayBytes = 64 * 1024;

    readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    Transfer? _transfer;
    double _sentAt;

    WebRequest(string url, WebBody? body) => (Url, Body) = (url, body);

    public string Url { get; }

    /// <summary>What a POST sends; null for a GET.</summary>
    public WebBody? Body { get; }

    /// <summary>What is made of the body that comes back. Set it before sending.</summary>
    public DownloadHandler Handler { get; set; } = new();

    /// <summary>The real seconds after which the request fails, if there is a limit.</summary>
    public float? TimeLimit { get; set; }

    /// <summary>
    /// The most bytes of the body that are read, if there is a limit: the body ends there and the rest is never fetched.
    /// It keeps a request that wants only the headers from taking whatever a server sends. Set it before sending.
    /// </summary>
    public long? BodyLimit { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed: the network, an error status, or a body that the handler could not read.</summary>
    public string? Error { get; private set; }

    public int ResponseCode { get; private set; }

    /// <summary>The response's headers, with their names in upper case. Null for a file, and until the request is done.</summary>
    public IReadOnlyDictionary<string, string>? ResponseHeaders { get; private set; }

    public long ReceivedBytes { get; private set; }

    /// <summary>From 0 to 1. It rises while bytes arrive, also when their number is not known.</summary>
    public float Progress { get; private set; }

    public static WebRequest Get(string url) => new(url, null);

    public static WebRequest Post(string url, WebBody body) => new(url, body);

    public static WebRequest Post(string url, WebForm form) => new(url, form.ToBody());

    public void SetHeader(string name, string value) => _headers[name] = value;

    public string? GetResponseHeader(string name) => ResponseHeaders?.GetValueOrDefault(name.ToUpperInvariant());

    public WebRequest Send()
    {
        if (_transfer is not null || IsDone) throw new InvalidOperationException("A web request can be sent only once.");

        WebTraffic traffic = Engine.Service<WebTraffic>();
        _sentAt = Time.RealNow;
        _transfer = new Transfer(traffic, Url, Body, [.. _headers], Handler, BodyLimit ?? long.MaxValue);
        traffic.Watch(this);
        return this;
    }

    /// <summary>Gives up a request that is still under way. A finished one keeps its result.</summary>
    public void Dispose() => Abort("Request aborted");

    internal void Refresh()
    {
        if (IsDone || _transfer is null) return;

        Transfer.Outcome? outcome = _transfer.Result;
        ReceivedBytes = _transfer.ReceivedBytes;
        long expected = _transfer.ExpectedBytes;
        Progress = Maths.Clamp01(ReceivedBytes / (expected > 0 ? expected : ReceivedBytes + HalfWayBytes));

        if (outcome is not null) Finish(outcome);
        else if (Time.RealNow - _sentAt > TimeLimit) Abort("Request timed out");
    }

    void Finish(Transfer.Outcome outcome)
    {
        (IsDone, Error, ResponseCode, ResponseHeaders) = (true, outcome.Error, outcome.Code, outcome.Headers);
        if (Error is not null) return;
        Progress = 1;
        Handler.Deliver(outcome.Data, outcome.Decoded);
    }

    void Abort(string reason)
    {
        if (IsDone) return;
        (IsDone, Error) = (true, reason);
        _transfer?.Cancel();
    }
}
