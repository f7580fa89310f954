using System.Runtime.InteropServices;
using Engine;

namespace Arena.Hosting;

/// <summary>
/// Ends a run cleanly on Ctrl+C (SIGINT) or SIGTERM: the frame loop stops after its frame and the launcher closes
/// down as after any run (its JSON line, the backend, the log). A second signal while the first is being honoured
/// ends the process at once, as it would without this.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    public StopSignals(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        void Stop(PosixSignalContext context)
        {
            if (Interlocked.Exchange(ref _received, 1) == 0)
            {
                Received = context.Signal;
                context.Cancel = true;
                runtime.Quit();
            }
        }
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop)];
    }

    /// <summary>The signal that asked the run to stop, if one did.</summary>
    public PosixSignal? Received { get; private set; }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }
}
