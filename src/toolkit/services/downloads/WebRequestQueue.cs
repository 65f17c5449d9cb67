using static VelmorEngine.ActionQueue;

namespace VelmorEngine;

/// <summary>Runs web requests one after another, or a few at a time. Its owner pumps it once a frame.</summary>
public class WebRequestQueue
{
    public const string LOG_TAG = "[WebRequestQueue] ";

    readonly ActionQueue _actionQueue;
    readonly BooleanStateRequests _isPausedRequests;
    readonly Func<bool> _canStartNextRequest;
    int _maxConcurrent = 1;
    bool _isPaused;

    public WebRequestQueue(string name)
    {
        _actionQueue = new ActionQueue(name);
        _actionQueue._pOnActionStarted += id => _pOnRequestSent?.Invoke(id);
        _actionQueue._pOnActionEnded += id => _pOnResponseReceived?.Invoke(id);
        _actionQueue._pOnAllActionsEnded += () => _pOnAllResponsesReceived?.Invoke();
        _isPausedRequests = new BooleanStateRequests(isPaused => _isPaused = isPaused, () => _isPaused, false);
        _canStartNextRequest = () => _maxConcurrent < 0 || _actionQueue._pActiveCount < _maxConcurrent;
    }

    public event Action<int>? _pOnRequestSent;
    public event Action<int>? _pOnResponseReceived;
    public event Action? _pOnAllResponsesReceived;

    /// <summary>Sets how many requests may be active at once; a negative number for no limit.</summary>
    public void SetMaxConcurrentDownloads(int maxConcurrent) => _maxConcurrent = maxConcurrent;

    public int SendRequest(IWebRequest request, object? groupId = null) => AddRequest(request, EActionStart.LAST, groupId);

    public int SendRequestNext(IWebRequest request, object? groupId = null) => AddRequest(request, EActionStart.NEXT, groupId);

    /// <summary>Sends a request inside this call, whatever the limit and even during a pause.</summary>
    public int SendRequestNow(IWebRequest request, object? groupId = null) => AddRequest(request, EActionStart.NOW, groupId);

    /// <summary>Withdraws a request from the queue. One that has been sent runs on, but no longer takes up a place.</summary>
    public void CancelRequest(int downloadId) => _actionQueue.CancelAction(downloadId);

    /// <summary>Withdraws a group's requests, or without a group all of them.</summary>
    public void CancelRequests(object? groupId = null)
    {
        if (groupId is null) _actionQueue.Reset();
        else _actionQueue.CancelActions(groupId);
    }

    public bool IsAllResponsesReceived(object? groupId = null) => _actionQueue.IsAllActionsEnded(groupId);

    public void PauseRequests(bool wantPaused, object requester) => _isPausedRequests.RequestState(wantPaused, requester);

    public void Pump()
    {
        if (!_isPaused) _actionQueue.DoActions(_canStartNextRequest);
    }

    int AddRequest(IWebRequest request, EActionStart start, object? groupId)
    {
        return _actionQueue.AddAction(request.Send, CompleteOnResult, isAsyncAction: true, request.ToString(), groupId, start);

        // A request cannot be unsubscribed from, and may be queued again under another id.
        void CompleteOnResult(int id)
        {
            Action? complete = () => _actionQueue.OnActionComplete(id);
            request._pOnResult += () => OneShot.Take(ref complete)?.Invoke();
        }
    }
}
