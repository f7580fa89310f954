namespace Engine;

/// <summary>
/// Collects every entry logged while it is open (see <see cref="Log.Capture"/>); disposing it stops collecting.
/// </summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly object _gate = new();

    internal LogCapture() { }

    /// <summary>A snapshot of the entries collected so far, in logging order.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate) return [.. _entries];
        }
    }

    /// <summary>The collected entries of one level.</summary>
    public IReadOnlyList<LogEntry> OfLevel(LogLevel level) => [.. Entries.Where(e => e.Level == level)];

    void ILogSink.Write(LogEntry entry)
    {
        lock (_gate) _entries.Add(entry);
    }

    /// <summary>Stops collecting; the entries stay readable.</summary>
    public void Dispose() => Log.RemoveSink(this);
}
