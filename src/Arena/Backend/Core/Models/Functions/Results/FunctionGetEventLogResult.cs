namespace Quor.Models;

/// <summary>The backend's event log.</summary>
public sealed class FunctionGetEventLogResult
{
    /// <summary>The logs.</summary>
    public List<EventExecutionLog>? Logs;
}
