using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Turns Ctrl+C, termination and a closed terminal into an orderly quit. A second signal ends the process at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Handled = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = [.. Handled.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !received;
        received = true;
    }
}
