namespace VelmorEngine.Tests;

/// <summary>A host with a packaged folder of its own, and a server whose answers a test decides.</summary>
public abstract class DownloadFixture : IDisposable
{
    protected DownloadFixture()
    {
        Host = new HeadlessHost(Folder["data"], packagedFolder: Directory.CreateDirectory(Folder["packaged"]).FullName);
        Server = new LoopbackServer(exchange => Answer?.Invoke(exchange));
    }

    protected TemporaryFolder Folder { get; } = new();

    protected HeadlessHost Host { get; }

    protected LoopbackServer Server { get; }

    protected Action<LoopbackServer.Exchange>? Answer { get; set; }

    /// <summary>The outcomes that the requests have reported, true for a success.</summary>
    protected List<bool> Outcomes { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected DownloadRequest Send(DownloadRequest request)
    {
        request.onSuccessCallBack += _ => Outcomes.Add(true);
        request.onFailCallback += _ => Outcomes.Add(false);
        if (request.requestUrl == "") request.requestUrl = Server.Url;
        ((IWebRequest)request).Send();
        return request;
    }

    protected DownloadRequest Fetch(DownloadRequest request)
    {
        int before = Outcomes.Count;
        Send(request);
        Host.Await(() => Outcomes.Count > before);
        return request;
    }
}
