namespace Engine;

/// <summary>A destination of log entries. <see cref="Log"/> calls it under its lock, one entry at a time.</summary>
public interface ILogSink
{
    /// <summary>Writes one entry.</summary>
    void Write(LogEntry entry);
}
