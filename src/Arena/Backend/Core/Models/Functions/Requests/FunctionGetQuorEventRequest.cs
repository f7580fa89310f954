namespace Quor.Models;

/// <summary>One timed event to read.</summary>
public sealed class FunctionGetQuorEventRequest : FunctionBaseRequest
{
    /// <summary>The event ID.</summary>
    public string? EventID;
}
