/*
 * Ties the first sync to start-up, at the moment that _initType picks. OnStartInitialising opens
 * the job and OnUpdateInitialising reports its state, which moves to FINISHED when the sync ends
 * or the time limit passes.
 */
namespace VelmorEngine;

public partial class InternetTime : InitialisationProxy.ITarget
{
    /// <summary>When the first sync starts.</summary>
    [SceneSet] public EInitializeType _initType;

    /// <summary>The seconds that a start-up job waits for the first answer; 0 for no limit.</summary>
    [SceneSet] public float _initWaitTimeout;

    /// <summary>
    /// Set when the first sync ends, even one that failed; until then Tick returns at once.
    /// </summary>
    bool _isInitialised;
    double _initStartTime;

    public InitialisationState _pInitialisationState { get; set; }

    public void Init(Action? onComplete) => GetInternetTime(() =>
    {
        _isInitialised = true;
        onComplete?.Invoke();
    });

    public void OnStartInitialising()
    {
        _initStartTime = Time.RealNow;
        _pInitialisationState = InitialisationState.INITIALISING;
        // The other start types do not hold start-up back, so their job finishes at once.
        if (_initType == EInitializeType.INIT_FACADE) Init(FinishInitialising);
        else FinishInitialising();
    }

    public InitialisationState OnUpdateInitialising()
    {
        bool hasTimedOut = _initWaitTimeout > 0 && Time.RealNow - _initStartTime > _initWaitTimeout;
        if (hasTimedOut && _pInitialisationState == InitialisationState.INITIALISING)
        {
            Log.Warning($"{LOG_TAG}Initialization timed out after {_initWaitTimeout} seconds");
            // The request is not cancelled, so a late answer can still set the clock.
            FinishInitialising();
        }

        return _pInitialisationState;
    }

    protected override void OnFirstFrame()
    {
        if (_initType == EInitializeType.START) Init(null);
    }

    void FinishInitialising() => _pInitialisationState = InitialisationState.FINISHED;
}
