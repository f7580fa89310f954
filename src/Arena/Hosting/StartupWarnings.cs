using Engine;

namespace Arena.Hosting;

/// <summary>
/// Echoes the warnings and errors of start-up (damaged settings, preferences, profile) to standard error, one line
/// each, so a player who starts the game from a terminal sees them and not only the log file.
/// </summary>
internal sealed class StartupWarnings(TextWriter errors) : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (entry.Level < LogLevel.Warning)
        {
            return;
        }
        errors.WriteLine($"[{entry.Level}] {entry.Message.ReplaceLineEndings(" ")}");
    }
}
