namespace Engine;

/// <summary>One message written to the log.</summary>
/// <param name="Level">How serious it is.</param>
/// <param name="Message">The text as given by the caller.</param>
/// <param name="Exception">The exception that caused it, when there is one.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>"[Level] message" followed by the exception on the next lines, as the text sinks write it.</summary>
    public string Format()
    {
        var text = $"[{Level}] {Message}";
        return Exception is null ? text : text + Environment.NewLine + Exception;
    }
}
