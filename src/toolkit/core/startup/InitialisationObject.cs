namespace VelmorEngine;

/// <summary>
/// A start-up participant. It queues itself when it is created, and starts once its dependencies have finished.
/// </summary>
public class InitialisationObject : Component, JobManager.IJob
{
    [SceneSet] public List<InitialisationObject?> _initDepends = [];

    protected InitialisationState _currentState;

    public InitialisationState _pInitialisationState => _currentState;

    string JobManager.IJob._pName => Name;

    bool JobManager.IJob._pIsFinished => _currentState == InitialisationState.FINISHED;

    /// <summary>The new dependency reaches the job graph when this participant is next queued.</summary>
    public void AddInitialisationDependency(InitialisationObject newDep)
    {
        if (_currentState == InitialisationState.FINISHED)
        {
            Log.Warning("[InitialisationObject] Adding dependency: "
                + "New dependency will have no effect because initialisaion has already finished");
        }

        if (!_initDepends.Contains(newDep)) _initDepends.Add(newDep);
    }

    bool JobManager.IJob.Start()
    {
        startInitialising();
        return _currentState != InitialisationState.WAITING_TO_START;
    }

    void JobManager.IJob.Update() => _currentState = updateInitialisation();

    protected override void OnCreate()
    {
        InitialisationFacade._pInstance?.addToQueue(this);
        _currentState = InitialisationState.WAITING_TO_START;
    }

    protected override void OnRemove()
    {
        _currentState = InitialisationState.FINISHED;
        if (InitialisationFacade._pExists) InitialisationFacade._pInstance!.removeFromQueue(this);
    }

    /// <summary>Begins the work. It is called again on every pass until it moves <see cref="_currentState"/> on.</summary>
    protected virtual void startInitialising() { }

    /// <summary>Called on every pass while the job runs; the answer becomes the state.</summary>
    protected virtual InitialisationState updateInitialisation() => _currentState;
}
