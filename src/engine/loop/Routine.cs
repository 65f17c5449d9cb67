namespace Kiln;

/// <summary>A handle on a started step routine. The default value is one that has ended.</summary>
public readonly struct Routine
{
    readonly RoutineScheduler.Run? _run;
    readonly int _serial;

    internal Routine(RoutineScheduler.Run run) => (_run, _serial) = (run, run.Serial);

    public bool IsRunning => _run is { IsAlive: true } && _run.Serial == _serial;

    public void Stop()
    {
        if (IsRunning) _run!.End();
    }
}
