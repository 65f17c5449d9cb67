using System.Diagnostics;

namespace VelmorEngine;

/// <summary>Starts the game: turns each start-up participant into a job, and advances the job graph once a frame.</summary>
public sealed class InitialisationFacade : VelmorMonoSingleton<InitialisationFacade>, JobManager.IOwner
{
    /// <summary>Chains the participants by the numbers that their names begin with.</summary>
    [SceneSet] public bool _orderByNumberPrefix;

    readonly List<InitialisationObject> _objects = [];
    JobManager? _jobManager;
    double? _queueStartTime;

    /// <summary>Raised when the last unfinished job finishes, and then emptied.</summary>
    public event Action? _pOnFinished;

    public bool _pHasFinished => _jobManager?._pHasAllJobsFinished ?? true;

    string JobManager.IOwner._pName => nameof(InitialisationFacade);

    bool JobManager.IOwner._pCanStartJobs => _queueStartTime is not null;

    /// <summary>The trace hook, whose calls are compiled only with the symbol below.</summary>
    [Conditional("VELMOR_TRACE")]
    public static void Log(string message, EngineObject? o = null) => Kiln.Log.Info($"{message} [{o}]");

    public void addToQueue(InitialisationObject? obj)
    {
        if (obj is null || _jobManager is null) return;
        if (!_objects.Contains(obj))
        {
            _objects.Add(obj);
            Log($"Added new init job [{obj.Name}]", obj);
            if (_orderByNumberPrefix) NumberPrefixOrder.Chain(_objects);
        }

        _jobManager.RegisterJob(obj, enable: false);
        foreach (InitialisationObject? dependency in obj._initDepends) _jobManager.AddDependency(obj, dependency.OrNull());
        _jobManager.EnableJob(obj);
    }

    public void removeFromQueue(InitialisationObject? obj)
    {
        if (obj is null) return;
        _jobManager?.UnregisterJob(obj);
        _objects.Remove(obj);
    }

    protected override void OnInitialise()
    {
        _jobManager = new JobManager(this);
        _jobManager._pOnJobStarting += job => Log($"Starting job '{job._pName}'", this);
        _jobManager._pOnJobStarted += job => Log($"Job '{job._pName}' started", this);
        _jobManager._pOnJobFinished += job => Log($"Job '{job._pName}' finished", this);
        _jobManager._pOnAllJobsFinished += OnAllJobsFinished;
    }

    protected override void OnFirstFrame()
    {
        _queueStartTime = Time.RealNow;
        foreach (Transform child in Transform.Children) addToQueue(child.Get<InitialisationObject>());
    }

    protected override void Tick() => _jobManager?.Update();

    void OnAllJobsFinished()
    {
        Log($"All jobs finished. Time taken: [{Time.RealNow - _queueStartTime}] secs.", this);
        _pOnFinished?.Invoke();
        _pOnFinished = null;
    }
}
