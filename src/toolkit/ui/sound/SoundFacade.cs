namespace VelmorEngine;

/// <summary>The audio service: effects and music by group id, the volume channels and the listener.</summary>
public partial class SoundFacade : InitialisationObject
{
    const string LISTENER_NAME = "Listener";

    [SceneSet] public bool _saveLevels;
    [SceneSet] public AudioMixer? _mixerProject;
    [SceneSet] public MixerGroup? _mixerGroupMusicTrack1;
    [SceneSet] public MixerGroup? _mixerGroupMusicTrack2;
    [SceneSet] public int _oneShotPoolSize = 32;
    [SceneSet] public int _loopingPoolSize = 16;
    [SceneSet] public SoundFacadeMusicInfo[] _music = [];
    [SceneSet] public SoundFacadeSoundEffectInfo[] _soundEffectGroups = [];

    /// <summary>Logs the one-shot pool's report at the next tick, once.</summary>
    [SceneSet] public bool _debugReportPoolStatus;

    AudioListener? _listener;
    bool _initialised;

    /// <summary>The facade, from the moment that its start-up job starts; before that, null.</summary>
    public static SoundFacade _pInstance { get; private set; } = null!;

    public static bool _pExists => _pInstance.Exists();

    public static Transform? _pAudioListenerFollowTransform { get; private set; }

    /// <summary>The clock of delays and fades, which the game's time scale neither slows nor stops.</summary>
    public float _pRealTime => Time.UnscaledNow;

    public static void MakeAudioListenerTrackTransform(Transform? followTarget) => _pAudioListenerFollowTransform = followTarget;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossLoads();
        StartRoutine(AudioListenerFollowTransformCoroutine());
    }

    protected override void startInitialising()
    {
        if (_currentState == InitialisationState.INITIALISING) return;
        _currentState = InitialisationState.INITIALISING;
        Initialise();
        _currentState = InitialisationState.FINISHED;
    }

    protected override void Tick()
    {
        if (!_initialised) return;

        if (_isMusicFading) UpdateMusicFade();
        if (_isGameSfxFading) UpdateGameSFXFade();
        _oneShotPool.UpdateUsedElements();
        _loopingPool.UpdateUsedElements();

        if (_debugReportPoolStatus) Log.Info(_oneShotPool.ReportPools());
        _debugReportPoolStatus = false;
    }

    protected override void LateTick()
    {
        if (!_initialised) return;

        _oneShotPool.LateUpdateUsedElements();
        _loopingPool.LateUpdateUsedElements();
        MoveListener();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        Scenes.ActiveChanged -= FadeGameSFXOut_OnActiveSceneChanged;

        // Before start-up has read the stored levels, saving would replace them with the defaults.
        if (_saveLevels && _initialised) SaveData();
    }

    void Initialise()
    {
        Log.Info("Initialising Sound Facade");
        _pInstance = this;

        InitialiseEffects();
        InitialiseMusic();
        SceneObject ears = Transform.FindChild(LISTENER_NAME)?.SceneObject ?? SceneObject.AddChild(LISTENER_NAME);
        _listener = ears.EnsureComponent<AudioListener>();

        if (_saveLevels) LoadData();
        _initialised = true;
    }

    // Cameras move after the late tick, so the listener catches up once more when the frame is over.
    IEnumerator<Wait> AudioListenerFollowTransformCoroutine()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            MoveListener();
        }
    }

    void MoveListener()
    {
        if (!_pAudioListenerFollowTransform.Exists() || !_listener.Exists()) return;
        _listener.Transform.Position = _pAudioListenerFollowTransform.Position;
        _listener.Transform.Rotation = _pAudioListenerFollowTransform.Rotation;
    }
}
