using System.Globalization;

namespace VelmorEngine;

public partial class InternetTime
{
    const string DATE_HEADER_FORMAT = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>A server that dates its answer before this game existed has a clock that is wrong.</summary>
    static readonly DateTime EARLIEST_SERVER_TIME = new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>How long the clock must be able to run on from a server's time; a later time leaves it too little.</summary>
    static readonly TimeSpan CARRY_FORWARD_ROOM = TimeSpan.FromDays(100 * 365.25);

    /// <summary>The body of the answer is never used, and a server may send one without end.</summary>
    const long ANSWER_BODY_LIMIT = 0;

    /// <summary>A server that never answers must not keep the next sync from being scheduled.</summary>
    const float REQUEST_TIME_LIMIT = 30;

    /// <summary>The seconds from one sync's answer to the next sync; 0 for none.</summary>
    [SceneSet] public float _serverTimeSyncPeriodSecs;

    float _serverTimeSyncTimer;
    bool _wantServerTimeSync;
    bool _wasPaused;

    public void GetInternetTime(Action? onComplete) => StartRoutine(_GetInternetTime(onComplete));

    public void RequestServerTimeSync() => _wantServerTimeSync = true;

    public void ScheduleServerTimeSync() => _serverTimeSyncTimer = _serverTimeSyncPeriodSecs;

    public void OnServerTimeSyncComplete() => ScheduleServerTimeSync();

    protected override void Tick()
    {
        if (!_isInitialised) return;

        if (_serverTimeSyncTimer > 0)
        {
            _serverTimeSyncTimer = MathF.Max(0, _serverTimeSyncTimer - Time.UnscaledDelta);
            if (_serverTimeSyncTimer == 0) RequestServerTimeSync();
        }

        if (!_wantServerTimeSync) return;
        _wantServerTimeSync = false;
        GetInternetTime(null);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused) _wasPaused = true;
        else if (_wasPaused && _isInitialised) RequestServerTimeSync();
    }

    IEnumerator<Wait> _GetInternetTime(Action? onComplete)
    {
        Log.Info($"{LOG_TAG}GetInternetTime: {WebAddress.WithoutSecrets(_timeUrl)}");
        DateTime requestTime = _pDeviceNow;

        using WebRequest request = WebRequest.Get(_timeUrl);
        request.TimeLimit = REQUEST_TIME_LIMIT;
        request.BodyLimit = ANSWER_BODY_LIMIT;
        request.Send();
        yield return Wait.Until(() => request.IsDone);

        if ((request.Error ?? TakeServerTime(request.GetResponseHeader("date"), requestTime)) is { } error)
            Log.Warning($"{LOG_TAG}GetInternetTime: Error: {error}");

        OnServerTimeSyncComplete();
        onComplete?.Invoke();
    }

    /// <summary>Sets the clock by a header, or answers what is wrong with it.</summary>
    string? TakeServerTime(string? date, DateTime requestTime)
    {
        Log.Info($"{LOG_TAG}GetInternetTime: Date from header: {date}");
        CultureInfo invariant = CultureInfo.InvariantCulture;
        if (!DateTime.TryParseExact(date, DATE_HEADER_FORMAT, invariant, DateTimeStyles.AssumeUniversal, out DateTime time))
            return $"No valid date in the response: \"{date}\"";

        DateTime utc = time.ToUniversalTime();
        if (utc < EARLIEST_SERVER_TIME || utc > DateTime.MaxValue - CARRY_FORWARD_ROOM)
            return $"The date in the response is out of range: \"{date}\"";

        // The server read its clock about half-way through the round trip.
        _cachedDeviceTime = requestTime.AddTicks((_pDeviceNow - requestTime).Ticks / 2);
        _cachedServerTime = time;
        _hasValidCachedTimeData = true;
        return null;
    }
}
