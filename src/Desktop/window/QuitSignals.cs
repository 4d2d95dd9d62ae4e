using System.Runtime.InteropServices;

namespace Emberwing.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request, so that the game can save before it goes.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // A second signal ends a game that did not answer the first.
        context.Cancel = !received;
        received = true;
    }
}
