namespace VelmorEngine;

/// <summary>Play sessions: a short absence from the app resumes the session, a long one ends it and begins the next.</summary>
public class AppSessionEvents : Component
{
    const string LOG_TAG = "[AppSessionEvents] ";
    const string RESOURCE_NAME = "AppSessionEvents";

    static StoredSettingsValue<bool> _isNewSession =
        new("SSFC_INS", StoredSettingsUtils.GetBool, StoredSettingsUtils.SetBool, defaultValue: true, saveOnSet: true);

    static StoredSettingsValue<float> _sessionLength =
        new("SSFC_SLN", StoredSettings.GetFloat, StoredSettings.SetFloat, defaultValue: 0, saveOnSet: true);

    static Action? _onBeginSession;
    static Action? _onEndSession;
    static Action? _onResumeSession;

    /// <summary>The longest absence that still resumes a session.</summary>
    [SceneSet] public float _appClosedLengthMaxSecs = 600;

    bool _hasSeenAppOpen;

    public static event Action? _pOnBeginSession
    {
        add => Subscribe(ref _onBeginSession, value);
        remove => _onBeginSession -= value;
    }

    public static event Action? _pOnEndSession
    {
        add => Subscribe(ref _onEndSession, value);
        remove => _onEndSession -= value;
    }

    public static event Action? _pOnResumeSession
    {
        add => Subscribe(ref _onResumeSession, value);
        remove => _onResumeSession -= value;
    }

    public static AppSessionEvents? _pInstance { get; private set; }

    public static bool _pHasAlreadyBegunNewSession => _pIsInSession && _isNewSession._pValue;

    public static bool _pHasAlreadyResumedOldSession => _pIsInSession && !_isNewSession._pValue;

    /// <summary>The session's seconds so far. A listener to the end of a session still reads the old one's.</summary>
    public static float _pEndSessionLength => _sessionLength._pValue;

    static bool _pIsInSession => AppOpenCloseEvents._pHasHandledAppOpen && _pInstance is not null;

    protected override void OnCreate()
    {
        if (!SoleInstance.Admits(this, _pInstance, LOG_TAG)) return;

        _pInstance = this;
        AppOpenCloseEvents._pOnAppOpen += OnAppOpened;
        AppOpenCloseEvents._pOnAppClose += OnAppClosed;
    }

    protected override void OnFirstFrame()
    {
        if (_pInstance == this && AppOpenCloseEvents._pHasHandledAppOpen && !_hasSeenAppOpen) OnAppOpened();
    }

    protected override void OnRemove()
    {
        if (_pInstance == this) _pInstance = null;
    }

    static void Subscribe(ref Action? listeners, Action? listener)
    {
        EnsureInstance();
        listeners += listener;
    }

    static void EnsureInstance()
    {
        if (_pInstance is not null || App.IsQuitting) return;

        SceneObject? copy = Resources.LoadOptional<SceneObject>(RESOURCE_NAME)?.Copy();
        if (copy is null) SceneObject.Create(RESOURCE_NAME).Add<AppSessionEvents>();
        else (copy.Name, copy.IsActive) = (RESOURCE_NAME, true);
    }

    static void BeginSession()
    {
        Log.Info(LOG_TAG + "BeginSession");
        _isNewSession._pValue = true;
        _sessionLength._pValue = 0;
        _onBeginSession?.Invoke();
    }

    static void EndSession()
    {
        Log.Info(LOG_TAG + "EndSession");
        _onEndSession?.Invoke();
    }

    static void ResumeSession()
    {
        Log.Info(LOG_TAG + "ResumeSession");
        _isNewSession._pValue = false;
        _onResumeSession?.Invoke();
    }

    static void OnAppClosed()
    {
        Log.Info(LOG_TAG + "OnAppClosed");

        // A close that comes before the first open has no time of opening to count from.
        if (AppOpenCloseEvents._pHasHandledAppOpen && !AppOpenCloseEvents._pClosedForPopup)
            _sessionLength._pValue += (float)AppOpenCloseEvents._pAppOpenTimeSpan.TotalSeconds;
    }

    void OnAppOpened()
    {
        Log.Info(LOG_TAG + "OnAppOpened");
        _hasSeenAppOpen = true;
        if (AppOpenCloseEvents._pClosedForPopup) return;

        if (AppOpenCloseEvents._pAppClosedTimeSpan is not { } absence)
        {
            Log.Info(LOG_TAG + "OnAppOpened: No app-closed time");
            BeginSession();
        }
        else if (absence.TotalSeconds > _appClosedLengthMaxSecs)
        {
            EndSession();
            BeginSession();
        }
        else ResumeSession();
    }
}
