namespace Quor.Models;

/// <summary>A delayed task scheduled.</summary>
public sealed class FunctionStartDurableTaskResult
{
    /// <summary>The durable task instance ID.</summary>
    public string? DurableTaskInstanceID;
    /// <summary>The event ID.</summary>
    public string? EventID;
    /// <summary>The execute date.</summary>
    public DateTime ExecuteDate;
}
