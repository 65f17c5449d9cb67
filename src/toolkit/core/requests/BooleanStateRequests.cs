namespace VelmorEngine;

/// <summary>
/// Decides an on/off state that several requesters may want at once. The highest priority wins, and the owner's setter is
/// called whenever the decision differs from what its getter reports.
/// </summary>
public partial class BooleanStateRequests
{
    public const int DEFAULT_PRIORITY = 0;

    const string LOG_TAG = "[BooleanStateRequests] ";
    const ERequestField ALL_FIELDS = ERequestField.SOURCE | ERequestField.PRIORITY | ERequestField.STATE;

    readonly DSetState _setState;
    readonly DGetState _getState;
    readonly ERequestField _requestIdFields;
    readonly LinkedList<Request> _requests = [];
    bool _defaultState;

    public BooleanStateRequests(
        DSetState setState, DGetState getState, bool defaultState = false,
        ERequestField requestIdFields = ERequestField.DEFAULT_ID_FIELDS)
    {
        (_setState, _getState, _defaultState, _requestIdFields) = (setState, getState, defaultState, requestIdFields);
        RefreshState();
    }

    /// <summary>Adds or updates the source's request, or with <paramref name="wantRequest"/> false withdraws it.</summary>
    public void RequestState(bool wantRequest, object? source, int priority = DEFAULT_PRIORITY, bool wantState = true)
    {
        var request = new Request(source, priority, wantState);
        if (wantRequest) AddStateRequest(request);
        else RemoveStateRequest(request);
    }

    public void SetDefaultState(bool defaultState)
    {
        _defaultState = defaultState;
        RefreshState();
    }

    public void Clear()
    {
        _requests.Clear();
        RefreshState();
    }

    /// <summary>Visits the source, priority and state of each request. The callback may withdraw the one it is given.</summary>
    public void ForEachStateRequest(Action<object, int, bool>? callback)
    {
        if (callback is null) return;
        foreach (Request request in _requests.ToArray()) callback(request._source!, request._priority, request._state);
    }

    /// <summary>The state to take when the requests of the top priority disagree.</summary>
    protected virtual bool ResolveConflict(int priority) => _defaultState;

    void AddStateRequest(Request request)
    {
        if (request._source is null)
        {
            Log.Error(LOG_TAG + "Can not add request with null source!");
            return;
        }

        if (FindRequest(request) is not { } known) _requests.AddLast(request);
        else if (known.Value.Matches(request, ALL_FIELDS)) return;
        else known.Value = request;
        RefreshState();
    }

    void RemoveStateRequest(Request request)
    {
        if (request._source is null) Log.Warning(LOG_TAG + "Removing request with null source!");
        if (FindRequest(request) is not { } known) return;
        _requests.Remove(known);
        RefreshState();
    }

    LinkedListNode<Request>? FindRequest(Request wanted)
    {
        LinkedListNode<Request>? node = _requests.First;
        while (node is not null && !node.Value.Matches(wanted, _requestIdFields)) node = node.Next;
        return node;
    }

    bool GetDesiredState()
    {
        (int topPriority, bool state, bool hasConflict) = (int.MinValue, _defaultState, false);
        foreach (Request request in _requests)
        {
            if (request._priority > topPriority) (topPriority, state, hasConflict) = (request._priority, request._state, false);
            else if (request._priority == topPriority) hasConflict |= request._state != state;
        }

        return hasConflict ? ResolveConflict(topPriority) : state;
    }

    void RefreshState()
    {
        bool desired = GetDesiredState();
        if (desired != _getState()) _setState(desired);
    }
}
