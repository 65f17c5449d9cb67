using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

/// <summary>Turns the signals that would end the process into a request to quit, so that the game is saved first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _hasArrived;

    public QuitSignals() =>
        _registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(Register)];

    public bool HasArrived => _hasArrived;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations) registration.Dispose();
    }

    PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _hasArrived = true;
    });
}
