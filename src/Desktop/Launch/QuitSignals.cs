using System.Runtime.InteropServices;

namespace Radudi.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an orderly quit.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations =
        [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    /// <summary>Cancelled, on another thread, by the first signal.</summary>
    public CancellationToken Token => received.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        received.Cancel();
    });
}
