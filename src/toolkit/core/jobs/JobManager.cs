/*
 * Holds registered jobs with their states and dependencies, and moves them on each time Update is
 * called. An enabled job waits, runs and finishes, and its dependencies must be finished both
 * before it starts and before it counts as finished. The events report these steps, and
 * _pOnAllJobsFinished is raised by the pass that brings the unfinished count down to zero.
 */
namespace VelmorEngine;

/// <summary>
/// Runs jobs in the order of their dependencies, one pass a frame. Ready jobs start in the order of registration.
/// </summary>
public sealed partial class JobManager(JobManager.IOwner? owner)
{
    public const string LOG_TAG = "[JobManager] ";

    readonly List<IJob> _jobs = [];
    readonly Dictionary<IJob, JobData> _jobDataDict = [];
    readonly bool _acceptsJobs = true;
    int _numUnfinishedJobs;

    /// <summary>A placeholder, which ignores every job that it is given.</summary>
    public JobManager() : this(null) => _acceptsJobs = false;

    public event Action<IJob>? _pOnJobStarting;
    public event Action<IJob>? _pOnJobStarted;
    public event Action<IJob>? _pOnJobFinished;
    public event Action? _pOnAllJobsFinished;

    public string _pOwnerName => owner?._pName ?? "[no owner]";

    public string _pLogTag => $"[JobManager:{_pOwnerName}] ";

    public bool _pHasAllJobsFinished => _numUnfinishedJobs == 0;

    public void RegisterJob(IJob? job, bool enable)
    {
        if (job is null || !_acceptsJobs) return;
        if (_jobDataDict.TryAdd(job, new JobData())) _jobs.Add(job);
        if (enable) EnableJob(job);
    }

    public void EnableJob(IJob? job)
    {
        // Only a job in the NULL state can be enabled, so a second call neither restarts it nor
        // counts it twice.
        if (DataOf(job) is not { _state: EJobState.NULL } data) return;
        data._state = EJobState.WAITING_TO_START;
        _numUnfinishedJobs++;
    }

    public void AddDependency(IJob? job, IJob? dep)
    {
        if (dep is null || DataOf(job) is not { } data) return;
        // An unknown dependency is registered without being enabled, so the job is held back until
        // somebody enables the dependency and it finishes.
        RegisterJob(dep, enable: false);
        data._dependencies.Add(_jobDataDict[dep]);
    }

    public void RemoveDependency(IJob? job, IJob? dep)
    {
        if (DataOf(dep) is { } dependency) DataOf(job)?._dependencies.Remove(dependency);
    }

    /// <summary>
    /// Takes the job out of the others' dependencies first, so that none of them waits for a job
    /// that is no longer updated. The unfinished count stays as it was until the next Update counts
    /// afresh.
    /// </summary>
    public void UnregisterJob(IJob? job)
    {
        if (job is null) return;
        foreach (IJob other in _jobs) RemoveDependency(other, job);
        _jobs.Remove(job);
        _jobDataDict.Remove(job);
    }

    public void Update()
    {
        bool hadUnfinishedJobs = !_pHasAllJobsFinished;
        int unfinished = 0;

        // By index, because a job may register or unregister others while it runs.
        for (int i = 0; i < _jobs.Count; i++)
        {
            JobData data = _jobDataDict[_jobs[i]];
            if (data._state != EJobState.FINISHED) UpdateJob(_jobs[i], data);
            if (data._state != EJobState.FINISHED) unfinished++;
        }

        _numUnfinishedJobs = unfinished;
        if (hadUnfinishedJobs && _pHasAllJobsFinished) _pOnAllJobsFinished?.Invoke();
    }

    JobData? DataOf(IJob? job) => job is null ? null : _jobDataDict.GetValueOrDefault(job);

    /// <summary>
    /// The states are tested one after another, so a quick job can start, run and finish within a
    /// single pass.
    /// </summary>
    void UpdateJob(IJob job, JobData data)
    {
        if (data._state == EJobState.WAITING_TO_START) TryStart(job, data);
        if (data._state == EJobState.RUNNING)
        {
            job.Update();
            if (job._pIsFinished) data._state = EJobState.WAITING_TO_FINISH;
        }

        // Dependencies are checked again here, as one may have been added after the job started.
        // Until they finish, the job waits without further updates.
        if (data._state != EJobState.WAITING_TO_FINISH || data._pHasUnfinishedDependencies) return;
        data._state = EJobState.FINISHED;
        _pOnJobFinished?.Invoke(job);
    }

    void TryStart(IJob job, JobData data)
    {
        if (owner is { _pCanStartJobs: false } || data._pHasUnfinishedDependencies) return;

        // Raised on each attempt, so it repeats on every pass in which Start answers false.
        _pOnJobStarting?.Invoke(job);
        if (!job.Start()) return;
        data._state = EJobState.RUNNING;
        _pOnJobStarted?.Invoke(job);
    }
}
