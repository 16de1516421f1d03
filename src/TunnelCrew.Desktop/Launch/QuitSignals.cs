using System.Runtime.InteropServices;

namespace TunnelCrew.Desktop;

/// <summary>
/// Turns Ctrl+C, the system's request to stop and the closing of the terminal that started the game into a flag, so that
/// the game can finish its frame and save.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Note),
    ];

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Note(PosixSignalContext signal)
    {
        // A second signal is let through: whoever sends one has a game that is not answering.
        signal.Cancel = !hasArrived;
        hasArrived = true;
    }
}
