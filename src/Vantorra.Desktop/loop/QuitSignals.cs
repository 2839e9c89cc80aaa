using System.Runtime.InteropServices;

namespace Vantorra.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into a flag, so that the game quits in order and saves.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // Ctrl+C under `dotnet run` can arrive twice, so a repeat must not cut the save short.
    void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
