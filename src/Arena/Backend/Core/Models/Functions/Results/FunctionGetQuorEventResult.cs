namespace Quor.Models;

/// <summary>One timed event.</summary>
public sealed class FunctionGetQuorEventResult
{
    /// <summary>The event.</summary>
    public QuorEvent? Event;
}
