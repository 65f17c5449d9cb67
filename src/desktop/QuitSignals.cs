using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

/// <summary>
/// Turns the signals that would end the process into a request to quit, so that the game is saved first. The frame loop
/// answers it; a start that is still waiting for something long after the signal is ended, as nothing is unsaved yet.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Far longer than a start takes, unless it waits for what never comes, such as a silent display.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(4);

    /// <summary>What a shell reports for a process that a signal ended: 128 and the signal's number.</summary>
    const int EndedBySignal = 128;

    readonly PosixSignalRegistration[] _registrations;
    volatile bool _isPlaying;
    volatile bool _hasArrived;
    Timer? _startDeadline;

    public QuitSignals() =>
        _registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(Register)];

    public bool HasArrived => _hasArrived;

    /// <summary>The start is over: from now on the frame loop answers a signal.</summary>
    public void BeginPlay() => _isPlaying = true;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations) registration.Dispose();
        _startDeadline?.Dispose();
    }

    PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _hasArrived = true;
        int exitCode = EndedBySignal + signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 };
        if (!_isPlaying)
            _startDeadline ??= new Timer(_ => EndUnlessPlaying(exitCode), null, LongestStart, Timeout.InfiniteTimeSpan);
    });

    void EndUnlessPlaying(int exitCode)
    {
        if (!_isPlaying) Environment.Exit(exitCode);
    }
}
