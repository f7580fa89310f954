using System.Runtime.InteropServices;
using Engine;

namespace Arena.Hosting;

/// <summary>
/// Ends a run cleanly on Ctrl+C (SIGINT) or SIGTERM: the frame loop stops after its frame and the launcher closes
/// down as after any run (its JSON line, the backend, the log). A service manager signals the whole process group,
/// so a runner in front of the game (<c>dotnet run</c>) passes its own signal on and the game gets the same request
/// twice within moments: signals in the first seconds of a stop are that same stop. One that comes later, when the
/// stop has had its time, ends the process at once, as it would without this.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>How long after the first signal a further one still counts as the same stop.</summary>
    public static readonly TimeSpan SameStop = TimeSpan.FromSeconds(3);

    private readonly Action _stop;
    private readonly TimeProvider _clock;
    private readonly PosixSignalRegistration[] _registrations;
    private readonly object _gate = new();
    private long? _firstAt;

    public StopSignals(Runtime runtime)
        : this((runtime ?? throw new ArgumentNullException(nameof(runtime))).Quit, TimeProvider.System)
        => _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle)];

    /// <summary>Answers signals handed to <see cref="Handle"/> only; registers for none.</summary>
    internal StopSignals(Action stop, TimeProvider clock)
    {
        _stop = stop;
        _clock = clock;
        _registrations = [];
    }

    /// <summary>The signal that asked the run to stop, if one did.</summary>
    public PosixSignal? Received { get; private set; }

    /// <summary>
    /// The first signal starts the clean stop; one within <see cref="SameStop"/> of it is absorbed; a later one is
    /// left to the system's default, which ends the process.
    /// </summary>
    internal void Handle(PosixSignalContext context)
    {
        lock (_gate)
        {
            if (_firstAt is { } first)
            {
                context.Cancel = _clock.GetElapsedTime(first) < SameStop;
                return;
            }
            _firstAt = _clock.GetTimestamp();
            Received = context.Signal;
            context.Cancel = true;
        }
        _stop();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }
}
