namespace Engine;

/// <summary>
/// The engine's log: info, warning and error entries handed to every registered sink. Safe to call from any thread;
/// entries reach the sinks one at a time in the order the calls took the lock. A sink that throws is reported on
/// standard error and does not stop the others or the caller.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] s_sinks = [];

    /// <summary>Adds a sink; it receives every later entry.</summary>
    public static void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (Gate) s_sinks = [.. s_sinks, sink];
    }

    /// <summary>Removes a sink (no effect when it is not registered).</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) s_sinks = [.. s_sinks.Where(s => !ReferenceEquals(s, sink))];
    }

    /// <summary>Starts collecting entries into a new capture until it is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        AddSink(capture);
        return capture;
    }

    /// <summary>Logs progress or a fact.</summary>
    public static void Info(string message, Exception? exception = null) => Write(LogLevel.Info, message, exception);

    /// <summary>Logs a handled problem.</summary>
    public static void Warning(string message, Exception? exception = null) => Write(LogLevel.Warning, message, exception);

    /// <summary>Logs a failure.</summary>
    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Logs an entry of the given level.</summary>
    public static void Write(LogLevel level, string message, Exception? exception = null)
    {
        var entry = new LogEntry(level, message ?? "", exception);
        lock (Gate)
        {
            foreach (var sink in s_sinks)
            {
                try
                {
                    sink.Write(entry);
                }
                catch (Exception failure)
                {
                    ReportSinkFailure(sink, failure);
                }
            }
        }
    }

    private static void ReportSinkFailure(ILogSink sink, Exception failure)
    {
        try
        {
            Console.Error.WriteLine($"[Error] log sink {sink.GetType().Name} failed: {failure.Message}");
        }
        catch (IOException)
        {
            // Standard error itself is gone; there is nowhere left to report to.
        }
    }
}
