namespace VelmorEngine;

/// <summary>Counts the outstanding steps of a batch, and calls back when the batch begins and when it ends.</summary>
public sealed class JobCounter(Action? onBegin, Action? onEnd)
{
    readonly Action? _onEnd = onEnd;
    int _count;
    Action? _onNextEnd;

    public JobCounter(Action? onEnd) : this(null, onEnd) { }

    public bool _pHasJobs => _count > 0;

    /// <param name="onEnd">Called once, at the end of the whole batch.</param>
    public void BeginJob(Action? onEnd = null)
    {
        if (!_pHasJobs) onBegin?.Invoke();
        _onNextEnd += onEnd;
        _count++;
    }

    public void EndJob()
    {
        if (!_pHasJobs || --_count > 0) return;
        OneShot.Take(ref _onNextEnd)?.Invoke();
        _onEnd?.Invoke();
    }
}
