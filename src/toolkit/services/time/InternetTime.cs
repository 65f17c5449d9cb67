namespace VelmorEngine;

/// <summary>
/// A clock set by a web server's "date" header, which falls back on the device's own until a server has answered.
/// </summary>
public partial class InternetTime : Component
{
    /// <summary>A site that is reserved for the public's use and belongs to no company.</summary>
    public const string DEFAULT_TIME_URL = "https://example.com/";
    const string LOG_TAG = "[InternetTime] ";

    static InternetTime? _instance;

    [SceneSet] public string _timeUrl = DEFAULT_TIME_URL;
    [SceneSet] public bool _useDeviceTime;

    bool _hasValidCachedTimeData;
    DateTime _cachedDeviceTime;
    DateTime _cachedServerTime;

    public static DateTime _pDeviceNow => Time.DeviceNow;

    public static DateTime _pDeviceToday => _pDeviceNow.Date;

    /// <summary>The server's time. Without one, an error in the log and the minimum date.</summary>
    public static DateTime _pInternetNow => _instance?.GetNow(fallback: false) ?? NoValidTime();

    public static DateTime _pInternetToday => _pInternetNow.Date;

    /// <summary>The server's time if it is known, and else the device's.</summary>
    public static DateTime _pFallbackNow
    {
        get
        {
            if (_instance is not null) return _instance.GetNow(fallback: true);
            Log.Warning(LOG_TAG + "No InternetTime instance");
            return _pDeviceNow;
        }
    }

    public static DateTime _pFallbackToday => _pFallbackNow.Date;

    public static bool _pHasInternetTime => _instance is { _hasValidCachedTimeData: true } or { _useDeviceTime: true };

    public DateTime GetNow(bool fallback)
    {
        if (_useDeviceTime) return _pDeviceNow;
        if (_hasValidCachedTimeData && CarryServerTimeForward() is { } now) return now;
        return fallback ? _pDeviceNow : NoValidTime();
    }

    /// <summary>
    /// The server's time moved on by the device clock, or null when the device clock has been set so far from it that the
    /// sum leaves the calendar. The server's time is then given up, as if it had never answered.
    /// </summary>
    DateTime? CarryServerTimeForward()
    {
        long ticks = _cachedServerTime.Ticks + (_pDeviceNow - _cachedDeviceTime).Ticks;
        if (ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
            return new DateTime(ticks, _cachedServerTime.Kind);

        Log.Warning($"{LOG_TAG}GetNow: The device clock has moved too far from the server time of {_cachedServerTime:O}");
        _hasValidCachedTimeData = false;
        return null;
    }

    protected override void OnCreate()
    {
        _instance = this;
        SceneObject.KeepAcrossLoads();
        if (_initType == EInitializeType.AWAKE) Init(null);
        CreateDebugMenu();
    }

    protected override void OnRemove()
    {
        if (_instance == this) _instance = null;
    }

    static DateTime NoValidTime()
    {
        Log.Error(LOG_TAG + "GetNow: No valid time data");
        return DateTime.MinValue;
    }

    partial void CreateDebugMenu();
}
