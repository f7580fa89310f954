namespace Quor.Models;

/// <summary>One line of the backend's event log.</summary>
public sealed class EventExecutionLog
{
    /// <summary>The event ID.</summary>
    public string? EventID;
    /// <summary>The event name.</summary>
    public string? EventName;
    /// <summary>Whether the run succeeded.</summary>
    public bool IsSuccess;
    /// <summary>The message.</summary>
    public string? Message;
    /// <summary>The log date.</summary>
    public DateTime? LogDate;
}
