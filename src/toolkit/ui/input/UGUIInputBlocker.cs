namespace VelmorEngine;

/// <summary>Switches the interface's event system off for as long as anybody asks for that.</summary>
public static class UGUIInputBlocker
{
    const string LOG_TAG = "[UGUIInputBlocker] ";

    static readonly BooleanStateRequests _blockRequests = new(SetInputBlocked, () => _pIsInputBlocked);
    static EventSystem? _blockedEventSystem;

    public static bool _pIsInputBlocked => _blockedEventSystem.Exists();

    /// <summary>Makes the requester's request, or with false withdraws it.</summary>
    public static void RequestInputBlocked(
        bool wantBlocked, object requester, int priority = BooleanStateRequests.DEFAULT_PRIORITY)
    {
        Log.Info($"{LOG_TAG}RequestInputBlocked: {wantBlocked} from: {requester}, priority: {priority}");
        _blockRequests.RequestState(wantBlocked, requester, priority);
    }

    static void SetInputBlocked(bool wantBlocked)
    {
        Log.Info($"{LOG_TAG}SetInputBlocked: {wantBlocked}");
        if ((wantBlocked ? EventSystem.Current : _blockedEventSystem).OrNull() is not { } events)
        {
            Log.Error($"{LOG_TAG}SetInputBlocked: No {(wantBlocked ? "current" : "blocked")} EventSystem");
            return;
        }

        Log.Info($"{LOG_TAG}SetInputBlocked: {(wantBlocked ? "Blocking" : "Unblocking")} EventSystem: {events.GetFullName()}");
        _blockedEventSystem = wantBlocked ? events : null;
        events.Enabled = !wantBlocked;
    }
}
