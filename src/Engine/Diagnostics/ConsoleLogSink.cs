namespace Engine;

/// <summary>Writes entries to standard error, so standard output stays free for machine-readable reports.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _writer;

    /// <summary>A sink on the process's standard error.</summary>
    public ConsoleLogSink() : this(Console.Error) { }

    /// <summary>A sink on the given writer (for tests).</summary>
    public ConsoleLogSink(TextWriter writer) => _writer = writer;

    /// <inheritdoc />
    public void Write(LogEntry entry)
    {
        _writer.WriteLine(entry.Format());
        _writer.Flush();
    }
}
