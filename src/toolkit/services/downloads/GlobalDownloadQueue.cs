namespace VelmorEngine;

/// <summary>The running game's one download queue.</summary>
public class GlobalDownloadQueue : VelmorMonoSingleton<GlobalDownloadQueue>
{
    public const string LOG_TAG = "[GlobalDownloadQueue] ";
    const int NO_ID = -1;

    [SceneSet] public int _maxConcurrentDownloads = 1;

    WebRequestQueue? _downloadQueue;

    public event Action<int>? _pOnDownloadStarted;
    public event Action<int>? _pOnDownloadEnded;
    public event Action? _pOnAllDownloadsEnded;

    public int Download(DownloadRequest request, object? groupId = null) =>
        _downloadQueue?.SendRequest(request, groupId) ?? NO_ID;

    public int DownloadNext(DownloadRequest request, object? groupId = null) =>
        _downloadQueue?.SendRequestNext(request, groupId) ?? NO_ID;

    public int DownloadNow(DownloadRequest request, object? groupId = null) =>
        _downloadQueue?.SendRequestNow(request, groupId) ?? NO_ID;

    public void CancelDownload(int downloadId) => _downloadQueue?.CancelRequest(downloadId);

    public void CancelDownloads(object? groupId = null) => _downloadQueue?.CancelRequests(groupId);

    public void PauseDownloads(bool wantPaused, object requester) => _downloadQueue?.PauseRequests(wantPaused, requester);

    public bool IsAllDownloadsEnded(object? groupId = null) => _downloadQueue?.IsAllResponsesReceived(groupId) ?? true;

    protected override void OnInitialise()
    {
        _downloadQueue = new WebRequestQueue(nameof(GlobalDownloadQueue));
        _downloadQueue._pOnRequestSent += id => _pOnDownloadStarted?.Invoke(id);
        _downloadQueue._pOnResponseReceived += id => _pOnDownloadEnded?.Invoke(id);
        _downloadQueue._pOnAllResponsesReceived += () => _pOnAllDownloadsEnded?.Invoke();
        _downloadQueue.SetMaxConcurrentDownloads(_maxConcurrentDownloads);
    }

    protected override bool OnResolveSingletonConflict(GlobalDownloadQueue newInstance)
    {
        _maxConcurrentDownloads = newInstance._maxConcurrentDownloads;
        _downloadQueue?.SetMaxConcurrentDownloads(_maxConcurrentDownloads);
        newInstance.SceneObject.Destroy();
        return true;
    }

    protected override void Tick() => _downloadQueue?.Pump();
}
