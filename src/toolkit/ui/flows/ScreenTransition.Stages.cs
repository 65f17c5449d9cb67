namespace VelmorEngine;

public sealed partial class ScreenTransition
{
    JobCounter? _exitJobs;

    /// <summary>Tells the running stage from those before it, whose screens may still report back.</summary>
    int _stageSerial;

    // Nothing waits for a hard exit: a screen that has let the next one in hides itself when it is done.
    public void BeginExitScreenJob() { }

    public void EndExitScreenJob() { }

    public void BeginBlockNextScreenJob() => RunningExitJobs()?.BeginJob();

    public void EndBlockNextScreenJob() => RunningExitJobs()?.EndJob();

    static void Exit(ScreenBase screen) => screen.ExitScreen(isScreenTransition: true);

    JobCounter? RunningExitJobs()
    {
        if (_exitJobs is null) Log.Error($"{LOG_TAG}Unexpected stage: {_pCurrentStage}");
        return _exitJobs;
    }

    void BeginStageOut(ScreenBase screenOut)
    {
        _pCurrentStage = EStage.OUT;
        JobCounter jobs = _exitJobs = new JobCounter(EndStageOut);

        // A job of the stage's own keeps it open until every screen has begun to exit.
        jobs.BeginJob();
        screenOut.ForEachLayer(includeSelf: true, Exit, IsNotKept);
        jobs.EndJob();
    }

    void EndStageOut()
    {
        EndStage();
        BeginStageIn();
    }

    void BeginStageIn()
    {
        _pCurrentStage = EStage.IN;
        int serial = _stageSerial;
        if (_pScreenIn.Exists()) _pScreenIn.ForEachLayerAsync(includeSelf: true, Show, EndStageIn, IsNotKept);
        else EndStageIn();

        void Show(ScreenBase screen, Action onShown)
        {
            if (serial == _stageSerial) screen.ShowScreen(_screenFlow, isScreenTransition: true, onShown);
        }

        void EndStageIn()
        {
            if (serial != _stageSerial) return;
            EndStage();
            OneShot.Take(ref _onComplete)?.Invoke();
        }
    }

    void EndStage()
    {
        (_pCurrentStage, _exitJobs) = (EStage.NULL, null);
        _stageSerial++;
    }
}
