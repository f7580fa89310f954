namespace Quor.Models;

/// <summary>Timed events.</summary>
public sealed class FunctionGetQuorEventsResult
{
    /// <summary>The events.</summary>
    public List<QuorEvent>? Events;
}
