namespace Quor.Models;

/// <summary>Timed events.</summary>
public sealed class QuorGetEventsResult : QuorBaseResult
{
    /// <summary>The events.</summary>
    public List<QuorEvent>? Events;
}
