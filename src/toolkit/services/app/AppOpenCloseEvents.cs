namespace VelmorEngine;

/// <summary>Turns pauses, changes of focus and the quit into one open event and one close event for each change.</summary>
public class AppOpenCloseEvents : Component
{
    const string LOG_TAG = "[AppOpenCloseEvents] ";

    /// <summary>The name of a save-data group of these events; their one stored value lies outside the groups.</summary>
    public const string SAVE_DATA_GROUP_ID = "AOCE";

    static readonly DateTime INVALID_APP_CLOSED_TIME = DateTime.MinValue;

    static StoredSettingsValue<DateTime> _appClosedTime =
        new("AOCE_ACT", StoredSettingsUtils.GetDateTime, StoredSettingsUtils.SetDateTime, INVALID_APP_CLOSED_TIME);

    static DateTime _appOpenedTime;
    static Action? _onAppOpen;
    static Action? _onAppClose;

    public static event Action? _pOnAppOpen
    {
        add => Subscribe(ref _onAppOpen, value);
        remove => _onAppOpen -= value;
    }

    /// <summary>Raised after the time of the close has been stored.</summary>
    public static event Action? _pOnAppClose
    {
        add => Subscribe(ref _onAppClose, value);
        remove => _onAppClose -= value;
    }

    /// <summary>
    /// A quit that is no close, because the app was closed already. A window plays on without focus, and still has to save.
    /// </summary>
    internal static event Action? _pOnQuitWhileClosed;

    public static AppOpenCloseEvents? _pInstance { get; private set; }

    public static bool _pHasHandledAppOpen { get; private set; }

    public static bool _pHasHandledAppClose { get; private set; }

    public static bool _pHasAppClosedTime => _appClosedTime._pValue != INVALID_APP_CLOSED_TIME;

    /// <summary>How long the app has been closed; none without a close time, or with one that lies ahead of now.</summary>
    public static TimeSpan? _pAppClosedTimeSpan =>
        _pHasAppClosedTime ? Span(_appClosedTime._pValue, InternetTime._pFallbackNow) : null;

    /// <summary>How long the app has been open; nothing when the time of opening lies ahead of now.</summary>
    public static TimeSpan _pAppOpenTimeSpan => Span(_appOpenedTime, InternetTime._pFallbackNow) ?? TimeSpan.Zero;

    /// <summary>Whether the app only made way for an advert or a purchase, neither of which this toolkit shows.</summary>
    public static bool _pClosedForPopup => _pIsShowingFullScreenAd || _pIsMakingPurchase;

    public static bool _pIsShowingFullScreenAd => false;

    public static bool _pIsMakingPurchase => false;

    protected override void OnCreate()
    {
        if (SoleInstance.Admits(this, _pInstance, LOG_TAG)) _pInstance = this;
    }

    protected override void OnFirstFrame() => SetOpen(true);

    protected override void OnAppPause(bool isPaused) => SetOpen(!isPaused);

    protected override void OnAppFocus(bool hasFocus) => SetOpen(hasFocus);

    protected override void OnAppQuit()
    {
        if (_pInstance == this && _pHasHandledAppClose) _pOnQuitWhileClosed?.Invoke();
        SetOpen(false);
    }

    protected override void OnRemove()
    {
        if (_pInstance != this) return;
        _pInstance = null;
        OnAppClosed();
    }

    static void Subscribe(ref Action? listeners, Action? listener)
    {
        if (_pInstance is null && !App.IsQuitting) SceneObject.Create(nameof(AppOpenCloseEvents)).Add<AppOpenCloseEvents>();
        listeners += listener;
    }

    static void OnAppOpened()
    {
        if (_pHasHandledAppOpen) return;

        Log.Info(LOG_TAG + "OnAppOpened");
        _appOpenedTime = InternetTime._pFallbackNow;
        if (_pAppClosedTimeSpan is { } closedFor) Log.Info($"{LOG_TAG}OnAppOpened: Closed for {closedFor.TotalSeconds} secs");

        Raise(_onAppOpen);
        (_pHasHandledAppOpen, _pHasHandledAppClose) = (true, false);
    }

    static void OnAppClosed()
    {
        if (_pHasHandledAppClose) return;

        Log.Info(LOG_TAG + "OnAppClosed");
        Log.Guard(StoreAppClosedTime);
        Raise(_onAppClose);
        (_pHasHandledAppOpen, _pHasHandledAppClose) = (false, true);
    }

    // The save comes after this, so a failure here is only logged.
    static void StoreAppClosedTime()
    {
        DateTime now = InternetTime._pFallbackNow;
        Log.Info($"{LOG_TAG}OnAppClosed: Open for {(Span(_appOpenedTime, now) ?? TimeSpan.Zero).TotalSeconds} secs");
        _appClosedTime._pValue = now;
    }

    /// <summary>
    /// The time from one moment to a later one. The two may come from different clocks, the device's and a server's, or
    /// from a server whose clock was wrong, and an end before the start is then no span at all.
    /// </summary>
    static TimeSpan? Span(DateTime start, DateTime end) => end >= start ? end - start : null;

    // The save is one of the listeners, and must not depend on the good behaviour of the others.
    static void Raise(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener);
    }

    void SetOpen(bool isOpen)
    {
        if (_pInstance != this) return;
        if (isOpen) OnAppOpened();
        else OnAppClosed();
    }
}
